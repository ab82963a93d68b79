namespace Korvel.Engine;

/// <summary>Keeps its object in the middle of several others, so that a camera can follow them as one.</summary>
public sealed class TargetGroup : Component
{
    readonly List<Member> members = [];

    /// <summary>How far from the middle the members reach.</summary>
    public float Radius { get; private set; }

    public void Add(Transform target, float weight, float radius) => members.Add(new(target, weight, radius));

    /// <summary>Undoes one <see cref="Add"/> of the target.</summary>
    public void Remove(Transform target)
    {
        var index = members.FindIndex(member => member.Target == target);
        if (index >= 0)
            members.RemoveAt(index);
    }

    protected override void OnEnable() => Runtime.Use<CameraRig>().Groups.Add(this);

    protected override void OnDisable() => Runtime.Use<CameraRig>().Groups.Remove(this);

    internal void Centre()
    {
        members.RemoveAll(static member => !member.Target.Exists());
        var sum = Vector3.Zero;
        var totalWeight = 0f;
        foreach (var (target, weight, _) in members)
        {
            sum += target.Position * weight;
            totalWeight += weight;
        }

        Radius = 0;
        if (totalWeight <= 0)
            return;

        Transform.Position = sum / totalWeight;
        foreach (var (target, _, radius) in members)
            Radius = MathF.Max(Radius, Vector3.Distance(target.Position, Transform.Position) + radius);
    }

    readonly record struct Member(Transform Target, float Weight, float Radius);
}
