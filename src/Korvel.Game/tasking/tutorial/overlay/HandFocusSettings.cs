namespace Korvel.Tasking;

/// <summary>How the hand pulses on a spot.</summary>
public record HandFocusSettings
{
    public float scale;
    public float duration;
    public EaseKind ease;

    public static HandFocusSettings? None => null;
    public static HandFocusSettings Default => new() { scale = 1.2f, duration = 0.5f, ease = EaseKind.OutSine };
}
