/*
 * Holds the durations and easings for the phases of a drag gesture, from fading in to the pause
 * before the next loop.
 */
namespace Korvel.Tasking;

/// <summary>How the hand drags from one point to another.</summary>
public record HandDragSettings
{
    public float fadeInDuration;
    public EaseKind fadeInEase;
    public float moveDuration;
    public EaseKind moveEase;
    public float scaleOut;
    public EaseKind scaleOutEase;
    public float fadeOutDuration;
    public EaseKind fadeOutEase;
    public float loopDelay;

    /// <summary>
    /// None is null and not an instance, so code that takes these settings must check before it
    /// reads a field.
    /// </summary>
    public static HandDragSettings? None => null;

    /// <summary>
    /// Built anew at each read, so a caller may change the fields without altering the defaults for
    /// others.
    /// </summary>
    public static HandDragSettings Default => new()
    {
        fadeInDuration = 0.3f, fadeInEase = EaseKind.OutSine,
        moveDuration = 0.5f, moveEase = EaseKind.OutSine,
        scaleOut = 1.5f, scaleOutEase = EaseKind.OutSine,
        fadeOutDuration = 0.5f, fadeOutEase = EaseKind.InQuad,
        loopDelay = 0.5f,
    };
}
