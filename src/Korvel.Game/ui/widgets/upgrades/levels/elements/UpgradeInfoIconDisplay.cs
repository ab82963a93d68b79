/*
 * Draws the sprite and optional outline from the table's display config, which does not depend on
 * the level; an upgrade therefore only plays the punch and the particles, where present.
 */
namespace Korvel.UI;

public class UpgradeInfoIconDisplay : AUpgradeInfoElementDisplay
{
    internal UIImage? m_outlineImg = null;
    internal UIImage m_iconImg = null!;
    internal UIParticles? m_particleSystem = null;
    internal UIRectAnimation? m_rectAnimation = null;

    public override void UpdateDisplay(bool _instant) =>
        UpgradeWidgets.ShowIcon(m_iconImg, m_upgradeInfo.displayConfig.sprite, m_outlineImg, m_upgradeInfo.displayConfig.outlineSprite);

    public override void OnUpgradeDone()
    {
        m_rectAnimation?.DoPunchScale();
        m_particleSystem?.Restart();
    }
}
