namespace Korvel;

/// <summary>Completes an interaction for every actor inside, in every frame.</summary>
public class InteractionZoneStay : InteractionZone
{
    /// <summary>A condition for the whole zone. Without it, the zone always works.</summary>
    public Func<bool>? interactionPredicate;

    readonly List<Entity> m_actors = [];

    protected override void OnZoneEnter(Entity entity)
    {
        if (!m_actors.Contains(entity))
            m_actors.Add(entity);
    }

    protected override void OnZoneExit(Entity entity) => m_actors.Remove(entity);

    protected override void OnFrame()
    {
        base.OnFrame();
        m_actors.RemoveAll(static actor => !actor.Exists());
        for (var i = 0; i < m_actors.Count && (interactionPredicate?.Invoke() ?? true); i++)
            CompleteInteraction(new InteractData { entity = m_actors[i] });
    }
}
