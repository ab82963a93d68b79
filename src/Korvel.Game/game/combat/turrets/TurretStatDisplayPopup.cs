/*
 * Column 0 of the label arrays holds the current level's values and column 1 the next level's.
 * UpdateStats takes a missing next config as the sign that the turret is maxed out, and swaps
 * texts, colours and objects to suit. It ends with a bounce if the popup is on view; the popup
 * starts hidden and SetVisible opens it.
 */
using System.Globalization;
using Korvel.UI;

namespace Korvel;

/// <summary>Floats above a turret, and shows its level with the current and the next damage and fire rate.</summary>
public class TurretStatDisplayPopup : Component
{
    internal TextLabel m_levelText = null!;

    // Each holds the label of the current value, then that of the next.
    internal TextLabel[] m_dmgTextArray = [];
    internal TextLabel[] m_speedTextArray = [];

    internal UIRectAnimation m_parentTectTransformAnim = null!;
    internal UIRectAnimation[] m_uiRectAnimationArray = [];
    internal ParticleEmitter? m_onUpgradePS = null;
    internal AUIRectVisibility m_rtv = null!;
    internal SceneObject[] m_hiddenWhenMaxedOutObjectArray = [];
    internal SceneObject[] m_visibleWhenMaxedOutObjectArray = [];
    /// <summary>
    /// Index 0 colours the current values while upgrades remain, index 1 once there are none.
    /// </summary>
    internal Color[] m_currentColorNormalMaxed = [Color.White, Color.White];

    public void SetVisible(bool visible) => m_rtv.SetVisible(visible);

    public void UpdateStats(ulong level, TurretLevelConfig config, TurretLevelConfig? nextConfig)
    {
        var isMaxedOut = nextConfig is null;
        foreach (var shownUntilMaxed in m_hiddenWhenMaxedOutObjectArray)
            shownUntilMaxed.SetActive(!isMaxedOut);
        foreach (var shownWhenMaxed in m_visibleWhenMaxedOutObjectArray)
            shownWhenMaxed.SetActive(isMaxedOut);

        m_levelText.Text = isMaxedOut ? "LEVEL MAX" : $"LEVEL {level}";
        ShowValues(0, config);
        m_dmgTextArray[0].Color = m_speedTextArray[0].Color = m_currentColorNormalMaxed[isMaxedOut ? 1 : 0];
        // At the last level the second column keeps its former text.
        if (nextConfig is not null)
            ShowValues(1, nextConfig);

        if (m_rtv.IsVisible)
            DoBounce();
    }

    public void DoBounce()
    {
        m_parentTectTransformAnim.DoAnchorPos();
        foreach (var animation in m_uiRectAnimationArray)
            animation.DoPunchScale();
        // Stopped first, so that a burst still playing from the previous upgrade begins again.
        m_onUpgradePS?.Stop();
        m_onUpgradePS?.Play();
    }

    protected override void OnCreate() => m_rtv.SetVisible(false, 0f);

    void ShowValues(int column, TurretLevelConfig config)
    {
        // The invariant culture keeps the decimal point the same on every device: 1.5, never 1,5.
        m_dmgTextArray[column].Text = config.damage.ToString(CultureInfo.InvariantCulture);
        m_speedTextArray[column].Text = config.fireRate.ToString(CultureInfo.InvariantCulture);
    }
}
