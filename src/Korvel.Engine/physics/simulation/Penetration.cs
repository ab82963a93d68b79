namespace Korvel.Engine;

/// <summary>How a round volume reaches into another, worked out in closed form: far cheaper than the solver's search.</summary>
/// <param name="Point">The deepest point of the round volume.</param>
/// <param name="Normal">The unit direction in which it presses.</param>
/// <param name="Depth">Negative when the two are apart.</param>
readonly record struct Penetration(Vector3 Point, Vector3 Normal, float Depth)
{
    const float Tiny = 1e-4f;

    /// <param name="round">A ball or a capsule.</param>
    /// <param name="other">Round as well, or a box that stands upright.</param>
    /// <param name="level">Whether the two may only be parted sideways.</param>
    public static Penetration Of(in Volume round, in Volume other, bool level)
    {
        var (mine, theirs) = other.IsRound ? round.NearestCorePoints(other) : NearestToBox(round, other);
        var distance = Vector3.Distance(mine, theirs);
        if (distance < Tiny && !other.IsRound)
            return ThroughNearestSide(mine, round.Radius, other);

        var toward = level ? (theirs - mine).Flat() : theirs - mine;
        var normal = toward.Length() > Tiny ? Vector3.Normalize(toward) : Vector3.UnitX;
        return new Penetration(mine + normal * round.Radius, normal, round.Radius + other.Radius - distance);
    }

    static (Vector3, Vector3) NearestToBox(in Volume round, in Volume box)
    {
        var mine = (round with { Radius = 0 }).ClosestPoint(box.ClosestPoint(round.Center));
        return (mine, box.ClosestPoint(mine));
    }

    static Penetration ThroughNearestSide(Vector3 inside, float radius, in Volume box)
    {
        var local = Quaternion.Conjugate(box.Rotation).Turn(inside - box.Center);
        var depths = box.Core - Vector3.Abs(local);
        var side = depths.X < depths.Z ? Vector3.UnitX : Vector3.UnitZ;
        var normal = box.Rotation.Turn(Vector3.CopySign(side, -local));
        return new Penetration(inside + normal * radius, normal, radius + Vector3.Dot(depths, side));
    }
}
