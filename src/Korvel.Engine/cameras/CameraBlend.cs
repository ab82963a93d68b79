namespace Korvel.Engine;

/// <summary>How the view travels from one virtual camera to the next. The default value is a cut.</summary>
/// <param name="Curve">When given, it replaces the ease.</param>
public readonly record struct CameraBlend(float Seconds, EaseKind Ease = EaseKind.InOutSine, Curve? Curve = null)
{
    internal float WeightAfter(float elapsed) => Curve?.Evaluate(elapsed / Seconds) ?? Ease.Evaluate(elapsed / Seconds);
}
