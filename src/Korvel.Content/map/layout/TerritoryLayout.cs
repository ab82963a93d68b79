namespace Korvel.Content;

public enum Theme { Meadow, OliveGrove, Dunes, Ruins, PinePass, Citadel }

/// <summary>One entry of the territories table, moved to its place in the world.</summary>
public sealed class TerritoryLayout
{
    /// <param name="earlier">The territories to the south of this one.</param>
    internal TerritoryLayout(TableEntry entry, IReadOnlyList<TerritoryLayout> earlier)
    {
        var previous = earlier.LastOrDefault();
        Index = earlier.Count;
        Name = entry.Text("name");
        entry.Require(earlier.All(other => other.Name != Name), "name", "is taken");
        Theme = entry.Choice<Theme>("theme");
        South = previous?.North ?? 0;
        North = South + entry.Number("length", min: 10);

        WestShore = ReadLine(entry, "westShore", previous?.WestShore[^1]);
        EastShore = ReadLine(entry, "eastShore", previous?.EastShore[^1]);
        var road = ReadLine(entry, "road", previous?.RoadEnd);
        (Gate, RoadEnd, Road) = (road[0], road[^1], new SplinePath(road));

        Base = ReadPlace(entry, "base");
        entry.Require(DistanceToRoad(Base) < 0.25f, "base", "must lie on the road");
        Spawn = ReadPlace(entry, "spawn");

        if (previous is not null)
        {
            FightZone = InWorld(entry.Point("fightZone"));
            entry.Require(previous.Contains(FightZone), "fightZone", "must lie in the territory to the south");
            ConquerZone = ReadPlace(entry, "conquerZone");
            Shelters = entry.Entries("shelters", shelter => new ShelterLayout(ReadPlace(shelter, "at"), ReadPlace(shelter, "door")));
        }

        HashSet<string> keys = [.. earlier.SelectMany(other => other.TurretSites).Select(site => site.Key)];
        TurretSites = entry.Entries("turretSites", site => ReadTurretSite(site, keys));
    }

    public int Index { get; }
    public string Name { get; }
    public Theme Theme { get; }

    /// <summary>The first territory: ours from the start, with no frontier, zones or shelters of its own.</summary>
    public bool IsHome => Index == 0;

    /// <summary>The z of the territory's frontier.</summary>
    public float South { get; }

    public float North { get; }

    /// <summary>The edge of the walkable ground, from south to north.</summary>
    public IReadOnlyList<Vector3> WestShore { get; }

    /// <inheritdoc cref="WestShore"/>
    public IReadOnlyList<Vector3> EastShore { get; }

    /// <summary>From the gate to the next territory's gate.</summary>
    public SplinePath Road { get; }

    public Vector3 Gate { get; }
    public Vector3 RoadEnd { get; }
    public Vector3 Base { get; }
    public Vector3 Spawn { get; }

    /// <summary>Before the gate, on the ground of the territory to the south.</summary>
    public Vector3 FightZone { get; }

    public Vector3 ConquerZone { get; }
    public IReadOnlyList<ShelterLayout> Shelters { get; } = [];
    public IReadOnlyList<TurretSiteLayout> TurretSites { get; }

    /// <summary>Points of the road's centre line, both ends included.</summary>
    public IEnumerable<PathPoint> SampleRoad(float spacing)
    {
        int spans = (int)MathF.Ceiling(Road.Length / spacing);
        return Enumerable.Range(0, spans + 1).Select(i => Road.Evaluate((float)i / spans));
    }

    public float DistanceToRoad(Vector3 point) => Vector3.Distance(point.Flat(), Road.Project(point).Position);

    public float WestEdgeAt(float z) => EdgeAt(WestShore, z);

    public float EastEdgeAt(float z) => EdgeAt(EastShore, z);

    /// <param name="margin">How far the point must be from the shores.</param>
    public bool Contains(Vector3 point, float margin = 0) =>
        point.Z >= South && point.Z <= North && point.X >= WestEdgeAt(point.Z) + margin && point.X <= EastEdgeAt(point.Z) - margin;

    static float EdgeAt(IReadOnlyList<Vector3> shore, float z)
    {
        int next = 1;
        while (next < shore.Count - 1 && shore[next].Z < z)
            next++;
        return Maths.Lerp(shore[next - 1].X, shore[next].X, Maths.InverseLerp(shore[next - 1].Z, shore[next].Z, z));
    }

    Vector3 InWorld(Vector3 point) => point + Vector3.UnitZ * South;

    Vector3[] ReadLine(TableEntry entry, string field, Vector3? start)
    {
        Vector3[] line = [.. entry.Points(field, atLeast: 2).Select(InWorld)];
        entry.Require(line[0].Z == South && line[^1].Z == North, field, "must run from z = 0 to z = length");
        entry.Require(line.Zip(line.Skip(1)).All(span => span.First.Z < span.Second.Z), field, "must run north all the way");
        entry.Require(start is null || start == line[0], field, $"must start at x = {start?.X}, where the one before it ends");
        return line;
    }

    Vector3 ReadPlace(TableEntry entry, string field)
    {
        var place = InWorld(entry.Point(field));
        entry.Require(Contains(place, margin: 1), field, "must lie on the territory's ground, clear of the shore");
        return place;
    }

    TurretSiteLayout ReadTurretSite(TableEntry site, HashSet<string> takenKeys)
    {
        string key = site.Text("key");
        site.Require(takenKeys.Add(key), "key", "is taken; two sites would share one saved record");
        var tutorial = site.Has("tutorial") ? site.Choice<TurretTutorial>("tutorial") : TurretTutorial.None;
        return new(key, ReadPlace(site, "turret"), ReadPlace(site, "zone"), site.Wholes("prices", min: 1, atLeast: 3), tutorial);
    }
}
