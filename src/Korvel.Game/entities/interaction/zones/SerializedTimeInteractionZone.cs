/*
 * Keeps one shared duration, and a claim on the zone in m_currentEntityInteracting. Starting an
 * interaction takes the claim; while it is held, updates of other actors are skipped. Leaving,
 * cancelling or completing gives it up, but only completing sets the duration back to zero.
 */
namespace Korvel;

/// <summary>One actor at a time advances a duration that all share. What one leaves unfinished, the next carries on.</summary>
public class SerializedTimeInteractionZone : AProgressInteractionZone
{
    /// <summary>Seconds, for an actor whose interaction speed is 1.</summary>
    public float baseInteractionDuration;

    Entity? m_currentEntityInteracting;

    public float currentDuration { get; private set; }

    protected override void OnZoneExit(Entity entity)
    {
        if (m_currentEntityInteracting == entity)
            m_currentEntityInteracting = null;
        base.OnZoneExit(entity);
    }

    protected override void UpdateActor(InteractData data)
    {
        if (m_currentEntityInteracting is null || m_currentEntityInteracting == data.entity)
            base.UpdateActor(data);
    }

    protected override void StartInteraction(InteractData data)
    {
        base.StartInteraction(data);
        m_currentEntityInteracting = data.entity;
    }

    protected override void CancelInteraction(InteractData data)
    {
        // The end is reported before progress is cleared, so the interactable still sees how far
        // it got. The base version is not called, as it clears first.
        interactable.OnActorInteractEnd(data);
        data.progress = 0;
        m_currentEntityInteracting = null;
    }

    protected override void AdvanceInteraction(InteractData data)
    {
        // Two seconds at an interaction speed of 1.5 add 3 to the shared duration.
        currentDuration += Clock.Delta * data.entity.actor!.GetInteractionSpeed();
        // Worked out afresh from the shared duration, so a newcomer's own progress of 0 does not
        // matter.
        data.progress = Maths.Advance(0, currentDuration, baseInteractionDuration);
        interactable.OnActorInteractProgress(data);
        if (data.progress < 1)
            return;

        // Completion sees the full progress, and the end call below sees 0.
        CompleteInteraction(data);
        (data.progress, currentDuration) = (0, 0);
        interactable.OnActorInteractEnd(data);
        m_currentEntityInteracting = null;
    }
}
