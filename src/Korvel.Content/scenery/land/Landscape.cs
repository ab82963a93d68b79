namespace Korvel.Content;

/// <summary>A model that is an object of its own, since it moves, comes or goes.</summary>
readonly record struct Prop(Mesh Mesh, Vector3 At, float Yaw = 0, Sway? Sway = null, bool CastsShadow = true, float Pitch = 0);

readonly record struct Circle(Vector3 Centre, float Radius);

/// <summary>
/// One territory's land, as its <see cref="Region"/> dresses it. Only low things lie on the walkable ground; whatever is
/// tall stands on the rim beyond it, or in the sea.
/// </summary>
sealed partial class Landscape
{
    const float PriceTagOffset = 0.9f;

    static readonly Lazy<Landscape[]> campaign =
        new(() => [.. MapLayout.Campaign.Territories.AsParallel().AsOrdered().Select(territory => new Landscape(territory))]);

    readonly Dice dice;
    readonly Patchwork cover = new(), standing = new();
    readonly List<Circle> taken = [];
    readonly PathPoint[] road;

    Landscape(TerritoryLayout territory)
    {
        Territory = territory;
        Region = Region.Of(territory.Theme);
        dice = new(territory.Index + 1);
        road = [.. territory.SampleRoad(spacing: 0.7f)];
        bool isLast = territory.North == MapLayout.Campaign.North;
        WestCoast = new(territory, -1, Region.WestCoast, isLast);
        EastCoast = new(territory, 1, Region.EastCoast, isLast);

        KeepPlacesClear();
        Region.Dress(this);
        ScatterSeaRocks();
        LayThreshold();
        (Ground, Road) = ([BuildGround(), .. cover.Build()], BuildRoad());
        Standing = standing.Build();
    }

    /// <summary>One for each territory of the campaign, built once and never changed.</summary>
    public static IReadOnlyList<Landscape> All => campaign.Value;

    public TerritoryLayout Territory { get; }
    public Region Region { get; }
    public Coast WestCoast { get; }
    public Coast EastCoast { get; }

    public Mesh[] Ground { get; }
    public Mesh Road { get; }
    public Mesh[] Standing { get; }
    public List<Prop> Moving { get; } = [];
    public List<Prop> Ours { get; } = [];
    public List<Prop> Theirs { get; } = [];

    /// <summary>Islets and rocks, round which the sea foams.</summary>
    public List<Circle> Reefs { get; } = [];

    public float Length => Territory.North - Territory.South;

    /// <summary>A point of the world, with z counted from the frontier.</summary>
    public Vector3 At(float x, float z) => new(x, 0, Territory.South + z);

    /// <summary>A point some way beyond the walkable ground.</summary>
    public Vector3 West(float z, float beyond) => At(Territory.WestEdgeAt(Territory.South + z) - beyond, z);

    /// <inheritdoc cref="West"/>
    public Vector3 East(float z, float beyond) => At(Territory.EastEdgeAt(Territory.South + z) + beyond, z);

    public void Reserve(Vector3 at, float radius) => taken.Add(new(at.Flat(), radius));

    void KeepPlacesClear()
    {
        foreach (var site in Territory.TurretSites)
        {
            Reserve(site.Turret, 1.15f);
            foreach (var zone in (Vector3[])[site.Zone, site.Upgrade])
            {
                Reserve(zone, 1.35f);
                Reserve(zone - Vector3.UnitZ * PriceTagOffset, 1.1f);
            }
        }
        foreach (var next in MapLayout.Campaign.Territories.Skip(Territory.Index + 1).Take(1))
            Reserve(next.FightZone, 1.9f);
    }

    bool IsFree(Vector3 point, float radius)
    {
        foreach (var (centre, reach) in taken)
        {
            if (MathF.Abs(centre.Z - point.Z) < reach + radius && Vector3.Distance(centre, point) < reach + radius)
                return false;
        }
        return true;
    }

    bool IsOffRoad(Vector3 point, float margin)
    {
        float reach = MapLayout.RoadWidth / 2 + margin;
        foreach (var sample in road)
        {
            if (Vector3.DistanceSquared(sample.Position, point) < reach * reach)
                return false;
        }
        return true;
    }

    bool IsAshore(Vector3 point, float margin) =>
        point.X > WestCoast.EdgeAt(point.Z) + margin && point.X < EastCoast.EdgeAt(point.Z) - margin;

    /// <summary>The frontiers are kept clear for their walls.</summary>
    bool IsBetweenFrontiers(Vector3 point, float margin) =>
        (Territory.IsHome || point.Z > Territory.South + 0.6f + margin) && point.Z < Territory.North - 0.6f - margin;

    Vector3 AnyPoint()
    {
        float z = dice.Range(WestCoast.Sections[0].Edge.Z, Territory.North);
        return new(dice.Range(WestCoast.EdgeAt(z), EastCoast.EdgeAt(z)), 0, z);
    }

    Vector3 Near(Vector3 point, float reach) => point + Heading(dice.Value) * reach * MathF.Sqrt(dice.Value);

    static Vector3 Heading(float turns) => new(float.SinPi(2 * turns), 0, float.CosPi(2 * turns));
}
