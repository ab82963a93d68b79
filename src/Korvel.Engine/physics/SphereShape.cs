namespace Korvel.Engine;

/// <summary>A ball. It grows with the largest of its object's scales.</summary>
public sealed class SphereShape : CollisionShape
{
    public float Radius { get; init; } = 0.5f;

    private protected override (Vector3 Core, float Radius) Measure(Vector3 scale) => (Vector3.Zero, Radius * Largest(scale));
}
