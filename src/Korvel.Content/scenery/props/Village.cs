/*
 * Builds houses and the pieces of farm and harbour, which the regions place. They are returned as
 * open builders, except the windmill's sails, a built mesh of their own that can move apart from
 * the mill. WindmillHub ties the two: the mill's axle ends there, and the caller adds it to the
 * mill's place to hang the sails. FenceLength likewise is both the length of a piece and the step
 * at which a region lays it.
 */
using static Korvel.Content.LandColors;
using static Korvel.Content.Palette;

namespace Korvel.Content;

/// <summary>Houses and the things of farm and harbour. Fronts face -z, toward the camera.</summary>
static class Village
{
    public const float FenceLength = 1.2f;

    /// <summary>
    /// Counted from the foot of an unturned mill at its built size; a mill that is turned or scaled
    /// needs this offset turned or scaled as well.
    /// </summary>
    public static readonly Vector3 WindmillHub = new(0, 2.4f, -1.35f);

    /// <summary>
    /// The roof clears the gable by 0.07 to 0.08: 2.18 over 2.1 at the ridge, about 1.47 over 1.4
    /// at the wall. The long navy box runs through the house and sticks out 0.03 at either side, so
    /// one box gives two windows.
    /// </summary>
    public static MeshBuilder Cottage(Color walls, Color roof) => new MeshBuilder()
        .Box(new(2, 1.4f, 2), walls, at: new(0, 0.7f, 0))
        .Prism(new(2, 0.7f, 2), walls, at: new(0, 1.4f, 0))
        .ShadeFoot(0.7f, 0.15f)
        .TiledRoof(new(2.4f, 0.85f, 2.2f), roof, at: new(0, 1.33f, 0.03f))
        .Box(new(0.3f, 0.7f, 0.3f), walls, at: new(0.55f, 2, 0.5f))
        .Box(new(0.5f, 0.9f, 0.08f), Verdigris, at: new(-0.4f, 0.45f, -1))
        .Box(new(0.42f, 0.42f, 0.08f), Navy, at: new(0.48f, 0.8f, -1))
        .Box(new(0.56f, 0.14f, 0.2f), Heather, at: new(0.48f, 0.54f, -1.06f))
        .Box(new(2.06f, 0.42f, 0.42f), Navy, at: new(0, 0.75f, 0));

    public static MeshBuilder DomedHouse(Color walls, Color dome) => new MeshBuilder()
        .BevelledBox(new(1.9f, 1.5f, 1.9f), 0.08f, walls, at: new(0, 0.7f, 0))
        .ShadeFoot(0.7f, 0.15f)
        .Lathe([(0.78f, 1.4f, walls), (0.78f, 1.65f, walls), (0.7f, 1.98f, dome), (0.42f, 2.28f, dome), (0.05f, 2.4f, dome),
            (0, 2.75f, Gold)], sides: 10)
        .Extrude([new(-0.28f, 0), new(-0.28f, 0.7f), new(0, 0.95f), new(0.28f, 0.7f), new(0.28f, 0)], 0.08f,
            dome.Darker(0.25f), at: new(0, 0, -0.95f))
        .Box(new(1.96f, 0.4f, 0.3f), Navy, at: new(0, 0.85f, 0));

    public static MeshBuilder Windmill() => new MeshBuilder()
        .Lathe([(1.05f, 0, Linen), (1.02f, 0.3f, Mortar), (0.8f, 2.4f, Limestone), (1, 2.35f, Brick), (0, 3.4f, Terracotta)],
            sides: 10)
        .Box(new(0.5f, 0.9f, 0.2f), Verdigris, at: new(0, 0.45f, -0.92f))
        .Beam(WindmillHub with { Z = 0 }, WindmillHub, 0.09f, DarkWood);

    /// <summary>
    /// The arms are laid out flat around y, then the whole wheel is tipped by -90 about x to stand
    /// upright. The origin is the hub, so the wheel can turn in place.
    /// </summary>
    public static Mesh WindmillSails() => new MeshBuilder().Group(turn: new(-90, 0, 0), shapes: wheel => wheel.Around(6, arm => arm
        .Beam(default, new(0, 0, 1.6f), 0.04f, DarkWood, sides: 3)
        .Sheet([new(0, 0, 0.35f), new(0, 0, 1.55f), new(0.75f, -0.1f, 1.2f)], White))).Build();

    public static MeshBuilder Lighthouse() => new MeshBuilder()
        .Lathe([(1, 0, Linen), (0.95f, 0.5f, Limestone), (0.82f, 1.5f, Linen), (0.75f, 2.1f, Verdigris), (0.65f, 3.1f, Linen),
            (0.92f, 3.3f, Limestone),
            (0.45f, 3.3f, Linen), (0.45f, 4, PaleGold), (0.7f, 4, Terracotta), (0, 4.7f, Terracotta)]);

