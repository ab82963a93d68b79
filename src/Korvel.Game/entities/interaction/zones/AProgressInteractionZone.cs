namespace Korvel;

/// <summary>A zone that keeps a record for each actor inside, and advances it in every frame in which a condition holds.</summary>
public abstract class AProgressInteractionZone : InteractionZone
{
    /// <summary>Whether an actor is interacting. Without it, they always are.</summary>
    public Func<Entity, bool>? interactPredicate;

    readonly List<Entity> m_entities = [];
    internal readonly Dictionary<Entity, InteractData> entityProgressionDictionary = [];

    /// <summary>The actors inside, in order of entry.</summary>
    public IReadOnlyList<Entity> Entities => m_entities;

    protected virtual float StartProgress => 0;

    protected override void OnZoneEnter(Entity entity)
    {
        if (!entityProgressionDictionary.TryAdd(entity, new InteractData(StartProgress) { entity = entity }))
            return;

        m_entities.Add(entity);
        interactable.OnActorZoneEnter(entity);
    }

    protected override void OnZoneExit(Entity entity)
    {
        if (!entityProgressionDictionary.Remove(entity))
            return;

        m_entities.Remove(entity);
        interactable.OnActorZoneExit(entity);
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        for (var i = 0; i < m_entities.Count; i++)
        {
            // A destroyed actor can no longer be told by its shape, so its leaving goes unheard.
            if (!m_entities[i].Exists())
                OnZoneExit(m_entities[i--]);
            else
                UpdateActor(entityProgressionDictionary[m_entities[i]]);
        }
    }

    protected virtual void UpdateActor(InteractData data)
    {
        var interacting = interactPredicate?.Invoke(data.entity) ?? true;
        if (interacting != data.interacting)
        {
            (data.interacting, data.cancel) = (interacting, !interacting);
            if (interacting)
                StartInteraction(data);
            else
                CancelInteraction(data);
        }

        if (interacting)
            AdvanceInteraction(data);
    }

    protected virtual void StartInteraction(InteractData data) => interactable.OnActorInteractStart(data);

    protected virtual void CancelInteraction(InteractData data)
    {
        (data.progress, data.totalInteractDuration) = (0, 0);
        interactable.OnActorInteractEnd(data);
    }

    protected abstract void AdvanceInteraction(InteractData data);
}
