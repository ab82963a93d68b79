/*
 * Adds player level, weapon level and territory progress to an event's parameters, as the config
 * switches allow.
 */
namespace Korvel;

public sealed class VelmoraGlobalEvents : AAnalyticsGlobalParameters
{
    public static readonly string playerKey = "PlayerStats";
    public static readonly string weaponKey = "WeaponStats";

    public override void GetParameters(Dictionary<string, object?> parameters)
    {
        var switches = GameConfig.current.analytics.globalEvents;
        if (switches.playerLV)
            parameters["player_lv"] = LevelOf(playerKey);
        if (switches.weaponLV)
            parameters["weapon_lv"] = LevelOf(weaponKey);
        // The index counts from 0, so it equals the number of the territory before the current
        // one: in territory 4 it sends 3.
        if (switches.lastCapturedTerritory)
            parameters["last_captured_territory"] = GameDatas.current.currentTerritoryIndex;
    }

    /// <summary>
    /// Level 1 stands in while the save has no record for the key.
    /// </summary>
    static object LevelOf(string key) =>
        GameDatas.current.unlockableSavedInfosDictionary.TryGetValue(key, out var record) ? record.CurrentLevel : (object)1;
}
