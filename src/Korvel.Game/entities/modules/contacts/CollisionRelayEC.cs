namespace Korvel;

/// <summary>Turns the contacts of the entity's body into relay events, also for a partner that has no controller.</summary>
public class CollisionRelayEC : EntityComponent, IContactListener
{
    // A list, so that partners are served in the order in which they arrived.
    readonly List<Entity> m_collidingEntities = [];
    readonly List<Entity> m_partnersThisFrame = [];

    CollisionRelayEM Relay => linkedEntity.collisionRelay!;

    public void OnContactBegin(CollisionShape other)
    {
        if (other.Body?.Owner.Get<Entity>() is not { } partner || m_collidingEntities.Contains(partner))
            return;

        m_collidingEntities.Add(partner);
        Relay.onCollisionEnter?.Invoke(partner);
        MirrorOf(partner)?.onCollisionEnter?.Invoke(linkedEntity);
    }

    public void OnContactEnd(CollisionShape other)
    {
        if (other.Body?.Owner.Get<Entity>() is { } partner)
            EndContact(partner);
    }

    public void ForceExit()
    {
        while (m_collidingEntities.Count > 0)
            EndContact(m_collidingEntities[0]);
    }

    protected override void AttachComponent() => linkedEntity.AttachController(this);

    protected override void OnFrame()
    {
        // A copy, because a hit can kill the phalanx, which ends all of its contacts.
        m_partnersThisFrame.AddRange(m_collidingEntities);
        foreach (var partner in m_partnersThisFrame)
        {
            if (!partner.Exists() || !partner.Owner.IsActive)
            {
                EndContact(partner);
            }
            else if (m_collidingEntities.Contains(partner))
            {
                Relay.onCollisionStay?.Invoke(partner);
                MirrorOf(partner)?.onCollisionStay?.Invoke(linkedEntity);
            }
        }
        m_partnersThisFrame.Clear();
    }

    protected override void OnDisable() => ForceExit();

    static CollisionRelayEM? MirrorOf(Entity partner) => partner.collisionRelayController is null ? partner.collisionRelay : null;

    void EndContact(Entity partner)
    {
        if (!m_collidingEntities.Remove(partner) || !partner.Exists())
            return;

        Relay.onCollisionExit?.Invoke(partner);
        MirrorOf(partner)?.onCollisionExit?.Invoke(linkedEntity);
    }
}
