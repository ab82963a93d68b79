namespace Korvel.Tasking;

/// <summary>A round body on the ground, by its middle and radius.</summary>
public readonly record struct GuideBody(Vector3 Middle, float Radius);

/// <summary>
/// The way that the guide line draws from the hero to its target: straight, or bent round each body that stands across it, on
/// the side that the straight way passes unless that side leads across another body, and as far from the body as the hero who
/// follows it needs. Each bend point is where two lines that touch that ring meet, so a hero who walks the first piece keeps the
/// same bend until he reaches it.
/// </summary>
public sealed class GuideWay
{
    public const int MostBends = 4;

    /// <summary>Beyond the clearance, so that the hero who follows the line does not scrape the body.</summary>
    const float Slack = 0.05f;

    /// <summary>A way that comes no nearer than this inside a ring only touches it.</summary>
    const float Grazing = 1e-3f;

    readonly List<Vector3> points = [];
    readonly List<GuideBody> passed = [];

    /// <summary>The bends that one side would take, to be tried before they are kept.</summary>
    readonly List<Vector3> trial = [];

    /// <summary>The side that the way went round each body by, last time; it is kept until the way would pass far on the other.</summary>
    readonly Dictionary<Vector3, int> sides = [];

    public IReadOnlyList<Vector3> Points => points;

    /// <summary>Lets the next way choose its sides afresh, as for a new target.</summary>
    public void Forget() => sides.Clear();

    /// <param name="clearance">How far from each body the way keeps, besides the body's own radius.</param>
    public IReadOnlyList<Vector3> Find(Vector3 from, Vector3 to, IReadOnlyList<GuideBody> bodies, float clearance)
    {
        points.Clear();
        passed.Clear();
        points.Add(from);

        var at = from;
        while (points.Count <= MostBends && FirstAcross(at, to, bodies, clearance) is var (body, ring))
        {
            passed.Add(body);
            BendRound(at, to, body, ring, MostBends + 1 - points.Count, bodies, clearance);
            at = points[^1];
        }
        points.Add(to);

        foreach (var middle in sides.Keys)
        {
            if (!WentRound(middle))
                sides.Remove(middle);
        }
        return points;
    }

    bool WentRound(Vector3 middle)
    {
        foreach (var body in passed)
        {
            if (body.Middle == middle)
                return true;
        }
        return false;
    }

    /// <summary>The body that the straight way from the point crosses first, with the radius of the ring to go round it by.</summary>
    (GuideBody Body, float Ring)? FirstAcross(Vector3 at, Vector3 to, IReadOnlyList<GuideBody> bodies, float clearance)
    {
        (GuideBody, float)? first = null;
        var nearest = float.MaxValue;
        var span = (to - at).Flat();
        for (var i = 0; i < bodies.Count; i++)
        {
            var body = bodies[i];
            var (fromMiddle, toMiddle) = (Vector3.Distance(at.Flat(), body.Middle.Flat()), Vector3.Distance(to.Flat(), body.Middle.Flat()));
            var need = body.Radius + clearance;

            // A hero who stands inside the ring already is led round it as close as he stands; a target inside it cannot be.
            var ring = MathF.Min(need + Slack, MathF.Min(fromMiddle, toMiddle));
            if (toMiddle <= need || ring < Grazing || passed.Contains(body))
                continue;

            var along = span == Vector3.Zero ? 0 : Maths.Clamp01(Vector3.Dot((body.Middle - at).Flat(), span) / span.LengthSquared());
            var miss = Vector3.Distance(body.Middle.Flat(), at.Flat() + along * span);
            if (miss < MathF.Min(need, ring) - Grazing && along < nearest)
                (first, nearest) = ((body, ring), along);
        }
        return first;
    }

    void BendRound(Vector3 at, Vector3 to, GuideBody body, float ring, int bendsLeft, IReadOnlyList<GuideBody> bodies, float clearance)
    {
        var middle = body.Middle;
        var (a, b) = ((at - middle).Flat(), (to - middle).Flat());
        var turn = a.X * b.Z - a.Z * b.X;
        var offset = MathF.Abs(turn) / MathF.Max((b - a).Length(), 1e-6f);

        // Angles run from +x toward +z; the straight way sweeps round the middle in the sense of its turn.
        var side = turn >= 0 ? 1 : -1;
        if (sides.TryGetValue(middle, out var kept) && kept != side && offset < ring / 2)
            side = kept;

        // Where this body stands close to another, the way round its near side would lead across that one.
        if (CutsAcross(at, to, body, ring, side, bendsLeft, bodies, clearance)
            && !CutsAcross(at, to, body, ring, -side, bendsLeft, bodies, clearance))
        {
            side = -side;
        }
        sides[middle] = side;
        Bend(points, at, to, middle, ring, side, bendsLeft);
    }

    bool CutsAcross(Vector3 at, Vector3 to, GuideBody round, float ring, int side, int bendsLeft, IReadOnlyList<GuideBody> bodies, float clearance)
    {
        trial.Clear();
        trial.Add(at);
        Bend(trial, at, to, round.Middle, ring, side, bendsLeft);
        for (var i = 0; i < bodies.Count; i++)
        {
            var body = bodies[i];
            var need = MathF.Min(body.Radius + clearance, Vector3.Distance(points[0].Flat(), body.Middle.Flat())) - Grazing;
            if (body == round || Vector3.Distance(to.Flat(), body.Middle.Flat()) <= body.Radius + clearance)
                continue;

            for (var piece = 1; piece < trial.Count; piece++)
            {
                var (from, next) = (trial[piece - 1].Flat(), trial[piece].Flat());
                var span = next - from;
                var along = span == Vector3.Zero ? 0 : Maths.Clamp01(Vector3.Dot(body.Middle.Flat() - from, span) / span.LengthSquared());
                if (Vector3.Distance(body.Middle.Flat(), from + along * span) < need)
                    return true;
            }
        }
        return false;
    }

    static void Bend(List<Vector3> into, Vector3 at, Vector3 to, Vector3 middle, float ring, int side, int bendsLeft)
    {
        var (a, b) = ((at - middle).Flat(), (to - middle).Flat());
        var touchA = MathF.Atan2(a.Z, a.X) + side * MathF.Acos(MathF.Min(ring / a.Length(), 1));
        var touchB = MathF.Atan2(b.Z, b.X) - side * MathF.Acos(MathF.Min(ring / b.Length(), 1));
        var arc = (side * (touchB - touchA) % MathF.Tau + MathF.Tau) % MathF.Tau;
        if (arc < 1e-4f)
            return;

        // Each bend turns the way by a quarter at most, which keeps its point within 1.42 rings of the middle.
        var count = Math.Clamp((int)MathF.Ceiling(arc / (MathF.PI / 2)), 1, bendsLeft);
        var step = arc / count;
        var reach = ring / MathF.Max(MathF.Cos(step / 2), 0.2f);
        var span = (to - at).Flat();
        for (var i = 0; i < count; i++)
        {
            var angle = touchA + side * step * (i + 0.5f);
            var point = middle.Flat() + reach * new Vector3(MathF.Cos(angle), 0, MathF.Sin(angle));
            var along = span == Vector3.Zero ? 0 : Vector3.Dot(point - at.Flat(), span) / span.LengthSquared();
            into.Add(point with { Y = Maths.Lerp(at.Y, to.Y, along) });
        }
    }
}
