/*
 * Makes the banners, pennants and fires that show which side holds a place, mostly as a pair of
 * meshes from one shape in two sets of colours. Standard and Brazier return open builders so that
 * callers can add to them, while Pennant returns a finished mesh. Hanging and Horns are also open
 * to other classes; Barracks and Castle use the horns as their badge.
 */
using static Korvel.Content.Palette;

namespace Korvel.Content;

/// <summary>The marks of who holds a land.</summary>
static class Camp
{
    /// <summary>
    /// A hem of -0.25 draws the middle of the lower edge down to -1.5, below the corners at -1.25,
    /// so the cloth ends in a point.
    /// </summary>
    public static readonly Mesh OurBanner = Standard(Wood, Blue, Gold, Polygon.Star(4, 0.3f, 0.11f), hem: -0.25f)
        .Ball(new(0.13f), Gold, at: new(0, 2.6f, 0), sides: 6)
        .Build();

    /// <summary>
    /// A hem of 0.3 lifts the middle to -0.95 and cuts a notch between two tails.
    /// </summary>
    public static readonly Mesh EnemyBanner = Standard(Black, Red, Black, Horns(0.3f), hem: 0.3f)
        .Extrude(Horns(0.3f), 0.08f, Ivory, at: new(0, 2.65f, 0))
        .Build();

    public static readonly Mesh OurWaymark = Pennant(Linen, Blue, Gold);
    public static readonly Mesh EnemyWaymark = Pennant(Black, DeepRed, Black);

    public static readonly Mesh OurBrazier = Brazier(Marble, Gold, Blue).Build();

    /// <summary>
    /// The stakes lean outward from 0.1 to 0.56. At the height of the bowl's rim, 1.05, their axis
    /// is 0.52 out, which clears its radius of 0.4; a wider bowl would run into them.
    /// </summary>
    public static readonly Mesh Stakes = new MeshBuilder()
        .Around(5, ring => ring.Tube([(new(0, 0, 0.1f), 0.1f, Black), (new(0, 0.75f, 0.4f), 0.09f, Black),
            (new(0, 1.15f, 0.56f), 0, Red)], 4))
        .Add(Brazier(Iron, Black, DeepRed))
        .Build();

    /// <summary>
    /// The two discs lie 0.004 apart so that the black one shows over the ash. Starting the embers
    /// at 60 degrees puts them midway between the three logs, which are 120 degrees apart.
    /// </summary>
    public static readonly Mesh ColdFire = new MeshBuilder()
        .Disc(new(0, 0.028f, 0), 0.85f, LandColors.Ash, sides: 9)
        .Disc(new(0, 0.032f, 0), 0.42f, Black, sides: 7)
        .Around(7, ring => ring.Add(Rocks.Pebble(Iron, 0.17f), at: new(0, 0.03f, 0.55f)))
        .Around(3, fire => fire.Beam(new(0, 0.06f, 0.4f), new(0, 0.2f, 0), 0.07f, DarkWood))
        .Around(3, fire => fire.Cone(0.1f, 0.2f, Ember, at: new(0, 0.03f, 0.17f), sides: 4), firstYaw: 60)
        .Build();

    public static readonly Mesh Spoils = new MeshBuilder()
        .Lathe([(0.36f, 0.03f, Black), (0.29f, 0.09f, Black), (0.1f, 0.14f, DeepRed), (0, 0.2f, Iron)], at: new(0.4f, 0, 0.2f))
        .Tube([(new(-0.8f, 0.07f, 0.5f), 0.035f, DarkWood), (new(0.1f, 0.07f, -0.5f), 0.035f, DarkWood),
            (new(0.12f, 0.07f, -0.52f), 0.09f, Iron),
            (new(0.35f, 0.07f, -0.8f), 0, Iron)], 4)
        .Around(2, bones => bones.Box(new(0.5f, 0.06f, 0.07f), LandColors.Bone, at: new(-0.6f, 0.06f, -0.45f), turn: new(0, 30, 0)))
        .Build();

    /// <summary>The enemy's badge: a horned head.</summary>
    public static Vector2[] Horns(float size) =>
    [
        .. new Vector2[]
        {
            new(0, -1), new(-0.5f, -0.3f), new(-1, 0.2f), new(-0.85f, 1), new(-0.55f, 0.35f),
            new(0.55f, 0.35f), new(0.85f, 1), new(1, 0.2f), new(0.5f, -0.3f),
        }.Select(point => point * size),
    ];

    /// <summary>A cloth that hangs from its top edge and faces -z, blown a little toward the camera so that it shows.</summary>
    /// <param name="hem">How far the middle of the lower edge is cut in; below 0 it ends in a point.</param>
    public static MeshBuilder Hanging(this MeshBuilder mesh, Vector3 at, Color cloth, Color badge, Vector2[] emblem, float hem) =>
        mesh.Group(at: at, turn: new(-20, 180, 0), shapes: banner => banner
            .Extrude([new(-0.42f, 0), new(0.42f, 0), new(0.42f, -1.25f), new(0, hem - 1.25f), new(-0.42f, -1.25f)], 0.03f, cloth)
            .Mark(Polygon.Rectangle(0.84f, 0.12f), badge, at: new(0, -0.1f, 0.025f))
            .Mark(emblem, badge, at: new(0, -0.6f, 0.025f)));

    /// <summary>
    /// The stripe lies 0.01 off the plane of the cloth, or the two would flicker into each other.
    /// Both are in one group, so they tilt together.
    /// </summary>
    static Mesh Pennant(Color pole, Color cloth, Color stripe) => new MeshBuilder()
        .Add(Rocks.Pebble(DarkStone, 0.14f))
        .Beam(default, new(0, 0.74f, 0.2f), 0.035f, pole)
        .Group(at: new(0, 0.72f, 0.2f), turn: new(35, 0, 0), shapes: flag => flag
            .Sheet([default, new(0.62f, -0.2f, 0), new(0, -0.42f, 0)], cloth)
            .Triangle(new(0, -0.15f, -0.01f), new(0.4f, -0.2f, -0.01f), new(0, -0.27f, -0.01f), stripe))
        .Build();

    /// <summary>
    /// The crossbar is 1.04 wide and the cloth 0.84, so it shows at both ends. The cloth hangs at z
    /// = -0.1, in front of bar and pole. The pole ends at 2.55, where the callers set their
    /// finials.
    /// </summary>
    static MeshBuilder Standard(Color pole, Color cloth, Color badge, Vector2[] emblem, float hem) => new MeshBuilder()
        .Cylinder(0.26f, 0.22f, DarkStone, sides: 6, topRadius: 0.18f)
        .Beam(default, new(0, 2.55f, 0), 0.06f, pole)
        .Beam(new(-0.52f, 2.3f, -0.07f), new(0.52f, 2.3f, -0.07f), 0.05f, pole)
        .Hanging(new(0, 2.28f, -0.1f), cloth, badge, emblem, hem);

    /// <summary>
    /// The bowl's profile turns inward at the rim and dips to 1 in the middle, which forms the bed
    /// of embers. The flame starts at that height, so no gap opens beneath it.
    /// </summary>
    static MeshBuilder Brazier(Color foot, Color bowl, Color band) => new MeshBuilder()
        .Lathe([(0.34f, 0, foot), (0.3f, 0.18f, band), (0.17f, 0.25f, foot), (0.15f, 0.8f, foot), (0.4f, 1.05f, bowl),
            (0.3f, 1.05f, bowl), (0, 1, Ember)])
        .Lathe([(0.2f, 1, Ember), (0.22f, 1.2f, Ember), (0, 1.7f, PaleGold)], sides: 5);
}
