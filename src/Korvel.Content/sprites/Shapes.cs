using static System.FormattableString;

namespace Korvel.Content;

/// <summary>Path data for a <see cref="Sketch"/>. Adding two shapes' texts joins them into one.</summary>
static class Shapes
{
    public static string Disc(float x, float y, float radius) => Oval(x, y, radius, radius);

    public static string Oval(float x, float y, float across, float down) =>
        Invariant($"M{x - across} {y} A{across} {down} 0 0 1 {x + across} {y} A{across} {down} 0 0 1 {x - across} {y} Z ");

    public static string Box(float left, float top, float width, float height, float corner = 0)
    {
        var (right, bottom, r) = (left + width, top + height, corner);
        return Invariant($"M{left + r} {top} H{right - r} Q{right} {top} {right} {top + r} V{bottom - r} ") +
               Invariant($"Q{right} {bottom} {right - r} {bottom} H{left + r} Q{left} {bottom} {left} {bottom - r} ") +
               Invariant($"V{top + r} Q{left} {top} {left + r} {top} Z ");
    }

    public static string Through(params IEnumerable<Vector2> corners) =>
        "M" + string.Join('L', corners.Select(corner => Invariant($"{corner.X} {corner.Y} "))) + "Z ";

    /// <summary>A star whose first point is straight up.</summary>
    public static string Burst(float x, float y, int points, float outer, float inner) => Through(
        Enumerable.Range(0, 2 * points).Select(i => new Vector2(x, y) + Bearing(180f * i / points) * (i % 2 == 0 ? outer : inner)));

    /// <summary>The direction that many degrees clockwise from straight up.</summary>
    public static Vector2 Bearing(float degrees) => new(float.SinPi(degrees / 180), -float.CosPi(degrees / 180));
}
