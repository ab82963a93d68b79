/*
 * Writes the name from the table's display config; an upgrade leaves the text and only plays the
 * punch.
 */
namespace Korvel.UI;

public class UpgradeInfoNameDisplay : AUpgradeInfoElementDisplay
{
    internal TextLabel m_text = null!;
    internal UIRectAnimation? m_rectAnimation = null;

    public override void UpdateDisplay(bool _instant) => m_text.Text = m_upgradeInfo.displayConfig.displayName;

    public override void OnUpgradeDone() => m_rectAnimation?.DoPunchScale();
}
