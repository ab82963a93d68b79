/*
 * Writes the asset's level between a prefix and a suffix, and after an upgrade rewrites it before
 * the punch.
 */
namespace Korvel.UI;

public class UpgradeLevelDisplay : AUpgradeElementDisplay
{
    internal TextLabel m_text = null!;
    internal bool m_displayCurrentLvlPlusOne = true;
    internal string m_prefix = "Lv";
    internal string m_suffix = "";
    internal UIRectAnimation? m_rectAnimation = null;

    /// <summary>
    /// With the flag on, a stored level of 0 reads Lv1.
    /// </summary>
    public override void UpdateDisplay(bool _instant) =>
        m_text.Text = $"{m_prefix}{m_upgradeAsset.GetCurrentLevel() + (m_displayCurrentLvlPlusOne ? 1 : 0)}{m_suffix}";

    public override void OnUpgradeDone()
    {
        UpdateDisplay(false);
        m_rectAnimation?.DoPunchScale();
    }
}
