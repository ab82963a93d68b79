namespace Korvel.Content;

public enum Theme { Meadow, OliveGrove, Dunes, Ruins, PinePass, Citadel }

/// <summary>One entry of the territories table, moved to its place in the world.</summary>
public sealed partial class TerritoryLayout
{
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
}
