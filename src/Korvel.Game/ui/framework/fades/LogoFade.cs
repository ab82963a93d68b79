namespace Korvel.UI;

/// <summary>A logo-shaped opening in the cover shrinks to nothing, or grows until the screen is clear.</summary>
public class LogoFade : TweenedFadeEffect
{
    const float CoveredScale = 0.00001f;

    internal float m_scaleMax = 6;
    internal UIRect m_logoRectTfm = null!;

    /// <summary>Comes up over the cover as the opening closes, whole once it is shut, and goes as it opens again.</summary>
    internal UIGroup? m_coveredContent;

    /// <summary>The opening's scale at which the content begins to show.</summary>
    internal float m_contentShowsBelowScale = 0.6f;

    protected override void OnAfterFrame()
    {
        if (m_coveredContent is { } content)
            content.Alpha = 1 - Maths.Clamp01(m_logoRectTfm.Transform.LocalScale.X / m_contentShowsBelowScale);
    }

    protected override void SetCovered(bool covered) => m_logoRectTfm.Transform.LocalScale = Scale(covered);

    protected override Tween TweenTo(bool covered, float duration) =>
        m_logoRectTfm.Transform.ScaleTo(Scale(covered), duration).Ease(covered ? EaseKind.OutCubic : EaseKind.InCubic);

    Vector3 Scale(bool covered) => new(covered ? CoveredScale : m_scaleMax);
}
