namespace Korvel.UI;

/// <summary>A bar whose fill eases to each new value, with an optional second fill that trails behind it.</summary>
public class FillGauge : Component
{
    internal UIFillable m_fill = null!;
    internal UIFillable? m_smoothFill = null;
    internal float m_fillDuration = 0;
    internal float m_smoothDuration = 0;
    internal float m_smoothDelay = 0;

    Tween? m_smoothTweener;
    Tween? m_fillTweener;

    public void Fill(float fill, bool instant)
    {
        // An earlier change that ran on would overwrite this one.
        KillTweens();
        if (instant)
        {
            m_fill.FillAmount = fill;
            m_smoothFill?.FillAmount = fill;
            return;
        }

        m_fillTweener = m_fill.FillTo(fill, m_fillDuration).Ease(EaseKind.OutSine);
        m_smoothTweener = m_smoothFill?.FillTo(fill, m_smoothDuration).Ease(EaseKind.InQuad).After(m_smoothDelay);
    }

    protected override void OnDestroy() => KillTweens();

    void KillTweens()
    {
        m_fillTweener?.Kill();
        m_smoothTweener?.Kill();
    }
}
