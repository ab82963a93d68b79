namespace Korvel.Content;

/// <summary>
/// A skeleton of rigid parts, built once and shared by every model that wears it. Pivots and shapes are all given in the
/// model's own space, as it stands at rest.
/// </summary>
public sealed class Rig
{
    readonly List<Joint> joints = [];

    internal sealed record Joint(string Name, Joint? Parent, Vector3 Pivot, Mesh? Mesh, Vector3 Centre, Vector3 Size, float Mass)
    {
        public Vector3 RestPosition => Pivot - (Parent?.Pivot ?? Vector3.Zero);
        public InkedMesh? Inked { get; init; }
    }

    /// <summary>The width and colour of a line around the model, which doubles the triangles; none unless given.</summary>
    public (float Width, Color Color)? Outline { get; init; }

    internal Joint this[string name] =>
        joints.Find(joint => joint.Name == name) ?? throw new ArgumentException($"The rig has no bone {name}.", nameof(name));

    /// <param name="mass">Above 0, the box around <paramref name="shape"/> is a limb of the ragdoll.</param>
    /// <param name="gear">Drawn with the shape, but left out of its box.</param>
    public Rig Bone(string name, string? parent, Vector3 pivot, MeshBuilder? shape = null, float mass = 0, MeshBuilder? gear = null)
    {
        var drawn = new MeshBuilder().Add(shape ?? new(), at: -pivot).Add(gear ?? new(), at: -pivot);
        var mesh = drawn.TriangleCount > 0 ? drawn.Build() : null;
        var inked = mesh is not null && Outline is var (width, color) ? new InkedMesh(mesh, width, color) : null;
        var (min, max) = shape?.Extent ?? default;
        var carrier = parent is null ? null : this[parent];
        joints.Add(new(name, carrier, pivot, mesh, (min + max) / 2 - pivot, max - min, mass) { Inked = inked });
        return this;
    }

    /// <summary>
    /// The bones "Right…" and "Left…", given as the right one. Each hangs from its own side's parent if the parent is a pair
    /// too. Gear is not mirrored.
    /// </summary>
    public Rig Pair(
        string name, string parent, Vector3 pivot, MeshBuilder? shape = null, float mass = 0,
        MeshBuilder? rightGear = null, MeshBuilder? leftGear = null)
    {
        string ParentOn(string side) => joints.Exists(joint => joint.Name == side + parent) ? side + parent : parent;
        var mirror = new Vector3(-1, 1, 1);
        var mirrored = shape is null ? null : new MeshBuilder().Add(shape, scale: mirror);
        return Bone("Right" + name, ParentOn("Right"), pivot, shape, mass, rightGear)
            .Bone("Left" + name, ParentOn("Left"), pivot * mirror, mirrored, mass, leftGear);
    }

    /// <summary>
    /// A clip from a function that strikes the pose for each moment, 0 to 1. It must touch the same bones each time.
    /// </summary>
    public MotionClip Once(string name, float seconds, Action<Pose, float> strike, params MotionEvent[] events) =>
        new(name, seconds, loops: false, Tracks(strike), events);

    /// <inheritdoc cref="Once"/>
    public MotionClip Loop(string name, float seconds, Action<Pose, float> strike, params MotionEvent[] events) =>
        new(name, seconds, loops: true, Tracks(strike), events);

    /// <summary>Adds the bones and their renderers under an object, and to the object a player of the graph.</summary>
    public RiggedModel Build(SceneObject root, MotionGraph graph)
    {
        var bones = new Dictionary<string, Transform>();
        var renderers = new List<MeshRenderer>();
        foreach (var joint in joints)
        {
            var bone = (joint.Parent is null ? root : bones[joint.Parent.Name].Owner).AddChild(joint.Name);
            bone.Transform.LocalPosition = joint.RestPosition;
            bones.Add(joint.Name, bone.Transform);
            if (joint.Mesh is not null)
                renderers.Add(joint.Inked?.AddTo(bone) ?? bone.Add(new MeshRenderer { Mesh = joint.Mesh }));
        }

        var heavy = joints.FindAll(joint => joint.Mass > 0);
        int Carrier(Joint joint) => joint.Parent is not { } parent ? -1 : parent.Mass > 0 ? heavy.IndexOf(parent) : Carrier(parent);
        var limbs = heavy.Select(joint => new RagdollLimb(bones[joint.Name], Carrier(joint), joint.Centre, joint.Size, joint.Mass));
        return new(root.Add(new AnimationPlayer { Graph = graph }), [.. renderers], [.. limbs], bones);
    }

    IEnumerable<BoneTrack> Tracks(Action<Pose, float> strike)
    {
        var poses = new Dictionary<float, Pose>();
        Pose At(float progress)
        {
            if (!poses.TryGetValue(progress, out var pose))
                strike(poses[progress] = pose = new Pose(this), progress);
            return pose;
        }
        return At(0).Touched.Select(bone => new BoneTrack(bone, progress => At(progress)[bone]));
    }
}
