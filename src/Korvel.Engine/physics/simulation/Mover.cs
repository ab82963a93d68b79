using Jitter2;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Korvel.Engine;

/// <summary>A body while the simulation moves it. Its state lives here, and is lent to the solver for each step.</summary>
sealed class Mover
{
    const float TumblingFriction = 0.7f;
    const float LeastSizeForInertia = 0.3f;

    readonly Body body;
    readonly PhysicsSpace space;
    Vector3 massCenter;
    Vector3 builtScale;
    bool ignoresYaw;

    public Mover(Body body, PhysicsSpace space)
    {
        (this.body, this.space) = (body, space);
        Track = new PoseTrack(body.Transform);
        Joint = body.Owner.Get<LimbJoint>();
        for (var parent = body.Transform.Parent; parent is not null; parent = parent.Parent)
            Depth++;
    }

    public PoseTrack Track { get; }

    public LimbJoint? Joint { get; }

    /// <summary>How many ancestors its object has.</summary>
    public int Depth { get; }

    /// <summary>The solver's body; none until it is built.</summary>
    public RigidBody? Simulated { get; private set; }

    public Vector3 Velocity { get; set; }

    public Vector3 Spin { get; set; }

    public bool IsInterpolated => body.Interpolated;

    bool IsUpright => body.IsFrozen(FrozenAxes.Rotation);

    /// <summary>Takes it out of the solver, to be built again before the next step or query.</summary>
    public void Invalidate()
    {
        Simulated?.ClearShapes(MassInertiaUpdateMode.Preserve);
        Simulated?.World.Remove(Simulated);
        Simulated = null;
        space.Unsettle();
    }

    public void Build(World world)
    {
        // The shapes are measured through the transform, which may be showing a pose between two steps.
        var (shownPosition, shownRotation) = (body.Transform.Position, body.Transform.Rotation);
        var (min, max) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
        foreach (var solid in body.Solids)
        {
            solid.Withdraw();
            solid.Measure();
            var local = solid.InWorld.SeenFrom(shownPosition, shownRotation);
            (min, max) = (Vector3.Min(min, local.Center - local.Reach), Vector3.Max(max, local.Center + local.Reach));
        }

        massCenter = IsUpright ? Vector3.Zero : (min + max) / 2;
        builtScale = body.Transform.LocalScale;
        Simulated = CreateBody(world, Vector3.Max(max - min, new Vector3(LeastSizeForInertia)));
        Place(Simulated, shownPosition, shownRotation);
        ignoresYaw = IsUpright;
        foreach (var solid in body.Solids)
        {
            solid.AttachTo(Simulated);
            ignoresYaw &= solid.IsRoundAboutUp;
        }

        Track.WasMoved = true;
        FollowTransform();
    }

    public void JumpTo(Vector3 position)
    {
        Track.JumpTo(position);
        FollowTransform();
    }

    /// <summary>Passes on to the solver what the game has done to the transform.</summary>
    public void FollowTransform()
    {
        Track.TakeOrders();
        if (Simulated is null)
            return;

        if (body.Transform.LocalScale != builtScale)
            Invalidate();
        else if (Track.WasMoved || (Track.WasTurned && !IsHarmlessTurn(Simulated)))
            Place(Simulated, Track.Position, Track.Rotation);
        Track.WasMoved = Track.WasTurned = false;
    }

    public void BeforeSolving(float seconds)
    {
        Simulated!.Velocity = (Velocity + Body.Gravity * seconds) * MathF.Max(0, 1 - body.Drag * seconds);
        Simulated.AngularVelocity = Spin * MathF.Max(0, 1 - body.SpinDrag * seconds);
    }

    public void AfterSolving()
    {
        (Velocity, Spin) = (Simulated!.Velocity, Simulated.AngularVelocity);
        Quaternion rotation = Simulated.Orientation;
        Track.EndStep((Vector3)Simulated.Position - Vector3.Transform(massCenter, rotation), IsUpright ? null : rotation);
        MoveSolids();
    }

    // Placing a body throws its contacts away, and a crowd of walkers turns in every step.
    bool IsHarmlessTurn(RigidBody simulated) =>
        ignoresYaw && Vector3.DistanceSquared(
            Vector3.Transform(Vector3.UnitY, Track.Rotation), Vector3.Transform(Vector3.UnitY, simulated.Orientation)) < 1e-6f;

    void Place(RigidBody simulated, Vector3 position, Quaternion rotation)
    {
        simulated.Position = position + Vector3.Transform(massCenter, rotation);
        simulated.Orientation = rotation;
        MoveSolids();
    }

    void MoveSolids()
    {
        foreach (var solid in Simulated!.Shapes)
            ((Solid)solid).FollowBody();
    }

    RigidBody CreateBody(World world, Vector3 size)
    {
        var created = world.CreateRigidBody();
        var moments = size * size * (body.Mass / 12);
        created.SetMassInertia(
            JSymmetricMatrix.CreateScale(moments.Y + moments.Z, moments.X + moments.Z, moments.X + moments.Y), body.Mass);
        created.AllowedMotion = MotionAxes.All
            & ~(IsUpright ? MotionAxes.Angular : MotionAxes.None)
            & ~(body.IsFrozen(FrozenAxes.Height) ? MotionAxes.LinearY : MotionAxes.None);
        created.Friction = IsUpright ? 0 : TumblingFriction;
        created.AffectedByGravity = false;
        created.Damping = (0, 0);

        // A sleeper would miss the wall that is switched on inside it.
        created.DeactivationTime = TimeSpan.MaxValue;
        return created;
    }
}
