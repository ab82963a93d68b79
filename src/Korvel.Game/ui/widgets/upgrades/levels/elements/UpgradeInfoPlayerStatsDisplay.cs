/*
 * Shows the health, critical rate and phalange health of the current level, and sends that level's
 * config through a static event each time a level is applied.
 */
namespace Korvel.UI;

public class UpgradeInfoPlayerStatsDisplay : AUpgradeInfoStatsDisplay<PlayerLevelConfig>
{
    /// <summary>How the hero's level reaches the game: raised when loading ends, and after each purchase.</summary>
    public static Action<PlayerLevelConfig>? onPlayerLevelInit;

    internal TextLabel m_currentHPText = null!;
    internal TextLabel m_deltaHPText = null!;
    internal TextLabel m_currentCritText = null!;
    internal TextLabel m_deltaCritText = null!;
    internal TextLabel m_currentPhalangeText = null!;
    internal TextLabel m_deltaPhalangeText = null!;

    /// <summary>
    /// The config is looked up from the saved record, not from the argument, and a level past the
    /// table's end gives the last entry.
    /// </summary>
    public override void InitAtLevel(ulong _level) => onPlayerLevelInit?.Invoke(CurrentConfig);

    private protected override void ReportUpgrade() => VelmoraEvents.PlayerUpgrade(CurrentLevel);

    private protected override void ShowStats()
    {
        ShowStat(m_currentHPText, m_deltaHPText, config => config.health);
        ShowStat(m_currentCritText, m_deltaCritText, config => config.criticalRate, isRate: true);
        ShowStat(m_currentPhalangeText, m_deltaPhalangeText, config => config.phalangeHealth);
    }
}
