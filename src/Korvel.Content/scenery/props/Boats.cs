/*
 * Builds the boats once, as shared meshes. Hull shapes a round bowl into a boat of the given size,
 * and the fields and Galley add masts, sails and oars in final measures, since these come after
 * the warp. Landscape lifts the finished boats to sea level, so what lies below 0 here is under
 * water.
 */
using static Korvel.Content.Palette;

namespace Korvel.Content;

/// <summary>Bows point along +z, and the waterline is at height 0.</summary>
static class Boats
{
    public static readonly Mesh OurGalley = Galley(Wood, Gold, Blue, Linen);
    public static readonly Mesh EnemyGalley = Galley(Black, DeepRed, Red, Black);
    public static readonly Mesh Skiff = Hull(Linen, LandColors.Verdigris, new(0.55f, 0.6f, 1.2f))
        .Box(new(0.9f, 0.06f, 0.22f), Wood, at: new(0, 0.36f, 0.3f))
        .Box(new(0.9f, 0.06f, 0.22f), Wood, at: new(0, 0.36f, -0.35f))
        .Build();

    public static readonly Mesh Fisher = Hull(Wood, Linen, new(0.6f, 0.65f, 1.4f))
        .Beam(default, new(0, 2.4f, 0.2f), 0.05f, DarkWood)
        .Sheet([new(0, 2.4f, 0.2f), new(0.75f, 0.7f, -1.1f), new(0, 0.65f, 0.1f)], White)
        .Sheet([new(0, 2.1f, 0.2f), new(0, 0.5f, 1.35f), new(0.35f, 0.7f, 0.25f)], LandColors.Orange)
        .Build();

    /// <summary>
    /// The profile has a radius of about 1, so size gives half the width and half the length. The
    /// warp uses z before scaling: amidships nothing changes, while at z = 1 the hull is 0.75 times
    /// as wide and 1.3 times as high, which raises bow and stern.
    /// </summary>
    static MeshBuilder Hull(Color planks, Color rail, Vector3 size) => new MeshBuilder()
        .Lathe([(0.7f, -0.2f, planks), (1, 0.55f, planks), (1.02f, 0.72f, rail), (0.84f, 0.72f, rail), (0.78f, 0.4f, DarkWood),
            (0, 0.4f, PaleWood)],
            sides: 10, turn: new(0, 18, 0))
        .Warp(point => point * size * new Vector3(1 - 0.25f * point.Z * point.Z, 1 + 0.3f * point.Z * point.Z, 1));

    static Mesh Galley(Color planks, Color rail, Color sail, Color stripe)
    {
        var ship = Hull(planks, rail, new(0.95f, 0.9f, 2.4f))
            .Tube([(new(0, 0.6f, 2.2f), 0.16f, planks), (new(0, 1.2f, 2.6f), 0.12f, rail), (new(0, 1.6f, 2.4f), 0.06f, rail)], 4)
            .Tube([(new(0, 0.6f, -2.2f), 0.16f, planks), (new(0, 1.3f, -2.5f), 0.12f, rail), (new(0, 1.6f, -2.1f), 0.06f, rail)], 4)
            .Beam(default, new(0, 3.4f, 0), 0.07f, DarkWood)
            .Beam(new(-1.35f, 3.05f, 0.08f), new(1.35f, 3.05f, 0.08f), 0.06f, DarkWood);
        // Five strips of cloth, 0.5 wide, meet edge to edge from x = -1.25 to 1.25; the even ones
        // take the sail's colour, the odd ones the stripe's.
        for (int i = -2; i <= 2; i++)
        {
            var (left, right, cloth) = (i * 0.5f - 0.25f, i * 0.5f + 0.25f, i % 2 == 0 ? sail : stripe);
            ship.Sheet([new(left, 3, 0.1f), new(right, 3, 0.1f), new(right, 2.2f, 0.7f), new(left, 2.2f, 0.7f)], cloth)
                .Sheet([new(left, 2.2f, 0.7f), new(right, 2.2f, 0.7f), new(right, 1.2f, 0.75f), new(left, 1.2f, 0.75f)], cloth)
                .Mirrored(side => side.Beam(new(0.75f, 0.6f, left), new(1.7f, -0.05f, left - 0.3f), 0.04f, PaleWood, sides: 3));
        }
        return ship.Build();
    }
}
