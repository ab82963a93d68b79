namespace Korvel.Content;

// The shapes with a round section. Each has a flat side facing +z.
public sealed partial class MeshBuilder
{
    public MeshBuilder Cylinder(
        float radius, float height, Color color, Vector3 at = default, Vector3 turn = default, int sides = 8,
        float? topRadius = null)
    {
        using var _ = Enter(at, turn);
        return Loft([Circle(radius, 0, sides), Circle(topRadius ?? radius, height, sides)], _ => color);
    }

    public MeshBuilder Cone(float radius, float height, Color color, Vector3 at = default, Vector3 turn = default, int sides = 8) =>
        Cylinder(radius, height, color, at, turn, sides, topRadius: 0);

    /// <summary>
    /// Spins a profile about the vertical axis. The profile runs up the outside, each band taking the colour of the point
    /// that ends it; the ends stay open unless their radius is 0.
    /// </summary>
    public MeshBuilder Lathe(
        (float Radius, float Y, Color Color)[] profile, Vector3 at = default, Vector3 turn = default, int sides = 8,
        Vector3? scale = null)
    {
        using var _ = Enter(at, turn, scale);
        return Loft([.. profile.Select(point => Circle(point.Radius, point.Y, sides))], band => profile[band + 1].Color,
            closed: false);
    }

    /// <summary>An ellipsoid of <c>sides</c> × (<c>bands</c> − 1) × 2 triangles.</summary>
    public MeshBuilder Ball(Vector3 radii, Color color, Vector3 at = default, Vector3 turn = default, int sides = 8, int bands = 4)
    {
        var profile = Enumerable.Range(0, bands + 1)
            .Select(band => (band % bands == 0 ? 0 : float.SinPi((float)band / bands), -float.CosPi((float)band / bands), color));
        return Lathe([.. profile], at, turn, sides, radii);
    }

    /// <summary>A lumpy ball, for foliage, rocks and clouds: 20 triangles, or 80 if <c>fine</c>. A seed gives its lumps.</summary>
    public MeshBuilder Blob(
        Vector3 at, float radius, Color color, Vector3? stretch = null, float roughness = 0.15f, int seed = 0, bool fine = false)
    {
        var dice = new Dice(seed);
        using var _ = Enter(at, default, radius * (stretch ?? Vector3.One));
        var spin = Rotations.Euler(new Vector3(dice.Range(0f, 360f), dice.Range(0f, 360f), 0));
        var lumps = new Dictionary<Vector3, Vector3>();
        Vector3 Lump(Vector3 direction) => lumps.TryGetValue(direction, out var point)
            ? point
            : lumps[direction] = Vector3.Transform(direction, spin) * (1 + dice.Range(-roughness, roughness));

        foreach (var (a, b, c) in Geosphere.Faces(fine))
            Triangle(Lump(a), Lump(b), Lump(c), color);
        return this;
    }

    /// <summary>A straight pole between two points.</summary>
    public MeshBuilder Beam(Vector3 from, Vector3 to, float radius, Color color, int sides = 4, float? endRadius = null) =>
        Tube([(from, radius, color), (to, endRadius ?? radius, color)], sides);

    /// <summary>A bent pole through several points, for horns, tails and branches; coloured like a lathed shape.</summary>
    public MeshBuilder Tube((Vector3 At, float Radius, Color Color)[] path, int sides = 6)
    {
        var loops = new Vector3[path.Length][];
        var right = Vector3.UnitX;
        for (var i = 0; i < path.Length; i++)
        {
            var along = Vector3.Normalize(path[Math.Min(i + 1, path.Length - 1)].At - path[Math.Max(i - 1, 0)].At);

            // Carrying one side direction along the path keeps the tube from twisting.
            if (Math.Abs(Vector3.Dot(right, along)) > 0.99f)
                right = Vector3.UnitZ;
            right = Vector3.Normalize(right - along * Vector3.Dot(right, along));
            var forward = Vector3.Cross(right, along);
            loops[i] = [.. Circle(path[i].Radius, 0, sides).Select(point => path[i].At + right * point.X + forward * point.Z)];
        }
        return Loft(loops, band => path[band + 1].Color);
    }

    static Vector3[] Circle(float radius, float y, int sides) =>
    [
        .. Enumerable.Range(0, sides)
            .Select(side => float.SinCosPi((2f * side + 1) / sides))
            .Select(angle => new Vector3(angle.SinPi * radius, y, angle.CosPi * radius)),
    ];
}
