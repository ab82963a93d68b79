/*
 * Covers the screen through an image's alpha, while the base class handles delay, click blocking
 * and completion callbacks.
 */
namespace Korvel.UI;

/// <summary>A full-screen image fades in and out.</summary>
public class SimpleFade : TweenedFadeEffect
{
    internal UIImage m_image = null!;

    protected override void SetCovered(bool covered) => m_image.Alpha = covered ? 1 : 0;

    protected override Tween TweenTo(bool covered, float duration) => m_image.FadeTo(covered ? 1 : 0, duration).Ease(EaseKind.Linear);
}
