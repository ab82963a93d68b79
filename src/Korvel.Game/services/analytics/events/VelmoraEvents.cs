/*
 * Sends the game's own events for deaths, upgrades, towers, territories, waves and fights.
 * Territory and wave are read from the save at the time of the call, so it matters whether a
 * caller moves the indexes before or after. Upgrades, builds and conquests also record a
 * checkpoint, which ProgressionEvents lets through once for each name, while the event itself goes
 * out every time.
 */
using static Korvel.AnalyticsEventType;

namespace Korvel;

/// <summary>The game's own events. Territories and waves are numbered from 1.</summary>
public abstract class VelmoraEvents : AnalyticsEvent
{
    static int TerritoryNumber => GameDatas.current.currentTerritoryIndex + 1;

    static int WaveNumber => GameDatas.current.currentWaveIndex + 1;

    /// <summary>
    /// The call itself counts the death: the saved total is raised first, so total_death includes
    /// this one.
    /// </summary>
    [AnalyticsEvent(Mandatory)]
    public static void PlayerDeath(EnemyActorEM.EnemyType enemyType) =>
        SendWithActiveWave("PlayerDeath", ("enemy_type", enemyType.ToString()), ("total_death", ++GameDatas.current.events.totalPlayerDeath));

    [AnalyticsEvent(Mandatory)]
    public static void TurtleDeath(EnemyActorEM.EnemyType enemyType) =>
        SendWithActiveWave("TurtleDeath", ("enemy_type", enemyType.ToString()), ("total_death", ++GameDatas.current.events.totalTurtleDeath));

    /// <summary>
    /// The level is part of the checkpoint's name, so each level reached has its own, such as
    /// player_upgrade_lv_5.
    /// </summary>
    [AnalyticsEvent(Mandatory)]
    public static void PlayerUpgrade(ulong newLevel)
    {
        AnalyticsManager.SendEvent("PlayerUpgrade", new() { ["new_level"] = newLevel });
        ProgressionEvents.Checkpoint($"player_upgrade_lv_{newLevel}");
    }

    [AnalyticsEvent(Mandatory)]
    public static void WeaponUpgrade(ulong newLevel)
    {
        AnalyticsManager.SendEvent("WeaponUpgrade", new() { ["new_level"] = newLevel });
        ProgressionEvents.Checkpoint($"weapon_upgrade_lv_{newLevel}");
    }

    /// <summary>
    /// The checkpoint depends on the turret id alone, so a second tower with that id sends only
    /// TowerBuilt.
    /// </summary>
    [AnalyticsEvent(Mandatory)]
    public static void TowerBuilt(string turretId)
    {
        SendWithActiveWave("TowerBuilt", ("turret_id", turretId));
        ProgressionEvents.Checkpoint($"{turretId}_built");
    }

    [AnalyticsEvent(Mandatory)]
    public static void TowerUpgrade(string turretId, ulong newLevel)
    {
        SendWithActiveWave("TowerUpgrade", ("turret_id", turretId), ("new_level", newLevel));
        ProgressionEvents.Checkpoint($"{turretId}_upgrade_lv_{newLevel}");
    }

    /// <summary>
    /// An index of 0 gives territory_id 1 and the checkpoint territory_conquered_1.
    /// </summary>
    [AnalyticsEvent(Mandatory)]
    public static void TerritoryConquered()
    {
        AnalyticsManager.SendEvent("TerritoryConquered", new() { ["territory_id"] = TerritoryNumber });
        ProgressionEvents.Checkpoint($"territory_conquered_{TerritoryNumber}");
    }

    [AnalyticsEvent(Mandatory)]
    public static void WaveCleared() =>
        AnalyticsManager.SendEvent("WaveCleared", new() { ["territory_id"] = TerritoryNumber, ["wave_id"] = WaveNumber });

    [AnalyticsEvent(Mandatory)]
    public static void StartFight() => SendWithActiveWave("StartFight");

    /// <summary>
    /// Pairs are written after the territory and wave, so one with the same key would replace them.
    /// </summary>
    static void SendWithActiveWave(string eventName, params ReadOnlySpan<(string Key, object Value)> rest)
    {
        var properties = new Dictionary<string, object?> { ["active_territory"] = TerritoryNumber, ["active_wave"] = WaveNumber };
        foreach (var (key, value) in rest)
            properties[key] = value;
        AnalyticsManager.SendEvent(eventName, properties);
    }
}
