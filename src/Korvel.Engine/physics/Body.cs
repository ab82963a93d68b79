namespace Korvel.Engine;

/// <summary>The ways in which the simulation may not move a body. Its transform can still be moved in them.</summary>
[Flags]
public enum FrozenAxes
{
    None = 0,

    /// <summary>It stays upright, and slides along things without friction.</summary>
    Rotation = 1,

    /// <summary>It neither falls nor climbs, and takes no notice of the floor under its feet.</summary>
    Height = 2,
}

/// <summary>Lets the simulation move an object, by the <see cref="CollisionShape"/>s on it and below it.</summary>
public sealed class Body : Component
{
    public static readonly Vector3 Gravity = new(0, -9.81f, 0);

    public float Mass { get; init; } = 1;

    /// <summary>The rate at which it loses speed, per second.</summary>
    public float Drag { get; set; }

    /// <summary>The rate at which it loses spin, per second.</summary>
    public float SpinDrag { get; set; } = 0.05f;

    /// <summary>Whether its transform glides from step to step, instead of showing the latest one.</summary>
    public bool Interpolated { get; set; } = true;

    /// <summary>One body that this one neither pushes nor touches, whatever their layers.</summary>
    public Body? PassesThrough { get; set; }

    public FrozenAxes Frozen
    {
        get;
        set
        {
            field = value;
            Mover?.Invalidate();
        }
    }

    /// <summary>A kinematic body goes where its transform is put. It blocks others, has no velocity, and nothing moves it.</summary>
    public bool IsKinematic
    {
        get;
        set
        {
            field = value;
            UpdateSimulation();
        }
    }

    /// <summary>Where the latest step left it. Setting this is a jump, which is not interpolated.</summary>
    public Vector3 Position
    {
        get => Mover?.Track.Position ?? Transform.Position;
        set
        {
            if (Mover is null)
                Transform.Position = value;
            else
                Mover.JumpTo(value);
        }
    }

    /// <summary>Units a second. It is zero, and stays so, while the body is kinematic or switched off.</summary>
    public Vector3 Velocity
    {
        get => Mover?.Velocity ?? Vector3.Zero;
        set => Mover?.Velocity = value;
    }

    /// <summary>Radians a second about each of the world's axes.</summary>
    public Vector3 Spin
    {
        get => Mover?.Spin ?? Vector3.Zero;
        set => Mover?.Spin = value;
    }

    /// <summary>Its part in the simulation, while it is switched on and not kinematic.</summary>
    internal Mover? Mover { get; set; }

    /// <summary>Its solid shapes that are switched on.</summary>
    internal List<Solid> Solids { get; } = [];

    public void MoveTo(Vector3 position) => Position = position;

    public void AddImpulse(Vector3 impulse) => Velocity += impulse / Mass;

    /// <summary>Accelerates it for the length of one physics step.</summary>
    public void AddAcceleration(Vector3 acceleration) => Velocity += acceleration * Clock.PhysicsStep;

    internal bool IsFrozen(FrozenAxes axes) => (Frozen & axes) != 0;

    protected override void OnEnable() => UpdateSimulation();

    protected override void OnDisable() => UpdateSimulation();

    void UpdateSimulation()
    {
        var simulated = IsRunning && !IsKinematic;
        if (simulated != (Mover is not null))
            Runtime.Use<PhysicsSystem>().Space.SetSimulated(this, simulated);
    }
}
