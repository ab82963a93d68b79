namespace Korvel.Engine;

public enum RouteStatus
{
    /// <summary>Leads to the destination.</summary>
    Complete,

    /// <summary>The destination is walkable but cut off; the route leads as near as it can.</summary>
    Partial,

    /// <summary>The start or the destination is nowhere near walkable ground.</summary>
    Invalid,
}

/// <summary>A way over walkable ground: its start, every turn and its end. An invalid one has no corners.</summary>
public sealed record Route(RouteStatus Status, IReadOnlyList<Vector3> Corners)
{
    public static readonly Route Invalid = new(RouteStatus.Invalid, []);
}
