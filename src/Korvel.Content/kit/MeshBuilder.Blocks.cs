namespace Korvel.Content;

// The shapes with straight edges.
public sealed partial class MeshBuilder
{
    public MeshBuilder Box(Vector3 size, Color color, Vector3 at = default, Vector3 turn = default)
    {
        using var _ = Enter(at, turn);
        return Taper(new(size.X, size.Z), new(size.X, size.Z), size.Y, color, at: new(0, -size.Y / 2, 0));
    }

    /// <summary>A box whose edges and corners are cut off, so that they catch the light. 44 triangles.</summary>
    public MeshBuilder BevelledBox(Vector3 size, float bevel, Color color, Vector3 at = default, Vector3 turn = default)
    {
        using var _ = Enter(at, turn);
        var outer = size / 2;
        var inner = outer - new Vector3(bevel);
        Vector3[] Lid(float y) => [.. Rectangle(new(inner.X * 2, inner.Z * 2), y).SelectMany(point => new[] { point, point })];
        Vector3[] Wall(float y) =>
        [
            new(inner.X, y, outer.Z), new(outer.X, y, inner.Z), new(outer.X, y, -inner.Z), new(inner.X, y, -outer.Z),
            new(-inner.X, y, -outer.Z), new(-outer.X, y, -inner.Z), new(-outer.X, y, inner.Z), new(-inner.X, y, outer.Z),
        ];
        return Loft([Lid(-outer.Y), Wall(-inner.Y), Wall(inner.Y), Lid(outer.Y)], _ => color);
    }

    /// <summary>An upright block whose top differs from its bottom; both are given as width and depth.</summary>
    public MeshBuilder Taper(Vector2 bottom, Vector2 top, float height, Color color, Vector3 at = default, Vector3 turn = default)
    {
        using var _ = Enter(at, turn);
        return Loft([Rectangle(bottom, 0), Rectangle(top, height)], _ => color);
    }

    /// <summary>A gabled roof, its ridge along z.</summary>
    public MeshBuilder Prism(Vector3 size, Color color, Vector3 at = default, Vector3 turn = default) =>
        Taper(new(size.X, size.Z), new(0, size.Z), size.Y, color, at, turn);

    /// <summary>An outline drawn in x and y, which may be concave but must not cross itself, given a depth along z.</summary>
    public MeshBuilder Extrude(
        ReadOnlySpan<Vector2> outline, float depth, Color color, Vector3 at = default, Vector3 turn = default, Color? edge = null)
    {
        using var _ = Enter(at, turn);
        var points = Polygon.Clockwise(outline);
        Vector3 Near(Vector2 point) => new(point, -depth / 2);
        Vector3 Far(Vector2 point) => new(point, depth / 2);

        foreach (var (a, b, c) in Polygon.Triangulate(points))
            Triangle(Near(a), Near(b), Near(c), color).Triangle(Far(a), Far(c), Far(b), color);
        for (var i = 0; i < points.Count; i++)
        {
            var (from, to) = (points[i], points[(i + 1) % points.Count]);
            Face([Near(from), Far(from), Far(to), Near(to)], edge ?? color);
        }
        return this;
    }

    static Vector3[] Rectangle(Vector2 size, float y)
    {
        var (x, z) = (size.X / 2, size.Y / 2);
        return [new(x, y, z), new(x, y, -z), new(-x, y, -z), new(-x, y, z)];
    }

    /// <summary>Skins a stack of loops of equal length, each clockwise as seen from the next, and closes both ends.</summary>
    MeshBuilder Loft(Vector3[][] loops, Func<int, Color> colorOfBand, bool closed = true)
    {
        for (var band = 0; band < loops.Length - 1; band++)
        {
            var (lower, upper) = (loops[band], loops[band + 1]);
            for (var i = 0; i < lower.Length; i++)
            {
                var next = (i + 1) % lower.Length;
                Face([lower[i], lower[next], upper[next], upper[i]], colorOfBand(band));
            }
        }
        if (closed)
            Face([.. Enumerable.Reverse(loops[0])], colorOfBand(0)).Face(loops[^1], colorOfBand(loops.Length - 2));
        return this;
    }
}
