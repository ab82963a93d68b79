/*
 * Shows the damage and fire rate of the current level, and sends that level's config through a
 * static event, by which PlayerWeaponUIRender chooses its model.
 */
namespace Korvel.UI;

public class UpgradeInfoWeaponStatsDisplay : AUpgradeInfoStatsDisplay<PlayerWeaponLevelConfig>
{
    /// <summary>How the weapon's level reaches the game: raised when loading ends, and after each purchase.</summary>
    public static Action<PlayerWeaponLevelConfig>? onWeaponLevelInit;

    internal TextLabel m_currentDmgText = null!;
    internal TextLabel m_deltaDmgText = null!;
    internal TextLabel m_currentFireRateText = null!;
    internal TextLabel m_deltaFireRateText = null!;

    public override void InitAtLevel(ulong _level) => onWeaponLevelInit?.Invoke(CurrentConfig);

    /// <summary>
    /// Called from OnUpgradeDone, after the record's level has changed, so it reports the level
    /// just bought.
    /// </summary>
    private protected override void ReportUpgrade() => VelmoraEvents.WeaponUpgrade(CurrentLevel);

    private protected override void ShowStats()
    {
        ShowStat(m_currentDmgText, m_deltaDmgText, config => config.damage);
        ShowStat(m_currentFireRateText, m_deltaFireRateText, config => config.fireRate, isRate: true);
    }
}