    /// <summary>
    /// Only the left end has a post; the next piece in a run brings the one for the right.
    /// </summary>
    public static MeshBuilder Fence() => new MeshBuilder()
        .Box(new(0.14f, 0.7f, 0.14f), Wood, at: new(-FenceLength / 2, 0.35f, 0))
        .Box(new(FenceLength, 0.1f, 0.08f), PaleWood, at: new(0, 0.52f, 0))
        .Box(new(FenceLength, 0.1f, 0.08f), PaleWood, at: new(0, 0.25f, 0));

    public static MeshBuilder DryWall(Color stone) => new MeshBuilder()
        .Taper(new(0.62f, 0.46f), new(0.52f, 0.34f), 0.42f, stone, at: new(-0.3f, 0, 0), turn: new(0, 6, 0))
        .Taper(new(0.58f, 0.44f), new(0.48f, 0.32f), 0.34f, stone.Darker(0.1f), at: new(0.3f, 0, 0), turn: new(0, -7, 0))
        .Taper(new(0.46f, 0.32f), new(0.36f, 0.24f), 0.2f, stone.Lighter(0.2f), at: new(0.1f, 0.36f, 0));

    public static MeshBuilder Haystack() => new MeshBuilder()
        .Lathe([(0.55f, 0, Straw), (0.6f, 0.45f, Straw.Darker(0.12f)), (0.4f, 0.9f, Straw),
            (0.05f, 1.15f, Straw.Lighter(0.15f)), (0, 1.5f, DarkWood)]);

    /// <summary>
    /// The profile ends at 0.7, below the rim at 0.76, so the dark centre reads as a hollow mouth.
    /// </summary>
    public static MeshBuilder Amphorae() => new MeshBuilder().Around(3, jar => jar.Lathe(
        [(0.1f, 0, Brick), (0.24f, 0.35f, Terracotta), (0.22f, 0.48f, Ivory), (0.09f, 0.64f, Terracotta),
        (0.14f, 0.76f, Brick), (0, 0.7f, DarkWood)],
        at: new(0, 0, 0.29f), sides: 6));

    public static MeshBuilder Sheep() => new MeshBuilder()
        .Blob(new(0, 0.42f, 0), 0.36f, Petal, stretch: new(0.95f, 0.85f, 1.25f), roughness: 0.08f)
        .Box(new(0.2f, 0.22f, 0.28f), Iron, at: new(0, 0.42f, 0.5f), turn: new(30, 0, 0))
        .Box(new(0.4f, 0.05f, 0.08f), Iron, at: new(0, 0.53f, 0.44f))
        .Mirrored(side => side.Box(new(0.08f, 0.25f, 0.5f), Iron, at: new(0.14f, 0.12f, 0)));

    /// <summary>Runs out along +x.</summary>
    public static MeshBuilder Jetty(int planks)
    {
        var jetty = new MeshBuilder();
        // Built once and added again for each pair. The piles stand at z 0.62 and -0.62, at the
        // edges of a deck 1.2 wide, and rise from -1.45 to 0.35.
        var piles = new MeshBuilder().Around(2, side => side.Cylinder(0.09f, 1.8f, DarkWood, at: new(0, -1.45f, 0.62f), sides: 5));
        for (int i = 0; i < planks; i++)
        {
            // As 7 leaves 1 when divided by 3, the shade cycles through 0, 0.07 and 0.14. Planks
            // 0.36 wide at steps of 0.4 leave gaps of 0.04.
            jetty.Box(new(0.36f, 0.08f, 1.2f), PaleWood.Darker(i * 7 % 3 * 0.07f), at: new(i * 0.4f, 0.02f, 0));
            // Piles come at planks 2, 5, 8 and so on, so a jetty of fewer than three planks has
            // none.
            if (i % 3 == 2)
                jetty.Add(piles, at: new(i * 0.4f, 0, 0));
        }
        return jetty;
    }

    /// <summary>A gabled roof laid in ribs, its ridge along z.</summary>
    public static MeshBuilder TiledRoof(this MeshBuilder house, Vector3 size, Color tiles, Vector3 at)
    {
        var roof = new MeshBuilder();
        // The cast rounds down and the ribs stretch to fill the length: 2.2 / 0.3 gives 7 ribs of
        // about 0.314. A length under 0.3 gives no ribs, only the ridge.
        int ribs = (int)(size.Z / 0.3f);
        for (int i = 0; i < ribs; i++)
        {
            var (near, far) = (size.Z * ((float)i / ribs - 0.5f), size.Z * ((i + 1f) / ribs - 0.5f));
            var color = tiles.Darker(i % 2 * 0.1f);
            roof.Mirrored(slope => slope.Sheet([new(0, size.Y, near), new(0, size.Y, far), new(size.X / 2, 0, far),
                new(size.X / 2, 0, near)], color));
        }
        roof.Box(new(0.18f, 0.12f, size.Z + 0.06f), tiles.Lighter(0.2f), at: new(0, size.Y, 0));
        return house.Add(roof, at);
    }
}
