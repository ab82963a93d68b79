/*
 * Answers the geometric questions asked of a box, ball or capsule: its bounds, its closest point,
 * whether it overlaps another, and where a ray enters it. Questions come in world coordinates;
 * most are turned into the volume's own frame, where the core is an axis-aligned box around the
 * origin, and points found there are turned back. A radius above zero selects the round formulas,
 * and without one the box formulas or Jitter2's narrow phase answer. Nothing is mutated: placing a
 * volume returns a copy.
 */
using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Korvel.Engine;

/// <summary>
/// A box of half size <paramref name="Core"/>, thickened by <paramref name="Radius"/>. That is every shape we have: a box has
/// no thickness, a ball's core is a point, and a capsule's is a line.
/// </summary>
readonly record struct Volume(Vector3 Center, Quaternion Rotation, Vector3 Core, float Radius) : ISupportMappable
{
    /// <summary>
    /// Share and EnterBall compare this with squared lengths, so there a length up to 1e-5 counts
    /// as zero; EnterBox compares it with a plain component.
    /// </summary>
    const float Tiny = 1e-10f;

    /// <summary>
    /// The round formulas take the core as a line from -Core to Core, so a volume with a radius may
    /// have only one nonzero core component, and that one positive.
    /// </summary>
    public bool IsRound => Radius > 0;

    /// <summary>Half the size of the world-aligned box around it.</summary>
    public Vector3 Reach => new Vector3(Radius) + (IsRound
        ? Vector3.Abs(Turn(Core))
        : Vector3.Abs(Turn(new(Core.X, 0, 0))) + Vector3.Abs(Turn(new(0, Core.Y, 0))) + Vector3.Abs(Turn(new(0, 0, Core.Z))));

    public JBoundingBox Box
    {
        get
        {
            var reach = Reach;
            return new JBoundingBox(Center - reach, Center + reach);
        }
    }

    public Volume PlacedAt(Vector3 position, Quaternion rotation) =>
        this with { Center = position + Vector3.Transform(Center, rotation), Rotation = rotation * Rotation };

    /// <summary>
    /// Undoes PlacedAt for the same unit rotation, so it has to shift first and turn about the
    /// origin afterwards.
    /// </summary>
    public Volume SeenFrom(Vector3 position, Quaternion rotation) =>
        (this with { Center = Center - position }).PlacedAt(Vector3.Zero, Quaternion.Conjugate(rotation));

    public Vector3 ClosestPoint(Vector3 position)
    {
        var onCore = Center + Turn(Vector3.Clamp(TurnBack(position - Center), -Core, Core));
        var distance = Vector3.Distance(position, onCore);
        // Past this test distance is above zero, so the division holds. A ball of radius 1 asked
        // from 4 away gives a share of 0.25, the point 1 from its centre; a box gives 0, the point
        // on its core.
        return distance <= Radius ? position : Vector3.Lerp(onCore, position, Radius / distance);
    }

    public bool Overlaps(in Volume other)
    {
        if (IsRound && other.IsRound)
        {
            var (mine, theirs) = NearestCorePoints(other);
            return Vector3.Distance(mine, theirs) <= Radius + other.Radius;
        }

        return NarrowPhase.Overlap(this, other, JQuaternion.Identity, JVector.Zero);
    }

    /// <summary>Where the cores of two round volumes come closest.</summary>
    public (Vector3 Mine, Vector3 Theirs) NearestCorePoints(in Volume other)
    {
        var (a, b, apart) = (Turn(Core), other.Turn(other.Core), other.Center - Center);
        var (aa, bb, ab) = (a.LengthSquared(), b.LengthSquared(), Vector3.Dot(a, b));
        var (alongA, alongB) = (Vector3.Dot(a, apart), Vector3.Dot(b, apart));
        var skew = aa * bb - ab * ab;

        // Nearly parallel cores have no stable solution, so s starts at the middle. With a and b
        // both (0,1,0) and apart (3,4,0), t becomes -1 and then s becomes 1, the two facing ends.
        var s = skew > 1e-6f * aa * bb ? Share(alongA * bb - alongB * ab, skew) : 0;
        var t = Share(s * ab - alongB, bb);
        s = Share(t * ab + alongA, aa);
        return (Center + a * s, other.Center + b * t);

        static float Share(float part, float whole) => whole > Tiny ? Math.Clamp(part / whole, -1, 1) : 0;
    }

    /// <summary>How far a ray with a unit direction runs before it enters; infinity when it misses or starts inside.</summary>
    public float DistanceAlong(Vector3 origin, Vector3 direction)
    {
        (origin, direction) = (TurnBack(origin - Center), TurnBack(direction));
        var distance = IsRound ? EnterCapsule(origin, direction) : EnterBox(origin, direction);
        // A negative distance means that the volume lies behind the origin or around it.
        return distance >= 0 ? distance : float.PositiveInfinity;
    }

    public void SupportMap(in JVector direction, out JVector result)
    {
        var local = TurnBack(direction);
        var furthest = Vector3.CopySign(Core, local);
        // Normalizing a zero direction would give NaN.
        if (IsRound && local.LengthSquared() > 0)
            furthest += Vector3.Normalize(local) * Radius;
        result = Center + Turn(furthest);
    }

    public void GetCenter(out JVector point) => point = Center;

    float EnterBox(Vector3 origin, Vector3 direction)
    {
        var (enter, leave) = (float.NegativeInfinity, float.PositiveInfinity);
        for (var axis = 0; axis < 3; axis++)
        {
            if (MathF.Abs(direction[axis]) > Tiny)
            {
                var far = MathF.CopySign(Core[axis], direction[axis]);
                // The ray is inside the box from its last entry to its first exit. With half size
                // 1, from -3 along +1, this axis gives 2 and 4.
                enter = MathF.Max(enter, (-far - origin[axis]) / direction[axis]);
                leave = MathF.Min(leave, (far - origin[axis]) / direction[axis]);
            }
            else if (MathF.Abs(origin[axis]) > Core[axis])
            {
                return float.PositiveInfinity;
            }
        }

        return enter <= leave ? enter : float.PositiveInfinity;
    }

    float EnterCapsule(Vector3 origin, Vector3 direction)
    {
        // Without this, a ray starting inside could report the end ball ahead of it.
        if (Vector3.DistanceSquared(origin, Vector3.Clamp(origin, -Core, Core)) <= Radius * Radius)
            return float.PositiveInfinity;

        var enter = MathF.Min(EnterBall(origin - Core, direction), EnterBall(origin + Core, direction));
        if (Core == Vector3.Zero)
            return enter;

        // Seen along its axis, the side is a ball too.
        var axis = Vector3.Normalize(Core);
        // The axis is a unit coordinate axis, so One - axis blanks that component.
        var side = EnterBall(origin * (Vector3.One - axis), direction * (Vector3.One - axis));
        // The side found is endless, so a hit counts only between the core's ends.
        return side < enter && MathF.Abs(Vector3.Dot(origin + direction * side, axis)) <= Core.Length() ? side : enter;
    }

    float EnterBall(Vector3 origin, Vector3 direction)
    {
        var (speed, approach) = (direction.LengthSquared(), -Vector3.Dot(origin, direction));
        var depth = approach * approach - speed * (origin.LengthSquared() - Radius * Radius);
        // The flattened direction is shorter than one, hence the division; along the axis it
        // vanishes, and the end balls decide.
        return speed > Tiny && depth >= 0 ? (approach - MathF.Sqrt(depth)) / speed : float.PositiveInfinity;
    }

    Vector3 Turn(Vector3 local) => Vector3.Transform(local, Rotation);

    Vector3 TurnBack(Vector3 world) => Vector3.Transform(world, Quaternion.Conjugate(Rotation));
}
