namespace Korvel.Engine;

/// <summary>A smooth curve through points of the world. Progress along it runs from 0 to 1, evenly by distance.</summary>
public sealed class SplinePath
{
    const float Spacing = 0.25f;
    const int TracesPerSpan = 32;
    const int SegmentsPerStretch = 12;

    // The curve is baked into equally long straight segments, so that progress is a plain index.
    readonly Vector3[] positions;
    readonly Vector3[] directions;

    public SplinePath(params IReadOnlyList<Vector3> points)
    {
        var trace = Trace(points);
        for (var i = 1; i < trace.Count; i++)
            Length += Vector3.Distance(trace[i - 1], trace[i]);
        if (Length <= 0)
            throw new ArgumentException("A path needs at least two different points.", nameof(points));

        positions = Resample(trace, Length, (int)MathF.Ceiling(Length / Spacing));
        directions = new Vector3[positions.Length];
        for (var i = 0; i < positions.Length; i++)
            directions[i] = Vector3.Normalize(positions[Math.Min(i + 1, Segments)] - positions[Math.Max(i - 1, 0)]);
    }

    public float Length { get; }

    int Segments => positions.Length - 1;

    /// <summary>The place at a progress, which is clamped to the path.</summary>
    public PathPoint Evaluate(float progress)
    {
        progress = Math.Clamp(progress, 0, 1);
        var segment = Math.Min((int)(progress * Segments), Segments - 1);
        var share = progress * Segments - segment;
        return new PathPoint(
            Vector3.Lerp(positions[segment], positions[segment + 1], share),
            Vector3.Normalize(Vector3.Lerp(directions[segment], directions[segment + 1], share)),
            progress);
    }

    /// <summary>The progress reached after a distance, backward when negative. It stops at the path's ends.</summary>
    public float Travel(float progress, float distance) => Math.Clamp(progress + distance / Length, 0, 1);

    /// <summary>The place on the path that is nearest to a position.</summary>
    public PathPoint Project(Vector3 position)
    {
        // A stretch whose middle is further than the nearest middle, by more than its own reach, cannot hold the answer.
        var nearestMiddle = float.MaxValue;
        for (var first = 0; first < Segments; first += SegmentsPerStretch)
            nearestMiddle = MathF.Min(nearestMiddle, Vector3.DistanceSquared(position, MiddleOfStretch(first)));
        var limit = MathF.Sqrt(nearestMiddle) + Spacing * SegmentsPerStretch / 2;

        var (best, bestIndex) = (float.MaxValue, 0f);
        for (var first = 0; first < Segments; first += SegmentsPerStretch)
        {
            if (Vector3.DistanceSquared(position, MiddleOfStretch(first)) > limit * limit)
                continue;

            for (var i = first; i < Math.Min(first + SegmentsPerStretch, Segments); i++)
            {
                var along = positions[i + 1] - positions[i];
                var share = Math.Clamp(Vector3.Dot(position - positions[i], along) / along.LengthSquared(), 0, 1);
                var distance = Vector3.DistanceSquared(position, positions[i] + along * share);
                if (distance < best)
                    (best, bestIndex) = (distance, i + share);
            }
        }

        return Evaluate(bestIndex / Segments);
    }

    Vector3 MiddleOfStretch(int first) => positions[Math.Min(first + SegmentsPerStretch / 2, Segments)];

    // Cubic spans whose handles are a third of their own chord, so that unevenly spaced points make no loops.
    static List<Vector3> Trace(IReadOnlyList<Vector3> points)
    {
        List<Vector3> trace = [.. points.Take(1)];
        for (var span = 0; span < points.Count - 1; span++)
        {
            var (from, to) = (points[span], points[span + 1]);
            var chord = Vector3.Distance(from, to);
            var (leaving, arriving) = (Heading(span) * chord, Heading(span + 1) * chord);
            for (var i = 1; i <= TracesPerSpan; i++)
            {
                var t = (float)i / TracesPerSpan;
                trace.Add(Vector3.Lerp(from, to, Maths.Smooth(t)) + t * (1 - t) * ((1 - t) * leaving - t * arriving));
            }
        }

        return trace;

        Vector3 Heading(int i) =>
            ((points[Math.Min(i + 1, points.Count - 1)] - points[i]).Normalized()
                + (points[i] - points[Math.Max(i - 1, 0)]).Normalized()).Normalized();
    }

    static Vector3[] Resample(List<Vector3> trace, float length, int segments)
    {
        var samples = new Vector3[segments + 1];
        (samples[0], samples[^1]) = (trace[0], trace[^1]);
        var (next, covered) = (1, 0f);
        for (var i = 1; i < trace.Count; i++)
        {
            var stride = Vector3.Distance(trace[i - 1], trace[i]);
            for (; next < segments && length * next / segments <= covered + stride; next++)
                samples[next] = Vector3.Lerp(trace[i - 1], trace[i], (length * next / segments - covered) / stride);
            covered += stride;
        }

        return samples;
    }
}
