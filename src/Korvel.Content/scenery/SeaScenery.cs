/*
 * Builds the sea as flat strips laid from south to north, with each vertex given its distance from
 * the shore. The strips are shaped once, on first use of the lazy value, out of the coasts and
 * reefs in Landscape.All. Prepare only forces that work early; Build hangs the same meshes on a
 * root.
 */
namespace Korvel.Content;

/// <summary>The sea around all the territories.</summary>
static class SeaScenery
{
    const int StripDepth = 12;
    const float OpenSea = 6;

    static readonly Material Water = new(Shading.Water) { Color = Color.Hex(0x1E9BD0) };

    // A metre apart wherever there may be a shore, then out to the horizon.
    static readonly float[] Columns = [-120, .. Enumerable.Range(-23, 47).Select(x => (float)x), 120];

    /// <summary>
    /// Runs from 24 south of the origin to more than 36 past the campaign's north: for a north of
    /// 100, 100 / 12 + 6 = 14 strips reach from -24 to 144.
    /// </summary>
    static readonly Lazy<Mesh[]> Strips = new(() =>
        [.. Enumerable.Range(-2, (int)MapLayout.Campaign.North / StripDepth + 6).Select(strip => Strip(south: strip * StripDepth))]);

    /// <summary>Shapes the sea, and the lands that it washes, now rather than when the scene asks for them.</summary>
    public static void Prepare() => _ = Strips.Value;

    /// <param name="root">At the world's origin.</param>
    public static void Build(SceneObject root)
    {
        foreach (var strip in Strips.Value)
            root.Add(new MeshRenderer { Mesh = strip, Material = Water, IsStatic = true, CastsShadow = false });
    }

    static Mesh Strip(float south)
    {
        // Looks 12 beyond each end of the strip. Offshore distances are capped at 6, so coast
        // farther away makes no difference at sea, and the row shared by two strips matches.
        bool IsNear(Vector3 point) => MathF.Abs(point.Z - south - StripDepth / 2f) < StripDepth / 2f + 2 * OpenSea;
        Circle[] reefs = [.. Landscape.All.SelectMany(land => land.Reefs).Where(reef => IsNear(reef.Centre))];
        Coast.Section[] coast =
        [
            .. Landscape.All.SelectMany(land => land.WestCoast.Sections.Concat(land.EastCoast.Sections))
                .Where(cut => IsNear(cut.Foot)),
        ];

        Vector3[] points =
            [.. Enumerable.Range(0, StripDepth + 1).SelectMany(row => Columns.Select(x => new Vector3(x, Coast.SeaLevel,
                south + row)))];
        Vector2[] offshore = [.. points.Select(point => new Vector2(DistanceOffshore(point, coast, reefs), 0))];

        List<int> indices = [];
        for (int near = 0, far = Columns.Length; far < points.Length; near++, far++)
        {
            bool isUnderLand = offshore[near].X < -2 && offshore[far].X < -2;
            if ((near + 1) % Columns.Length != 0 && !isUnderLand)
                indices.AddRange(near, far, far + 1, near, far + 1, near + 1);
        }
        return new(points, [.. points.Select(_ => Vector3.UnitY)], [.. points.Select(_ => Color.White)], [.. indices], offshore);
    }

    /// <summary>Negative under the land.</summary>
    static float DistanceOffshore(Vector3 point, Coast.Section[] coast, Circle[] reefs)
    {
        var (nearest, beyond) = (float.MaxValue, 1f);
        foreach (ref readonly var section in coast.AsSpan())
        {
            var (x, z) = (point.X - section.Foot.X, point.Z - section.Foot.Z);
            if (x * x + z * z < nearest)
                (nearest, beyond) = (x * x + z * z, x * section.Outward.X + z * section.Outward.Z);
        }

        // Within 1 of a foot, only the offset along Outward counts: 0.5 out and 0.4 along the
        // shore gives 0.5, not 0.64. With no section near, the cap remains.
        float distance = MathF.Min(nearest < 1 ? beyond : MathF.CopySign(MathF.Sqrt(nearest), beyond), OpenSea);
        // Reaches the cap of 6 at 4 out from a reef's rim; inside the reef it is negative, like
        // land.
        foreach (var (centre, radius) in reefs)
            distance = MathF.Min(distance, (Vector3.Distance(point.Flat(), centre) - radius) * 1.5f);
        return distance;
    }
}
