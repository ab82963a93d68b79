namespace Korvel.Engine;

/// <summary>A cylinder with rounded ends.</summary>
public sealed class CapsuleShape : CollisionShape
{
    public float Radius { get; init; } = 0.5f;

    /// <summary>From tip to tip.</summary>
    public float Height { get; init; } = 2;

    /// <summary>Which of its object's three axes it lies along.</summary>
    public Vector3 Axis { get; init; } = Vector3.UnitY;

    private protected override (Vector3 Core, float Radius) Measure(Vector3 scale)
    {
        var axis = Vector3.Abs(Axis);
        var radius = Radius * Largest(scale * (Vector3.One - axis));
        return (axis * MathF.Max(0, Height * Largest(scale * axis) / 2 - radius), radius);
    }
}
