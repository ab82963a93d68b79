namespace Korvel.Engine;

/// <summary>A box along its object's axes.</summary>
public sealed class BoxShape : CollisionShape
{
    public Vector3 Size { get; init; } = Vector3.One;

    private protected override (Vector3 Core, float Radius) Measure(Vector3 scale) => (Size * scale / 2, 0);
}
