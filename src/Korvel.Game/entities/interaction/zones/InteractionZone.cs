using System.Diagnostics.CodeAnalysis;

namespace Korvel;

/// <summary>The trigger volume of an interactable. This plain kind completes an interaction the moment an actor enters.</summary>
public class InteractionZone : Component, ITriggerListener
{
    internal EntityLayer m_entityLayer = EntityLayer.Nothing;
    internal CheckFlagMethod m_layerCheckMethod = CheckFlagMethod.HasAtLeastOne;

    /// <summary>
    /// How far from the zone's middle an actor's feet may stand for him to be in it, on the ground: the trigger then only tells
    /// who is near. Without it, whoever the trigger meets is in.
    /// </summary>
    internal float m_footprintRadius;

    /// <summary>Lit while anyone is in the zone.</summary>
    internal ZoneLight? m_light;

    readonly List<Entity> m_near = [];
    readonly List<Entity> m_inside = [];
    bool m_isInitialized;
    AInteractable m_interactable = null!;

    public AInteractable interactable => m_interactable;

    /// <summary>Those who are in the zone, in order of arrival.</summary>
    public IReadOnlyList<Entity> Occupants => m_inside;

    public void Init(AInteractable owner) => (m_interactable, m_isInitialized) = (owner, true);

    public bool CanUse([NotNullWhen(true)] Entity? entity) =>
        entity.Exists() && entity.actor.Exists() && ObjectsExtensions.HasFlag(entity.layer, m_entityLayer, m_layerCheckMethod);

    void ITriggerListener.OnOverlapBegin(CollisionShape other)
    {
        if (ActorOf(other) is not { } entity)
            return;

        if (m_footprintRadius <= 0)
            Arrive(entity);
        else if (!m_near.Contains(entity))
            m_near.Add(entity);
    }

    void ITriggerListener.OnOverlapEnd(CollisionShape other)
    {
        // Whoever was let in is let go, even one who could no longer come in.
        if (!m_isInitialized || other.Body?.Get<Entity>() is not { } entity)
            return;

        m_near.Remove(entity);
        Leave(entity);
    }

    // By now the bodies stand where this frame draws them: so the frame that shows his feet reach the ring is the one in which
    // he is in. The kinds that fill over time do so after this, in the same frame.
    protected override void OnFrame()
    {
        // A trigger hears nothing of a body that is destroyed inside it.
        for (var i = m_inside.Count - 1; i >= 0; i--)
        {
            if (!m_inside[i].Exists())
                Leave(m_inside[i]);
        }

        for (var i = 0; i < m_near.Count; i++)
        {
            var entity = m_near[i];
            if (!entity.Exists())
            {
                m_near.RemoveAt(i--);
                Leave(entity);
            }
            else if (StandsIn(entity) != m_inside.Contains(entity))
            {
                if (m_inside.Contains(entity))
                    Leave(entity);
                else
                    Arrive(entity);
            }
        }
    }

    protected virtual void OnZoneEnter(Entity entity)
    {
        m_interactable.OnActorZoneEnter(entity);
        CompleteInteraction(new InteractData { entity = entity });
    }

    protected virtual void OnZoneExit(Entity entity) => m_interactable.OnActorZoneExit(entity);

    protected virtual void CompleteInteraction(InteractData data)
    {
        m_interactable.Interact(data);
        if (!data.cancel)
            data.entity.actor?.SucceedInteraction(m_interactable);
    }

    bool StandsIn(Entity entity) =>
        (entity.Transform.Position - Transform.Position).XZ().LengthSquared() <= m_footprintRadius * m_footprintRadius;

    void Arrive(Entity entity)
    {
        if (m_inside.Contains(entity))
            return;

        m_inside.Add(entity);
        m_light?.Show(true);
        OnZoneEnter(entity);
    }

    void Leave(Entity entity)
    {
        if (!m_inside.Remove(entity))
            return;

        m_light?.Show(m_inside.Count > 0);
        OnZoneExit(entity);
    }

    Entity? ActorOf(CollisionShape other)
    {
        if (!m_isInitialized || !m_interactable.GetInteractionLayerMask().Contains(other.Owner.Layer))
            return null;

        var entity = other.Body?.Get<Entity>();
        return CanUse(entity) ? entity : null;
    }
}
