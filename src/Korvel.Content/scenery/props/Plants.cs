/*
 * Makes small plants as builders, which the regions strew, set in rows or grow along road and
 * shore. A leaf or petal is drawn once, reaching along +z, and Around repeats it about the y axis;
 * rounder bodies come from a Lathe profile of radius, height and colour. Cabbage and Agave are
 * made from other plants here, so a change to Rosette, Cushion or Tuft reaches them too.
 */
using static Korvel.Content.LandColors;

namespace Korvel.Content;

/// <summary>What grows low enough to be walked through.</summary>
static class Plants
{
    /// <summary>
    /// Paint replaces the root colour given to the blades with a blend by height: by default root
    /// at 0, halfway at 0.16 and tip at 0.32. The height is the divisor, so it must not be zero.
    /// </summary>
    public static MeshBuilder Tuft(Color root, Color tip, float height = 0.32f) => new MeshBuilder()
        .Around(5, tuft => tuft.Sheet([new(-0.06f, 0, 0.03f), new(0.03f, height, 0.2f), new(0.06f, 0, 0.03f)], root))
        .Paint((point, _) => Color.Lerp(root, tip, point.Y / height));

    /// <summary>Three blades that face the camera: strew it hardly turned.</summary>
    public static MeshBuilder Grass(Color color) => new MeshBuilder()
        .Triangle(new(-0.13f, 0, 0), new(-0.2f, 0.13f, 0.14f), new(-0.03f, 0, 0), color)
        .Triangle(new(-0.055f, 0, 0), new(0, 0.2f, 0.22f), new(0.055f, 0, 0), color)
        .Triangle(new(0.03f, 0, 0), new(0.19f, 0.14f, 0.15f), new(0.13f, 0, 0), color);

    public static MeshBuilder Flower(Color petals) => new MeshBuilder()
        .Disc(new(0, 0.18f, 0), 0.06f, Pollen, sides: 4)
        .Around(5, flower => flower.Triangle(new(0, 0.15f, -0.02f), new(-0.065f, 0.17f, 0.15f), new(0.065f, 0.17f, 0.15f), petals))
        .Around(2, leaf => leaf.Face([new(0, 0.04f, 0), new(-0.07f, 0.06f, 0.13f), new(0, 0.07f, 0.26f),
            new(0.07f, 0.06f, 0.13f)], DarkLeaf));

    /// <summary>
    /// Each leaf is two triangles that share the line from centre to tip; the darker second half
    /// makes the fold visible.
    /// </summary>
    public static MeshBuilder Rosette(Color color, float reach, int leaves = 6) => new MeshBuilder().Around(leaves, plant => plant
        .Triangle(default, new(-reach * 0.2f, reach * 0.35f, reach * 0.5f), new(0, reach * 0.35f, reach), color)
        .Triangle(default, new(0, reach * 0.35f, reach), new(reach * 0.2f, reach * 0.35f, reach * 0.5f), color.Darker(0.14f)));

    /// <summary>A low dome, for a cushion of blossom or a head of a crop.</summary>
    public static MeshBuilder Cushion(Color foot, Color top, float radius = 0.24f) => new MeshBuilder()
        .Lathe([(radius, 0, foot), (radius * 0.85f, radius * 0.75f, foot), (0, radius * 1.3f, top)], sides: 5);

    /// <summary>
    /// The blobs reach below ground: by default the first is centred at 0.12 with a half-height of
    /// about 0.255, so its narrowing underside is hidden.
    /// </summary>
    public static MeshBuilder Shrub(Color color, float radius = 0.3f) => new MeshBuilder()
        .Blob(new(0, radius * 0.4f, 0), radius, color, stretch: new(1, 0.85f, 1), roughness: 0.1f, seed: 2)
        .Blob(new(radius, radius * 0.25f, -radius * 0.3f), radius * 0.7f, color.Darker(0.06f), roughness: 0.1f, seed: 3)
        .Sunlit();

    /// <summary>
    /// The colour is written LandColors.Lavender because the bare name means this method here.
    /// Paint goes by height: the flower tips at 0.42 turn lighter, the feet at 0.02 and 0.12
    /// darker, and the points between keep their colour.
    /// </summary>
    public static MeshBuilder Lavender() => new MeshBuilder()
        .Around(6, bush => bush.Triangle(new(-0.09f, 0.02f, 0), new(0, 0.22f, 0.34f), new(0.09f, 0.02f, 0), SilverLeaf),
            firstYaw: 30)
        .Around(6, bush => bush.Face(
            [new(0, 0.12f, 0), new(-0.075f, 0.3f, 0.16f), new(0, 0.42f, 0.27f), new(0.075f, 0.3f, 0.16f)], LandColors.Lavender))
        .Paint((point, color) => point.Y > 0.4f ? color.Lighter(0.35f) : point.Y < 0.15f ? color.Darker(0.2f) : color);

    public static MeshBuilder Cabbage() => Rosette(Leaf, 0.3f, leaves: 5)
        .Add(Cushion(Leaf.Lighter(0.25f), Leaf.Lighter(0.55f), 0.18f), at: new(0, 0.04f, 0));

    public static MeshBuilder Agave() => Tuft(Verdigris.Darker(0.25f), Verdigris.Lighter(0.2f))
        .Warp(point => point * new Vector3(1.8f, 1.1f, 1.8f));

    /// <summary>
    /// The last two points share the height 0.24, which closes the stump with a flat cut.
    /// </summary>
    public static MeshBuilder Stump() => new MeshBuilder()
        .Lathe([(0.32f, 0, Loam), (0.22f, 0.1f, Loam), (0.21f, 0.24f, Loam.Darker(0.1f)), (0, 0.24f, Clay)], sides: 7);

    public static MeshBuilder Sapling() => new MeshBuilder()
        .Lathe([(0.3f, 0.04f, Needles), (0.1f, 0.3f, Needles), (0.2f, 0.27f, Needles), (0, 0.62f, Needles.Lighter(0.14f))],
            sides: 6);

    public static MeshBuilder Mushroom() => new MeshBuilder()
        .Lathe([(0.05f, 0, Bone), (0.04f, 0.13f, Bone), (0.15f, 0.12f, Bone), (0.1f, 0.21f, Brick), (0, 0.24f, Brick)], sides: 5);

    /// <summary>
    /// Both arms start on the axis, inside the trunk, which hides where they begin.
    /// </summary>
    public static MeshBuilder Cactus() => new MeshBuilder()
        .Lathe([(0.2f, 0, SilverLeaf), (0.23f, 1.2f, SilverLeaf), (0.14f, 1.45f, SilverLeaf), (0, 1.5f, Blossom)], sides: 6)
        .Tube([(new(0, 0.55f, 0), 0.12f, SilverLeaf), (new(0.45f, 0.65f, 0), 0.13f, SilverLeaf),
            (new(0.48f, 1.1f, 0), 0.1f, SilverLeaf)], 4)
        .Tube([(new(0, 0.4f, 0), 0.12f, SilverLeaf), (new(-0.42f, 0.5f, 0), 0.12f, SilverLeaf),
            (new(-0.45f, 0.85f, 0), 0.1f, SilverLeaf)], 4);
}
