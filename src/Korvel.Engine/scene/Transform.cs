/*
 * Stores a pose relative to the parent and derives the world pose from it on demand. Setters go
 * through Change, which marks this transform and everything below it stale; world readers go
 * through Fresh, which recomputes up the chain of parents as far as needed and caches the result.
 * SetParent links a transform to its new parent, then tells the owning SceneObject, which updates
 * the stage and its components.
 */
using System.Runtime.InteropServices;

namespace Korvel.Engine;

/// <summary>An object's place in the tree and in space. World values are worked out only when asked for.</summary>
public sealed class Transform : IMortal
{
    readonly List<Transform> children = [];
    Vector3 localPosition;
    Quaternion localRotation = Quaternion.Identity;
    Vector3 localScale = Vector3.One;
    /// <summary>
    /// This and worldRotation hold good only while stale is false, so they are reached through
    /// Fresh.
    /// </summary>
    Matrix4x4 worldMatrix;
    Quaternion worldRotation;
    int version;

    // A stale transform's children are always stale too.
    bool stale = true;

    internal Transform(SceneObject owner) => Owner = owner;

    public SceneObject Owner { get; }

    public bool IsDestroyed => Owner.IsDestroyed;

    public Transform? Parent { get; private set; }

    public Transform Root => Parent?.Root ?? this;

    public IReadOnlyList<Transform> Children => children;

    /// <summary>The children, for loops that must not allocate and do not change the tree.</summary>
    public ReadOnlySpan<Transform> ChildSpan => CollectionsMarshal.AsSpan(children);

    public int OrderInParent
    {
        get => Parent?.children.IndexOf(this) ?? 0;
        set
        {
            if (Parent?.children is not { } siblings)
                return;
            // The index counts after the removal: with A, B, C, setting A to 2 gives B, C, A.
            siblings.Remove(this);
            siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
        }
    }

    public Vector3 LocalPosition { get => localPosition; set => Change(ref localPosition, value); }

    public Quaternion LocalRotation { get => localRotation; set => Change(ref localRotation, value); }

    public Vector3 LocalScale { get => localScale; set => Change(ref localScale, value); }

    public Vector3 LocalAngles { get => localRotation.ToEuler(); set => LocalRotation = Rotations.Euler(value); }

    public Vector3 Position
    {
        get => Parent is null ? localPosition : WorldMatrix.Translation;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Fresh().worldRotation;
        // Takes the parent's turn off: under a parent turned 90 degrees, a world turn of 120 about
        // the same axis is stored as 30.
        set => LocalRotation = Parent is null ? value : Quaternion.Normalize(Quaternion.Conjugate(Parent.Rotation) * value);
    }

    public Vector3 Angles { get => Rotation.ToEuler(); set => Rotation = Rotations.Euler(value); }

    /// <summary>The scales down the tree, multiplied. Exact unless a turned child hangs under an unevenly scaled parent.</summary>
    public Vector3 WorldScale => Parent is null ? localScale : Parent.WorldScale * localScale;

    public Vector3 Forward { get => Rotation.Turn(Vector3.UnitZ); set => Rotation = Rotations.LookAlong(value); }

    public Vector3 Right => Rotation.Turn(Vector3.UnitX);

    public Vector3 Up => Rotation.Turn(Vector3.UnitY);

    public ref readonly Matrix4x4 WorldMatrix => ref Fresh().worldMatrix;

    /// <summary>Differs from its last reading whenever the world pose may have changed since.</summary>
    public int Version => Fresh().version;

    public void SetPose(Vector3 position, Quaternion rotation) => (Position, Rotation) = (position, rotation);

    public void LookAt(Vector3 point) => Forward = point - Position;

    public Vector3 ToWorld(Vector3 localPoint) => Vector3.Transform(localPoint, WorldMatrix);

    /// <summary>Under a scale of zero every point is the origin.</summary>
    public Vector3 ToLocal(Vector3 worldPoint) =>
        Matrix4x4.Invert(WorldMatrix, out var inverse) ? Vector3.Transform(worldPoint, inverse) : Vector3.Zero;

    /// <summary>True for the ancestor itself too.</summary>
    public bool IsUnder(Transform ancestor) => this == ancestor || (Parent?.IsUnder(ancestor) ?? false);

    public void SetParent(Transform? parent, bool keepWorldPose = true)
    {
        if (parent == Parent || IsDestroyed)
            return;
        // A cycle would make Root and IsUnder recurse without end.
        if (parent is not null && parent.IsUnder(this))
            throw new InvalidOperationException($"{Owner.Name} cannot go under itself.");

        // Read before Detach, while the old parent still counts towards the world values.
        var (position, rotation, scale) = keepWorldPose ? (Position, Rotation, WorldScale) : default;
        var wasRoot = Parent is null;
        Detach();
        Parent = parent;
        parent?.children.Add(this);
        if (keepWorldPose)
        {
            // Needs the new Parent in place, as the setters convert from world to local through
            // it.
            SetPose(position, rotation);
            var inherited = parent?.WorldScale ?? Vector3.One;
            // A world scale of 6 under an inherited 2 is stored as 3. If an inherited axis is 0,
            // the division has no usable result, so the local scale stays as it was.
            if (inherited.X * inherited.Y * inherited.Z != 0)
                LocalScale = scale / inherited;
        }
        Owner.OnParentChanged(wasRoot, keepWorldPose);
    }

    public override string ToString() => Owner.Name;

    internal void Detach()
    {
        Parent?.children.Remove(this);
        Parent = null;
        MarkStale();
    }

    void Change<T>(ref T field, T value) where T : IEquatable<T>
    {
        // An equal value leaves the caches and Version alone.
        if (field.Equals(value))
            return;
        field = value;
        MarkStale();
    }

    void MarkStale()
    {
        // Stopping here is sound only because a stale transform's children are stale already; it
        // spares a second walk of the subtree when several setters run between reads.
        if (stale)
            return;
        stale = true;
        foreach (var child in ChildSpan)
            child.MarkStale();
    }

    Transform Fresh()
    {
        if (stale)
            Recompute();
        return this;
    }

    void Recompute()
    {
        // Scaling the rows of the rotation gives scale first, then turn, then shift: unturned,
        // with scale 2 and position 5, a local 1 lands at 7.
        var local = Matrix4x4.CreateFromQuaternion(localRotation);
        local.X *= localScale.X;
        local.Y *= localScale.Y;
        local.Z *= localScale.Z;
        local.Translation = localPosition;

        worldMatrix = Parent is null ? local : local * Parent.WorldMatrix;
        // The parent's field is read without Fresh, which works because Parent.WorldMatrix has
        // just refreshed the parent; keep this order.
        worldRotation = Parent is null ? localRotation : Parent.worldRotation * localRotation;
        stale = false;
        version++;
    }
}
