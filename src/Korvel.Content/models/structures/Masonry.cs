using static Korvel.Content.Palette;

namespace Korvel.Content;

/// <summary>Pieces that our towers share.</summary>
static class Masonry
{
    /// <summary>A round wall laid in courses, each stone a shade apart from its neighbours.</summary>
    public static MeshBuilder Courses(
        this MeshBuilder tower, float bottomRadius, float topRadius, float from, float to, int count, Color stone)
    {
        var courses = Enumerable.Range(0, count + 1)
            .Select(i => (float.Lerp(bottomRadius, topRadius, (float)i / count), float.Lerp(from, to, (float)i / count), stone));

        // Every stone is two triangles in a row.
        var (dice, face, shade) = (new Dice(count), 0, 0f);
        return tower.Add(new MeshBuilder().Lathe([.. courses]).PaintFaces((_, _, color) =>
            color.Darker(shade = face++ % 2 == 0 ? dice.Range(0, 0.2f) : shade)));
    }

    /// <summary>A floor that juts out over the wall below it, ringed with merlons.</summary>
    public static MeshBuilder Battlement(
        this MeshBuilder tower, float radius, float floor, Color stone, Color band, Color paving) => tower
        .Lathe(
        [
            (radius * 0.75f, floor - 0.34f, stone), (radius, floor - 0.16f, stone.Darker(0.2f)), (radius, floor + 0.04f, band),
            (radius * 0.76f, floor + 0.04f, stone), (0, floor, paving),
        ])
        .Around(8,
            merlon => merlon.Box(new(radius * 0.42f, 0.22f, radius * 0.22f), stone, at: new(0, floor + 0.14f, radius * 0.82f)));

    /// <summary>Our colours, hanging from a point on a wall that faces +z.</summary>
    public static MeshBuilder Banner(this MeshBuilder wall, Vector3 at, float width, float drop, float lean = 0) =>
        wall.Group(at: at, turn: new(-lean, 0, 0), shapes: banner => banner
            .Mark(
                [
                    new(-width / 2, 0), new(width / 2, 0), new(width / 2, -drop * 0.75f), new(0, -drop),
                    new(-width / 2, -drop * 0.75f),
                ], Blue)
            .Mark(Polygon.Star(4, width * 0.4f, width * 0.16f), Gold, at: new(0, -drop * 0.52f, 0.012f)));

    /// <summary>A pole with a swallow-tailed flag that flies toward +x; <paramref name="wave"/> from 0 to 1 flutters it.</summary>
    public static MeshBuilder Flag(this MeshBuilder tower, Vector3 foot, float height, float size, float wave = 0) => tower
        .Beam(foot, foot + new Vector3(0, height, 0), 0.04f, DarkWood)
        .Ball(new(0.08f), Gold, at: foot + new Vector3(0, height, 0), sides: 4, bands: 2)
        .Group(at: foot + new Vector3(0, height - 0.08f, 0), turn: new(25, 30 * wave - 15, 0), shapes: flag => flag.Extrude(
            [new(0, 0), new(size, 0), new(size * 0.75f, -size * 0.3f), new(size, -size * 0.6f), new(0, -size * 0.6f)],
            0.03f, Gold));
}
