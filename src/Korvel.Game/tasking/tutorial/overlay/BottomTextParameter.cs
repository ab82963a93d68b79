/*
 * Bundles a text's size with an optional alpha tween; Default and Blink build a new record at each
 * read, so changing the fields of one leaves later reads untouched.
 */
namespace Korvel.Tasking;

public record BottomTextParameter
{
    public float height;
    public float fontSize;
    public bool tweenAlpha;
    public float duration;
    public float alphaMin;
    public EaseKind ease;

    public static BottomTextParameter? None => null;
    public static BottomTextParameter Default => new() { height = 300, fontSize = 100 };
    /// <summary>
    /// Copies Default, so the height of 300 and font size of 100 carry over.
    /// </summary>
    public static BottomTextParameter Blink =>
        Default with { tweenAlpha = true, duration = 0.5f, alphaMin = 0, ease = EaseKind.OutSine };
}
