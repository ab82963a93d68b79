namespace Korvel.Content;

/// <summary>Flat outlines that do not cross themselves.</summary>
public static class Polygon
{
    public static List<Vector2> Clockwise(ReadOnlySpan<Vector2> outline)
    {
        List<Vector2> points = [.. outline];
        var area = points.Select((point, i) => Turn(Vector2.Zero, point, points[(i + 1) % points.Count])).Sum();
        if (area > 0)
            points.Reverse();
        return points;
    }

    /// <summary>Cuts a clockwise outline into clockwise triangles, by clipping one corner after another.</summary>
    public static IEnumerable<(Vector2 A, Vector2 B, Vector2 C)> Triangulate(List<Vector2> outline)
    {
        List<Vector2> left = [.. outline];
        (Vector2 A, Vector2 B, Vector2 C) Corner(int i) =>
            (left[(i + left.Count - 1) % left.Count], left[i], left[(i + 1) % left.Count]);

        while (left.Count >= 3)
        {
            var ear = Enumerable.Range(0, left.Count).FirstOrDefault(i => CanClip(Corner(i), left), -1);
            if (ear < 0)
                throw new ArgumentException("The outline crosses itself.", nameof(outline));
            yield return Corner(ear);
            left.RemoveAt(ear);
        }
    }

    /// <summary>The outline of a star with one point straight up.</summary>
    public static Vector2[] Star(int points, float outer, float inner) =>
    [
        .. Enumerable.Range(0, points * 2)
            .Select(i => Toward(i / (2f * points)) * (i % 2 == 0 ? outer : inner)),
    ];

    /// <summary>The outline of an ellipse with one corner straight up.</summary>
    public static Vector2[] Oval(float halfWidth, float halfHeight, int corners = 6) =>
    [
        .. Enumerable.Range(0, corners)
            .Select(i => Toward((float)i / corners) * new Vector2(halfWidth, halfHeight)),
    ];

    public static Vector2[] Rectangle(float width, float height) =>
        [new(-width / 2, -height / 2), new(-width / 2, height / 2), new(width / 2, height / 2), new(width / 2, -height / 2)];

    static Vector2 Toward(float turns) => new(float.SinPi(2 * turns), float.CosPi(2 * turns));

    static bool CanClip((Vector2 A, Vector2 B, Vector2 C) corner, List<Vector2> outline)
    {
        const float Slack = 1e-6f;
        var (a, b, c) = corner;
        bool Covers(Vector2 point) => Turn(a, b, point) <= Slack && Turn(b, c, point) <= Slack && Turn(c, a, point) <= Slack;
        var turn = Turn(a, b, c);
        return Math.Abs(turn) <= Slack || (turn < 0 && !outline.Except([a, b, c]).Any(Covers));
    }

    /// <summary>Positive when the way from a through b to c bends anticlockwise.</summary>
    static float Turn(Vector2 a, Vector2 b, Vector2 c) => (b.X - a.X) * (c.Y - a.Y) - (b.Y - a.Y) * (c.X - a.X);
}
