namespace Korvel.UI;

public class UpgradeInfoIconDisplay : AUpgradeInfoElementDisplay
{
    internal UIImage? m_outlineImg = null;
    internal UIImage m_iconImg = null!;
    internal UIParticles? m_particleSystem = null;
    internal UIRectAnimation? m_rectAnimation = null;

    public override void UpdateDisplay(bool _instant) =>
        UpgradeWidgets.ShowIcon(m_iconImg, HeldWeapon() ?? m_upgradeInfo.displayConfig.sprite, m_outlineImg, m_upgradeInfo.displayConfig.outlineSprite);

    public override void OnUpgradeDone()
    {
        UpdateDisplay(false);
        m_rectAnimation?.DoPunchScale();
        m_particleSystem?.Restart();
    }

    // The picture follows the level: a new weapon is drawn as itself. A level past the table's end counts as the last.
    Sprite? HeldWeapon() => m_upgradeInfo is PlayerWeaponUpgradeInfo { levelConfigs: { Length: > 0 } configs }
        ? configs[(int)Math.Clamp(CurrentLevel, 1, (ulong)configs.Length) - 1].weapon?.Prototype.m_icon
        : null;
}
