namespace Korvel.UI;

/// <summary>A logo-shaped opening in the cover shrinks to nothing, or grows until the screen is clear.</summary>
public class LogoFade : TweenedFadeEffect
{
    const float CoveredScale = 0.00001f;

    internal float m_scaleMax = 6;
    internal UIRect m_logoRectTfm = null!;

    protected override void SetCovered(bool covered) => m_logoRectTfm.Transform.LocalScale = Scale(covered);

    protected override Tween TweenTo(bool covered, float duration) =>
        m_logoRectTfm.Transform.ScaleTo(Scale(covered), duration).Ease(covered ? EaseKind.OutCubic : EaseKind.InCubic);

    Vector3 Scale(bool covered) => new(covered ? CoveredScale : m_scaleMax);
}
