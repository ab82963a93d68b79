namespace Korvel.Engine;

/// <summary>
/// How far a bone is from its rest pose, so that one clip fits rigs of any build. The offset is added to the rest
/// position, the turn is about the bone's own axes, and the scale multiplies the rest scale.
/// </summary>
public readonly record struct BonePose(Vector3 Offset, Quaternion Turn, Vector3 Scale)
{
    public static readonly BonePose Rest = new(Vector3.Zero, Quaternion.Identity, Vector3.One);

    /// <summary>A pose whose turn is given as Euler angles in degrees.</summary>
    public static BonePose Of(Vector3 turn = default, Vector3 offset = default, Vector3? scale = null) =>
        new(offset, Rotations.Euler(turn), scale ?? Vector3.One);

    public static BonePose Lerp(in BonePose from, in BonePose to, float t) => new(
        Vector3.Lerp(from.Offset, to.Offset, t),
        Quaternion.Lerp(from.Turn, to.Turn, t),
        Vector3.Lerp(from.Scale, to.Scale, t));

    /// <summary>This pose with another added on top.</summary>
    public BonePose Plus(in BonePose other) => new(Offset + other.Offset, Turn * other.Turn, Scale * other.Scale);
}
