namespace Korvel.Engine;

/// <summary>Carries its object along with another, such as a hand, without being its child. Scale is left alone.</summary>
public sealed class AnchorConstraint : Component
{
    public Transform? Anchor { get; set; }

    /// <summary>How much of the way to the anchor the object goes in a frame.</summary>
    public float Weight { get; set; } = 1;

    /// <summary>The object's place in the anchor's space.</summary>
    public Vector3 Offset { get; set; }

    /// <summary>The object's rotation in the anchor's space.</summary>
    public Quaternion Turn { get; set; } = Quaternion.Identity;

    internal void Apply()
    {
        if (Anchor.Exists())
        {
            Transform.SetPose(
                Vector3.Lerp(Transform.Position, Anchor.ToWorld(Offset), Weight),
                Quaternion.Slerp(Transform.Rotation, Anchor.Rotation * Turn, Weight));
        }
    }

    protected override void OnEnable() => Runtime.Use<AnimationSystem>().Constraints.Add(this);

    protected override void OnDisable() => Runtime.Use<AnimationSystem>().Constraints.Remove(this);
}
