/*
 * Takes the critical rate from each level config that the stats display announces.
 */
using Korvel.UI;

namespace Korvel;

public class PlayerAttackEM : AttackEM
{
    internal void OnPlayerLevelInit(PlayerLevelConfig config) => UpdateCritRate(config.criticalRate);

    protected override void OnCreate()
    {
        UpgradeInfoPlayerStatsDisplay.onPlayerLevelInit += OnPlayerLevelInit;
    }
}
