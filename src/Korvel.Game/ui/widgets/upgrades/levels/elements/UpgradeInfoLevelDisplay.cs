/*
 * Writes the saved level plus a fixed offset, so an offset of 1 at level 3 reads Lv4; an upgrade
 * rewrites the text, then plays the punch.
 */
namespace Korvel.UI;

public class UpgradeInfoLevelDisplay : AUpgradeInfoElementDisplay
{
    internal TextLabel m_text = null!;
    internal ulong m_displayedLevelOffset = 0;
    internal string m_prefix = "Lv";
    internal string m_suffix = "";
    internal UIRectAnimation? m_rectAnimation = null;

    public override void UpdateDisplay(bool _instant) => m_text.Text = $"{m_prefix}{CurrentLevel + m_displayedLevelOffset}{m_suffix}";

    public override void OnUpgradeDone()
    {
        UpdateDisplay(false);
        m_rectAnimation?.DoPunchScale();
    }
}
