namespace Korvel.Engine;

/// <summary>Carries its object along with another, such as a hand, without being its child. Scale is left alone.</summary>
public sealed class AnchorConstraint : Component
{
    public Transform? Anchor { get; set; }

    /// <summary>The object's place in the anchor's space.</summary>
    public Vector3 Offset { get; set; }

    internal void Apply()
    {
        if (Anchor.Exists())
            Transform.SetPose(Anchor.ToWorld(Offset), Anchor.Rotation);
    }

    protected override void OnEnable() => Runtime.Use<AnimationSystem>().Constraints.Add(this);

    protected override void OnDisable() => Runtime.Use<AnimationSystem>().Constraints.Remove(this);
}
