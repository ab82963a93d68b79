namespace Korvel;

/// <summary>Each actor fills a progress of their own, which completes the interaction and starts over.</summary>
public class TimeInteractionZone : AProgressInteractionZone
{
    /// <summary>Seconds, for an actor whose interaction speed is 1.</summary>
    public float baseInteractionDuration;

    public bool startProgressionFull;

    protected override float StartProgress => startProgressionFull ? 1 : 0;

    protected override void AdvanceInteraction(InteractData data)
    {
        data.progress = Maths.Advance(data.progress, Clock.Delta * data.entity.actor!.GetInteractionSpeed(), baseInteractionDuration);
        interactable.OnActorInteractProgress(data);
        if (data.progress < 1)
            return;

        CompleteInteraction(data);
        data.progress = 0;
        interactable.OnActorInteractEnd(data);
    }
}
