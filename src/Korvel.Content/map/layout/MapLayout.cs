namespace Korvel.Content;

/// <summary>Where everything on the map lies, in world coordinates. The walkable ground is flat, at height 0.</summary>
public sealed class MapLayout
{
    public const string FileName = "territories.json";
    public const float RoadWidth = 3.2f;

    /// <summary>Wide enough for the base to walk through.</summary>
    public const float GateWidth = 5.6f;

    static readonly Lazy<MapLayout> campaign = new(() => Parse(Table.TextOf(FileName)));

    MapLayout(IReadOnlyList<TerritoryLayout> territories) => Territories = territories;

    public static MapLayout Campaign => campaign.Value;

    /// <summary>From south to north, which is the order of their conquest.</summary>
    public IReadOnlyList<TerritoryLayout> Territories { get; }

    /// <summary>Where the walkable ground ends, and the fog that never lifts begins.</summary>
    public float North => Territories[^1].North;

    public Vector3 Sign => Territories[^1].Road.Evaluate(1).Position - Vector3.UnitZ;

    /// <summary>The edge of all walkable ground, clockwise from the south-west.</summary>
    public IReadOnlyList<Vector3> Outline => field ??=
    [
        .. Territories.SelectMany(territory => territory.WestShore).Distinct(),
        .. Territories.SelectMany(territory => territory.EastShore).Distinct().Reverse(),
    ];

    public IEnumerable<TurretSiteLayout> TurretSites => Territories.SelectMany(territory => territory.TurretSites);

    public static MapLayout Parse(string json)
    {
        List<TerritoryLayout> territories = [];
        FightGround fights = new();
        Table.Parse(FileName, json, entry =>
        {
            territories.Add(new TerritoryLayout(entry, territories, fights));
            return territories[^1];
        });

        var map = new MapLayout(territories);
        foreach (var tutorial in (TurretTutorial[])[TurretTutorial.Build, TurretTutorial.Upgrade])
        {
            if (map.TurretSites.Count(site => site.Tutorial == tutorial) != 1)
                throw new TableException($"{FileName}, turretSites, field \"tutorial\": exactly one site must teach \"{tutorial}\"");
        }

        return map;
    }
}
