/*
 * Draws the asset's sprite and optional outline when the display updates; an upgrade plays the
 * punch and the particles, where present, without redrawing.
 */
namespace Korvel.UI;

public class UpgradeIconDisplay : AUpgradeElementDisplay
{
    internal UIImage? m_outlineImg = null;
    internal UIImage m_iconImg = null!;
    internal UIParticles? m_particleSystem = null;
    internal UIRectAnimation? m_rectAnimation = null;

    public override void UpdateDisplay(bool _instant) =>
        UpgradeWidgets.ShowIcon(m_iconImg, m_upgradeAsset.sprite, m_outlineImg, m_upgradeAsset.outlineSprite);

    public override void OnUpgradeDone()
    {
        m_rectAnimation?.DoPunchScale();
        m_particleSystem?.Restart();
    }
}
