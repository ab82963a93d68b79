namespace Korvel.Content;

/// <summary>
/// One moment of a clip, struck bone by bone from the root outward. Angles are degrees: x leans an upright bone forward and
/// swings a hanging one back, y turns it right, z swings a hanging bone to the right. Calls on one bone add up.
/// </summary>
public sealed class Pose(Rig rig)
{
    readonly Dictionary<string, BonePose> bones = [];

    internal IEnumerable<string> Touched => bones.Keys;

    internal BonePose this[string bone] => bones.GetValueOrDefault(bone, BonePose.Rest);

    public Pose Turn(string bone, float x = 0, float y = 0, float z = 0) => Add(bone, BonePose.Of(turn: new(x, y, z)));

    /// <summary>Turns the right bone of a pair as given, and the left as its mirror image.</summary>
    public Pose TurnBoth(string pair, float x = 0, float y = 0, float z = 0) =>
        Turn("Right" + pair, x, y, z).Turn("Left" + pair, x, -y, -z);

    public Pose Move(string bone, float x = 0, float y = 0, float z = 0) => Add(bone, BonePose.Of(offset: new(x, y, z)));

    public Pose Scale(string bone, float x = 1, float y = 1, float z = 1) => Add(bone, BonePose.Of(scale: new(x, y, z)));

    /// <summary>Gives a bone a direction in the model's space, however its parents are turned.</summary>
    public Pose Aim(string bone, Vector3 angles) => Aim(rig[bone], Rotations.Euler(angles));

    /// <summary>Bends the two bones above a hand so that it comes as near as it can to a point in the model's space.</summary>
    public Pose Reach(string hand, Vector3 target, Vector3 elbowToward)
    {
        var end = rig[hand];
        var lower = end.Parent!;
        var upper = lower.Parent!;
        var (upperLength, lowerLength) = (lower.RestPosition.Length(), end.RestPosition.Length());

        var shoulder = PlaceOf(upper);
        var along = Vector3.Normalize(target - shoulder);
        var span = Math.Min(Vector3.Distance(target, shoulder), (upperLength + lowerLength) * 0.995f);
        var toBend = (span * span + upperLength * upperLength - lowerLength * lowerLength) / (2 * span);
        var aside = Vector3.Normalize(elbowToward - along * Vector3.Dot(elbowToward, along));
        var elbow = along * toBend + aside * MathF.Sqrt(Math.Max(0, upperLength * upperLength - toBend * toBend));

        return Swing(upper, lower.RestPosition, elbow).Swing(lower, end.RestPosition, along * span - elbow);
    }

    Pose Swing(Rig.Joint joint, Vector3 restDirection, Vector3 direction)
    {
        var inherited = TurnOf(joint.Parent);
        var (from, to) = (Vector3.Normalize(Vector3.Transform(restDirection, inherited)), Vector3.Normalize(direction));
        return Aim(joint, Quaternion.Normalize(new(Vector3.Cross(from, to), 1 + Vector3.Dot(from, to))) * inherited);
    }

    Pose Aim(Rig.Joint joint, Quaternion turn)
    {
        bones[joint.Name] = this[joint.Name] with { Turn = Quaternion.Inverse(TurnOf(joint.Parent)) * turn };
        return this;
    }

    Pose Add(string bone, BonePose change)
    {
        bones[rig[bone].Name] = this[bone].Plus(change);
        return this;
    }

    Quaternion TurnOf(Rig.Joint? joint) => joint is null ? Quaternion.Identity : TurnOf(joint.Parent) * this[joint.Name].Turn;

    Vector3 PlaceOf(Rig.Joint? joint) => joint is null
        ? Vector3.Zero
        : PlaceOf(joint.Parent) + Vector3.Transform(joint.RestPosition + this[joint.Name].Offset, TurnOf(joint.Parent));
}
