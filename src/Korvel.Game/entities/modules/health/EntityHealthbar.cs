/*
 * Drives an entity's health bar: its fill, its visibility, its punch animation and the damage
 * numbers. HealthEM calls SetupHealthBar first, then sends ratios, hits and show or hide requests.
 */
using Korvel.UI;

namespace Korvel;

public class EntityHealthbar : Component
{
    internal FillGauge m_fillGauge = null!;
    internal AUIRectVisibility m_moveAndFadeRTV = null!;
    internal FlyingNumberManager? m_damageNumberManager = null;

    Tween? m_gaugeTween;
    /// <summary>
    /// Null until the first request, so that one always goes through.
    /// </summary>
    bool? m_isShown;

    public void SetupHealthBar()
    {
        m_fillGauge.Fill(1, instant: true);
        // Instant requests skip the repeat check, so the bar is hidden whatever state it was in.
        SetVisible(false, instant: true);
    }

    public void UpdateHealthBar(float ratio) => m_fillGauge.Fill(ratio, instant: false);

    public void SetVisible(bool show, bool instant)
    {
        // Self-healing asks every frame, and each request would start the animation over.
        if (show == m_isShown && !instant)
            return;

        m_isShown = show;
        m_moveAndFadeRTV.SetVisible(show, instant);
    }

    public void OnTakeDamage(DamageInfos damageInfos)
    {
        var ui = GameConfig.current.ui;
        if (damageInfos.isCriticalHit)
            m_damageNumberManager?.ShowNumber(damageInfos.damages, ui.criticalOutline, ui.criticalIcon, ui.criticalConfig, false, false);
        else
            m_damageNumberManager?.ShowNumber(damageInfos.damages, 0, ui.damageConfig, false, false);
    }

    public void ScaleHealthBar()
    {
        m_gaugeTween?.Kill();
        // A punch killed halfway leaves the gauge at an odd scale, from which the next would
        // start.
        m_fillGauge.Transform.LocalScale = Vector3.One;
        m_gaugeTween = m_fillGauge.Transform.PunchScale(new Vector3(0.2f), 0.3f, 1, 0).Ease(EaseKind.OutSine);
    }
}
