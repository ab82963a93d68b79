namespace Korvel;

public class PlayerAttackEM : AttackEM
{
    // PENDING(PlayerLevelConfig): internal void OnPlayerLevelInit(PlayerLevelConfig config) => UpdateCritRate(config.criticalRate);

    protected override void OnCreate()
    {
        // PENDING(UpgradeInfoPlayerStatsDisplay): UpgradeInfoPlayerStatsDisplay.onPlayerLevelInit += OnPlayerLevelInit;
    }
}
