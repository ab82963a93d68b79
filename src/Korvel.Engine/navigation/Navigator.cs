namespace Korvel.Engine;

/// <summary>Walks its object along routes over the stage's <see cref="WalkableSurface"/>, facing where it goes.</summary>
public sealed class Navigator : Component
{
    /// <summary>A destination that has moved less than this keeps its route.</summary>
    const float Drift = 0.05f;

    /// <summary>A far destination may drift by this share of the way left, so that a chase does not search in every frame.</summary>
    const float FarDrift = 0.1f;

    WalkableSurface? surface;
    Route route = Route.Invalid;
    Vector3? routedTo;
    int nextCorner;

    public float Speed { get; set; } = 3.5f;

    /// <summary>In degrees a second.</summary>
    public float TurnSpeed { get; set; } = 540;

    /// <summary>How much of the route it leaves unwalked.</summary>
    public float StopShortBy { get; set; }

    /// <summary>Holds it where it is. The next destination gets a fresh route.</summary>
    public bool IsStopped
    {
        get;
        set
        {
            field = value;
            if (value)
                routedTo = null;
        }
    }

    public Vector3 Velocity { get; private set; }

    public RouteStatus Status => route.Status;

    /// <summary>Along the route; infinite when there is none.</summary>
    public float DistanceLeft { get; private set; } = float.PositiveInfinity;

    public Route FindRoute(Vector3 destination)
    {
        if (!surface.Exists())
            surface = Stage.Find<WalkableSurface>();
        return surface?.FindRoute(Transform.Position, destination) ?? Route.Invalid;
    }

    /// <summary>Cheap to call in every frame.</summary>
    public void GoTo(Vector3 destination)
    {
        var allowed = route.Status == RouteStatus.Invalid ? Drift : Drift + FarDrift * (DistanceLeft - StopShortBy);
        if (routedTo is { } known && Vector3.Distance(known, destination) < MathF.Max(Drift, allowed))
            return;

        (route, routedTo, nextCorner) = (FindRoute(destination), destination, 1);
        DistanceLeft = route.Status == RouteStatus.Invalid
            ? float.PositiveInfinity
            : route.Corners.Zip(route.Corners.Skip(1), Vector3.Distance).Sum();
    }

    protected override void OnFrame()
    {
        if (Clock.Delta <= 0)
            return;

        var before = Transform.Position;
        if (!IsStopped && route.Status != RouteStatus.Invalid && DistanceLeft > StopShortBy)
        {
            var left = MathF.Max(DistanceLeft - Speed * Clock.Delta, StopShortBy);
            Walk(DistanceLeft - left);
            DistanceLeft = left;
        }

        Velocity = (Transform.Position - before) / Clock.Delta;
        if (Velocity.Flat() != Vector3.Zero)
            Transform.Rotation = Transform.Rotation.TurnToward(Rotations.LookAlong(Velocity.Flat()), TurnSpeed * Clock.Delta);
    }

    void Walk(float distance)
    {
        var position = Transform.Position;
        for (; nextCorner < route.Corners.Count; nextCorner++)
        {
            var corner = route.Corners[nextCorner];
            var leg = Vector3.Distance(position, corner);
            position = position.MoveToward(corner, distance);
            if (leg > distance)
                break;
            distance -= leg;
        }
        Transform.Position = position;
    }
}
