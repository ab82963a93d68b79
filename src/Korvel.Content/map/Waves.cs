/*
 * Reads the waves table and groups its waves by the territory where they are fought. Load fetches
 * the text and Parse does the rest: ReadWave and ReadBattalion check each entry on its own, then
 * Parse checks the table as a whole against the map. A lookup that is returned therefore holds
 * from 1 to MostInAFight waves for every territory except home, which has none.
 */
namespace Korvel.Content;

/// <summary>The waves table, turned into wave assets.</summary>
public static class Waves
{
    public const string FileName = "waves.json";

    /// <summary>The wave gauge has a mark for each.</summary>
    public const int MostInAFight = 10;

    // A squad leaves its shelter in this order.
    static readonly EnemyStats[] Ranks = [.. EnemyStats.All.OrderByDescending(enemy => enemy.Mass)];

    public static readonly Template<BattalionManager> Battalion =
        new("Battalion", root => root.Add(new BattalionManager { m_squadSpawnParticles = Effects.SquadDust.BuildUnder(root) }));

    public static ILookup<TerritoryLayout, WaveData> Load(MapLayout map) => Parse(Table.TextOf(FileName), map);

    public static ILookup<TerritoryLayout, WaveData> Parse(string json, MapLayout map)
    {
        // Within a territory the lookup keeps the order of the table's rows.
        var waves = Table.Parse(FileName, json, entry => ReadWave(entry, map)).ToLookup(row => row.Territory, row => row.Wave);
        if (map.Territories.FirstOrDefault(territory => !territory.IsHome && !waves.Contains(territory)) is { } undefended)
            throw new TableException($"{FileName}, field \"territory\": no wave names \"{undefended.Name}\"");
        // When no fight is over the limit the search gives null and the pattern does not match.
        // Ten waves pass, eleven throw.
        if (waves.FirstOrDefault(fight => fight.Count() > MostInAFight) is { Key: var overrun })
            throw new TableException($"{FileName}, field \"territory\": more than {MostInAFight} waves name \"{overrun.Name}\"");

        return waves;
    }

    static (TerritoryLayout Territory, WaveData Wave) ReadWave(TableEntry entry, MapLayout map)
    {
        string name = entry.Text("territory");
        // Home is left out of the search, so naming it fails just as an unknown name does.
        var territory = map.Territories.FirstOrDefault(territory => territory.Name == name && !territory.IsHome)
            ?? throw entry.Mistake("territory", $"must name a territory of {MapLayout.FileName} other than the first");

        var wave = new WaveData
        {
            Name = name,
            startWaveDelay = entry.Number("startDelay"),
            battalionSettingsList = [.. entry.Entries("battalions", battalion => ReadBattalion(battalion, territory))],
        };
        // Comes after the battalions are filled in. Single throws if a type has no entry in
        // EnemyStats.All, or more than one.
        wave.UpdateShowedValues(type => EnemyStats.All.Single(stats => stats.Type == type).Health);
        return (territory, wave);
    }

    static BattalionSettings ReadBattalion(TableEntry entry, TerritoryLayout territory)
    {
        var squad = new SquadData();
        // Enemies are added heaviest first, whatever the order of the fields in the table. A kind
        // that is not named is left out, and one that is named must number at least 1.
        foreach (var enemy in Ranks.Where(enemy => entry.Has(enemy.Plural)))
            squad.enemies[enemy.Type] = entry.Whole(enemy.Plural, min: 1);

        // A wave ends with a death, so an empty battalion could hold it open.
        entry.Require(squad.TotalAmountOfEnemies > 0, Ranks[^1].Plural,
            $"a battalion needs at least one kind of enemy: {string.Join(", ", EnemyStats.All.Select(enemy => enemy.Plural))}");

        // The highest shelter index is one below the count, so 2 for a territory with three
        // shelters. The delay and the gap may be left out and are then 0, but the shelter and the
        // number of squads are read without a fallback.
        return new BattalionSettings
        {
            shelterIndex = entry.Whole("shelter", max: territory.Shelters.Count - 1),
            startDelay = entry.Has("delay") ? entry.Number("delay") : 0,
            battalionData = new BattalionData
            {
                linkedSquad = squad,
                squadAmount = entry.Whole("squads", min: 1),
                delayBeetweenSquadSpawn = entry.Has("gap") ? entry.Number("gap") : 0,
            },
        };
    }
}
