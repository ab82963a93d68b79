namespace Korvel.Content;

/// <summary>Shapes that lie flat and are seen from above only.</summary>
static class FlatShapes
{
    public static MeshBuilder Slab(this MeshBuilder mesh, Vector3 at, Vector2 size, Color color, float yaw = 0)
    {
        var (sin, cos) = float.SinCosPi(yaw / 180);
        var (x, z) = (new Vector3(cos, 0, -sin) * size.X / 2, new Vector3(sin, 0, cos) * size.Y / 2);
        return mesh.Face([at - x - z, at - x + z, at + x + z, at + x - z], color);
    }

    /// <param name="turns">Where the first corner lies, as a share of a whole turn.</param>
    public static MeshBuilder Disc(this MeshBuilder mesh, Vector3 at, float radius, Color color, int sides = 12, float turns = 0)
    {
        Span<Vector3> corners = stackalloc Vector3[sides];
        for (int i = 0; i < sides; i++)
        {
            var (sin, cos) = float.SinCosPi(2 * (turns + (float)i / sides));
            corners[i] = at + new Vector3(sin, 0, cos) * radius;
        }
        return mesh.Face(corners, color);
    }

    /// <summary>An outline drawn in x and z.</summary>
    public static MeshBuilder Figure(this MeshBuilder mesh, ReadOnlySpan<Vector2> outline, Color color, Vector3 at = default) =>
        mesh.Mark(outline, color, at, turn: new(-90, 180, 0));

    /// <summary>Lightens what faces the sky and darkens the rest, which makes a few facets read as a crown or a crag.</summary>
    public static MeshBuilder Sunlit(this MeshBuilder mesh, float strength = 0.16f) => mesh.PaintFaces((_, normal, color) =>
        color * new Color(1 + strength * 1.5f * (normal.Y - 0.4f), 1 + strength * (normal.Y - 0.4f), 1));
}
