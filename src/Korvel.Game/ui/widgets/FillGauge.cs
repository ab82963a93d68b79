namespace Korvel.UI;

/// <summary>A bar whose fill eases to each new value, with an optional second fill that trails behind it.</summary>
public class FillGauge : Component
{
    internal UIFillable m_fill = null!;
    internal UIFillable? m_smoothFill = null;
    internal float m_fillDuration = 0;
    internal float m_smoothDuration = 0;
    internal float m_smoothDelay = 0;

    ValueTween<float>? m_smoothTweener;
    ValueTween<float>? m_fillTweener;

    public void Fill(float fill, bool instant)
    {
        if (instant)
        {
            // An earlier change that ran on would overwrite this one.
            KillTweens();
            m_fill.FillAmount = fill;
            m_smoothFill?.FillAmount = fill;
            return;
        }

        // Healing asks in every frame, so a running tween is used again.
        if (m_fillTweener is { IsAlive: true })
            m_fillTweener.Redirect(fill);
        else
            m_fillTweener = m_fill.FillTo(fill, m_fillDuration).Ease(EaseKind.OutSine);

        if (m_smoothTweener is { IsAlive: true })
            m_smoothTweener.Redirect(fill);
        else
            m_smoothTweener = m_smoothFill?.FillTo(fill, m_smoothDuration).Ease(EaseKind.InQuad).After(m_smoothDelay);
    }

    protected override void OnDestroy() => KillTweens();

    void KillTweens()
    {
        m_fillTweener?.Kill();
        m_smoothTweener?.Kill();
    }
}
