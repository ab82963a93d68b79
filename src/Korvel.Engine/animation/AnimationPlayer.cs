namespace Korvel.Engine;

/// <summary>
/// Runs a <see cref="MotionGraph"/> on the objects below its own, which it finds by name and whose pose at that moment
/// is their rest pose. Bones, parameters, triggers and layers that only one side has are ignored.
/// </summary>
public sealed class AnimationPlayer : Component
{
    readonly MotionGraph graph = null!;
    readonly LayerPlayback[] layers = [];
    readonly float[] values = [];
    readonly List<string> raised = [];
    Bone[]? bones;
    int triggers;

    /// <summary>A clip has passed one of its events. Raised once every player has been posed.</summary>
    public event Action<string>? EventRaised;

    public required MotionGraph Graph
    {
        get => graph;
        init
        {
            graph = value;
            layers = [.. value.Layers.Select((layer, index) => new LayerPlayback(layer, value.States[index]))];
            values = [.. value.InitialValues];
        }
    }

    /// <summary>Plays whatever the time scale.</summary>
    public bool UsesRealTime { get; set; }

    public void Set(string parameter, float value)
    {
        if (graph.TryFindParameter(parameter, out var index))
            values[index] = value;
    }

    /// <summary>Offers a trigger to the next update. If no current state waits for it then, it is forgotten.</summary>
    public void Trigger(string name)
    {
        if (Enabled)
            triggers |= graph.TriggerBit(name);
    }

    public float WeightOf(int layer) => layer < layers.Length ? layers[layer].Weight : 0;

    public void SetWeight(int layer, float weight)
    {
        if (layer < layers.Length)
            layers[layer].Weight = weight;
    }

    public string StateOf(int layer) => layers[layer].StateName;

    /// <summary>Takes every layer back to the start of its first state, and poses the bones so at once.</summary>
    public void Restart()
    {
        triggers = 0;
        raised.Clear();
        foreach (var layer in layers)
            layer.Restart(values);
        Pose();
    }

    internal void Advance()
    {
        var seconds = UsesRealTime ? Clock.RealDelta : Clock.Delta;
        foreach (var layer in layers)
            layer.Advance(seconds, triggers, values, raised);
        triggers = 0;
        Pose();
    }

    internal void DeliverEvents()
    {
        for (var i = 0; i < raised.Count; i++)
        {
            try
            {
                EventRaised?.Invoke(raised[i]);
            }
            catch (Exception fault)
            {
                Runtime.Report(fault);
            }
        }
        raised.Clear();
    }

    protected override void OnCreate() => bones ??= FindBones();

    protected override void OnEnable() => Runtime.Use<AnimationSystem>().Players.Add(this);

    protected override void OnDisable()
    {
        Runtime.Use<AnimationSystem>().Players.Remove(this);
        triggers = 0;
        raised.Clear();
    }

    Bone[] FindBones() => [.. graph.Bones.Select(name => new Bone(Owner.FindDescendant(name)?.Transform))];

    void Pose()
    {
        bones ??= FindBones();
        Span<BonePose> pose = stackalloc BonePose[bones.Length];
        pose.Fill(BonePose.Rest);
        foreach (var layer in layers)
            layer.Apply(pose);
        for (var i = 0; i < bones.Length; i++)
            bones[i].Take(pose[i]);
    }

    readonly struct Bone(Transform? transform)
    {
        readonly Vector3 restPosition = transform?.LocalPosition ?? default;
        readonly Quaternion restRotation = transform?.LocalRotation ?? default;
        readonly Vector3 restScale = transform?.LocalScale ?? default;

        public void Take(in BonePose pose)
        {
            if (transform is null)
                return;
            transform.LocalPosition = restPosition + pose.Offset;
            transform.LocalRotation = restRotation * pose.Turn;
            transform.LocalScale = restScale * pose.Scale;
        }
    }
}
