namespace Korvel.Engine;

/// <summary>
/// Where walkers may go: over the ground shapes at this object's height, clear of their edges and of obstacles. It is a grid whose
/// cells are probed when a search needs them and soon forgotten, so it follows gates that open and towers that rise.
/// </summary>
public sealed class WalkableSurface : Component
{
    const float CellSize = 0.25f;
    const float Memory = 1;
    const float ProbeHeight = 0.5f;

    readonly Dictionary<Cell, bool> probed = [];
    readonly CollisionShape[] obstacles = new CollisionShape[1];
    float probedSince;

    public required int GroundMask { get; init; }

    public required int ObstacleMask { get; init; }

    /// <summary>How far a walker's middle stays from edges and obstacles.</summary>
    public float Clearance { get; init; } = 0.4f;

    /// <summary>How far from walkable ground a start or destination may lie.</summary>
    public float Tolerance { get; init; } = 1.5f;

    public Route FindRoute(Vector3 from, Vector3 to)
    {
        if (Clock.Time - probedSince > Memory)
        {
            probed.Clear();
            probedSince = Clock.Time;
        }

        if (NearestWalkable(from) is not { } start || NearestWalkable(to) is not { } goal)
            return Route.Invalid;

        var turns = GridSearch.Find(start, goal, IsWalkable);
        var complete = turns[^1] == goal;
        var end = complete && CellAt(to) == goal ? to with { Y = Transform.Position.Y } : CentreOf(turns[^1]);
        return new Route(complete ? RouteStatus.Complete : RouteStatus.Partial,
            [from, .. turns.Skip(1).SkipLast(1).Select(CentreOf), end]);
    }

    static Cell CellAt(Vector3 point) => Cell.Nearest(point.X / CellSize, point.Z / CellSize);

    Vector3 CentreOf(Cell cell) => new(cell.X * CellSize, Transform.Position.Y, cell.Z * CellSize);

    Cell? NearestWalkable(Vector3 point)
    {
        var middle = CellAt(point);
        if (IsWalkable(middle))
            return middle;

        var reach = (int)(Tolerance / CellSize);
        var offsets = Enumerable.Range(-reach, 2 * reach + 1);
        return offsets.SelectMany(_ => offsets, (x, z) => new Cell(middle.X + x, middle.Z + z))
            .Where(cell => cell.DistanceTo(middle) <= reach)
            .OrderBy(middle.DistanceTo)
            .Where(IsWalkable)
            .Cast<Cell?>()
            .FirstOrDefault();
    }

    bool IsWalkable(Cell cell)
    {
        if (!probed.TryGetValue(cell, out var walkable))
            probed[cell] = walkable = Probe(CentreOf(cell) + Vector3.UnitY * ProbeHeight);
        return walkable;
    }

    bool Probe(Vector3 point) =>
        HasGround(point + Vector3.UnitX * Clearance) && HasGround(point - Vector3.UnitX * Clearance)
        && HasGround(point + Vector3.UnitZ * Clearance) && HasGround(point - Vector3.UnitZ * Clearance)
        && PhysicsQueries.FindInSphere(point, Clearance, ObstacleMask, obstacles) == 0;

    bool HasGround(Vector3 point) => PhysicsQueries.CastRay(point, -Vector3.UnitY, 2 * ProbeHeight, GroundMask);
}
