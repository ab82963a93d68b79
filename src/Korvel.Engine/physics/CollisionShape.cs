namespace Korvel.Engine;

/// <summary>
/// The room that an object takes up. It moves with the nearest <see cref="Engine.Body"/> on or above its object, and without
/// one stays wherever its transform is put.
/// </summary>
public abstract class CollisionShape : Component
{
    /// <summary>A trigger blocks nothing, and reports the solid shapes inside it to <see cref="ITriggerListener"/>s.</summary>
    public bool IsTrigger { get; init; }

    /// <summary>Its middle, in its object's space.</summary>
    public Vector3 Center { get; init; }

    /// <summary>The body that it belongs to, found whenever the shape is switched on.</summary>
    public Body? Body { get; private set; }

    public Bounds Bounds
    {
        get
        {
            var volume = MeasureVolume();
            return Bounds.Around(volume.Center, volume.Reach * 2);
        }
    }

    /// <summary>Names one stretch of being switched on; 0 while off.</summary>
    internal int Serial { get; set; }

    /// <summary>Its part in the simulation, which only solid shapes have.</summary>
    internal Solid? Solid { get; private set; }

    /// <summary>The point of the shape that is nearest to a position; the position itself when inside.</summary>
    public Vector3 ClosestPoint(Vector3 position) => MeasureVolume().ClosestPoint(position);

    internal Volume MeasureVolume()
    {
        var (core, radius) = Measure(Vector3.Abs(Transform.WorldScale));
        return new Volume(Transform.ToWorld(Center), Transform.Rotation, core, radius);
    }

    /// <summary>The shape at a scale, as the half size of a box and a thickness around it.</summary>
    private protected abstract (Vector3 Core, float Radius) Measure(Vector3 scale);

    private protected static float Largest(Vector3 scale) => MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z));

    protected override void OnEnable()
    {
        Body = Owner.GetInParents<Body>();
        if (!IsTrigger)
            Solid ??= new Solid(this);
        Runtime.Use<PhysicsSystem>().Add(this);
    }

    protected override void OnDisable() => Runtime.Use<PhysicsSystem>().Remove(this);
}
