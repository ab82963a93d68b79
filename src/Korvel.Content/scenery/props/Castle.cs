/*
 * Models the citadel's walls, tower and gatehouse, and the roofs and carpets that show its holder.
 * The buildings are builders, to be joined to other models, while roofs and carpets are finished
 * meshes in one version for each side. A roof starts at its own height 0, so whoever places it has
 * to lift it to the tower's top.
 */
using static Korvel.Content.LandColors;
using static Korvel.Content.Palette;

namespace Korvel.Content;

/// <summary>The citadel's own buildings. The roofs are apart from them, since they change hands.</summary>
static class Castle
{
    public const float TowerHeight = 2.6f;
    public const float CarpetLength = 2.6f;

    public static readonly Mesh OurRoof = Roof(Blue, Gold);
    public static readonly Mesh EnemyRoof = Roof(Red, Black);

    public static readonly Mesh OurCarpet = Carpet(Blue, Gold, Polygon.Star(4, 0.5f, 0.19f));
    public static readonly Mesh EnemyCarpet = Carpet(Basalt, DeepRed, Camp.Horns(0.42f));

    public static MeshBuilder Wall(float height) => Fortifications.Rampart(Chalk, height, Granite);

    /// <summary>
    /// The courses start at -1.4, so the foot reaches well below the level on which the tower is
    /// placed.
    /// </summary>
    public static MeshBuilder Tower() => new MeshBuilder()
        .Courses(1.15f, 0.95f, -1.4f, TowerHeight, 5, Chalk)
        .Battlement(1.15f, TowerHeight, Chalk, Granite, Mortar)
        .Around(4, side => side.Box(new(0.18f, 0.55f, 0.1f), Black, at: new(0, 1.5f, 0.92f)));

    /// <summary>
    /// Arch, door and the dark slit between its leaves are 1.3, 1.36 and 1.4 deep about the same
    /// middle. Each thus stands out a little from the last, on both faces of the gate.
    /// </summary>
    public static MeshBuilder Gatehouse() => new MeshBuilder()
        .Mirrored(side => side
            .Add(Wall(3.2f), at: new(0.7f, 0, 0))
            .Add(Wall(3.2f), at: new(2.1f, 0, 0)))
        .Extrude([new(-1.5f, 0), new(-1.5f, 1.9f), new(-0.8f, 2.7f), new(0.8f, 2.7f), new(1.5f, 1.9f), new(1.5f, 0)], 1.3f, Chalk)
        .Extrude([new(-1.15f, 0), new(-1.15f, 1.75f), new(-0.62f, 2.35f), new(0.62f, 2.35f), new(1.15f, 1.75f), new(1.15f, 0)],
            1.36f, DarkWood)
        .Box(new(0.06f, 2.3f, 1.4f), Black, at: new(0, 1.15f, 0));

    /// <summary>
    /// Emblem, cloth and trim lie 0.002 apart, with the emblem on top. The trim is 0.3 wider than
    /// the cloth but just as long, so it shows 0.15 along the sides and not at the ends.
    /// </summary>
    static Mesh Carpet(Color cloth, Color trim, Vector2[] emblem) => new MeshBuilder()
        .Figure(emblem, trim, new(0, 0.047f, 0))
        .Slab(new(0, 0.045f, 0), new(1.6f, CarpetLength), cloth)
        .Slab(new(0, 0.043f, 0), new(1.9f, CarpetLength), trim)
        .Build();

    /// <summary>
    /// The flag spans 1.95 to 2.37 and so stays just under the spire's tip at 2.4.
    /// </summary>
    static Mesh Roof(Color tiles, Color trim) => new MeshBuilder()
        .Lathe([(0.7f, 0, trim), (0.88f, 0.3f, trim), (0.82f, 0.42f, trim), (0.38f, 1, tiles), (0.06f, 1.75f, tiles),
            (0.03f, 2.4f, trim)])
        .Extrude([new(0, 0), new(0, 0.42f), new(0.85f, 0.2f)], 0.03f, tiles, at: new(0, 1.95f, 0))
        .Build();
}
