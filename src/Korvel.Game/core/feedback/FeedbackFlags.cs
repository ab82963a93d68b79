namespace Korvel;

/// <summary>Which parts of a <c>Feedback</c> a caller allows this time.</summary>
[Flags]
public enum FeedbackFlags
{
    None = 0,
    Haptic = 0x1,
    Sound = 0x10,
    Shake = 0x100,
    Flash = 0x1000,
    Everything = 0x11111111,
}
