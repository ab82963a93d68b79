namespace Korvel.Engine;

/// <summary>Where a spray's particles start, and which way they leave.</summary>
public enum SprayShape
{
    /// <summary>Anywhere in the ellipsoid, flying outward.</summary>
    Ball,

    /// <summary>On the level ellipse, flying outward.</summary>
    Ring,

    /// <summary>Anywhere in the box, flying roughly along the emitter's forward.</summary>
    Jet,
}

public enum ParticleFacing
{
    /// <summary>Spins about an axis of its own.</summary>
    Tumbling,

    /// <summary>A mesh in the xy plane, turned to the camera.</summary>
    Camera,

    /// <summary>Its z points the way it flies.</summary>
    Flight,

    /// <summary>Unturned, as for a ring on the ground.</summary>
    Level,
}

/// <summary>One kind of particle, and how it is thrown. Each particle draws its own value from every range.</summary>
public sealed record ParticleSpray(Mesh Mesh)
{
    public Material Material { get; init; } = Material.Toon;
    public ParticleFacing Facing { get; init; }

    /// <summary>How many particles leave together on playing.</summary>
    public int Burst { get; init; }

    /// <summary>Particles a second, from playing until <see cref="Duration"/> has passed or the emitter is stopped.</summary>
    public float Rate { get; init; }

    public float Duration { get; init; } = float.PositiveInfinity;

    /// <summary>Whether particles move with the emitter; otherwise they stay where they were thrown.</summary>
    public bool FollowsEmitter { get; init; }

    public SprayShape Shape { get; init; }

    /// <summary>The middle of the shape, in the emitter's space. The emitter's scale is ignored.</summary>
    public Vector3 Centre { get; init; }

    /// <summary>Half the size of the shape.</summary>
    public Vector3 Reach { get; init; }

    public (float Min, float Max) Speed { get; init; }

    /// <summary>Upward speed, added to the rest.</summary>
    public (float Min, float Max) Lift { get; init; }

    public (float Min, float Max) Life { get; init; } = (1, 1);
    public (float Min, float Max) Size { get; init; } = (1, 1);

    /// <summary>The fastest spin, either way, in degrees a second. Particles that spin also start at any angle.</summary>
    public float Spin { get; init; }

    /// <summary>Downward acceleration.</summary>
    public float Gravity { get; init; }

    /// <summary>How fast speed is lost: to about a third in 1 / drag seconds.</summary>
    public float Drag { get; init; }

    /// <summary>Each particle takes one of these.</summary>
    public IReadOnlyList<Color> Colors { get; init; } = [Color.White];

    /// <summary>Multiplies the size, from birth (0) to death (1).</summary>
    public Curve? SizeOverLife { get; init; }

    /// <summary>Multiplies the colour, from birth (0) to death (1).</summary>
    public Gradient? ColorOverLife { get; init; }

    /// <summary>Room for one burst and a full stream.</summary>
    internal int Capacity => Burst + (int)MathF.Ceiling(Rate * MathF.Min(Life.Max, Duration));
}
