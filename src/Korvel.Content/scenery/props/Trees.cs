/*
 * Makes trees as builders with their feet at y 0, ready for a region to stand, scatter or line a
 * shore with. Trunks run up into the crowns, so that no joint shows. Sunlit is called while a
 * builder holds only leaves, before bark or fruit is added. Trunk, boughs and fruit are placed by
 * numbers that fit the crown they touch, so move them together.
 */
using static Korvel.Content.LandColors;
using static Korvel.Content.Palette;

namespace Korvel.Content;

static class Trees
{
    public static MeshBuilder Round(Color leaves, Color? fruit = null)
    {
        var tree = new MeshBuilder()
            .Blob(new(0, 1.85f, 0), 0.95f, leaves, stretch: new(1, 0.85f, 1), roughness: 0.08f, seed: 1, fine: true)
            .Blob(new(0.6f, 1.4f, -0.35f), 0.6f, leaves.Darker(0.06f), roughness: 0.08f, seed: 2)
            .Blob(new(-0.6f, 1.45f, 0.3f), 0.62f, leaves.Darker(0.06f), roughness: 0.08f, seed: 3)
            .Sunlit()
            .Cylinder(0.2f, 1.3f, Bark, sides: 5, topRadius: 0.13f);
        if (fruit is { } color)
        {
            // The fruits sit on the skin of the main blob: for the upper ones, 0.55/0.95 squared
            // plus 0.67/0.81 squared is about 1.02, just outside it. Resizing or moving that blob
            // would bury them or leave them in the air.
            tree.Around(3, bough => bough
                .Ball(new(0.13f), color, at: new(0.55f, 2.52f, 0), sides: 4, bands: 2)
                .Ball(new(0.13f), color, at: new(0.55f, 2.15f, 0.72f), sides: 4, bands: 2));
        }
        return tree;
    }

    /// <summary>
    /// Each beam ends close to the centre of a side blob, as at 0.7, 1.4, -0.4 for the blob at 0.7,
    /// 1.45, -0.4.
    /// </summary>
    public static MeshBuilder Olive() => new MeshBuilder()
        .Blob(new(0.15f, 2.05f, 0.1f), 0.8f, SilverLeaf, stretch: new(1, 0.6f, 1), roughness: 0.12f, seed: 4, fine: true)
        .Blob(new(-0.65f, 1.55f, -0.15f), 0.62f, SilverLeaf.Darker(0.1f), stretch: new(1, 0.65f, 1), seed: 5)
        .Blob(new(0.7f, 1.45f, -0.4f), 0.55f, SilverLeaf.Darker(0.05f), stretch: new(1, 0.65f, 1), seed: 6)
        .Blob(new(0.1f, 1.5f, 0.75f), 0.5f, SilverLeaf.Darker(0.12f), stretch: new(1, 0.65f, 1), seed: 7)
        .Sunlit(0.2f)
        .Tube([(default, 0.3f, Bark), (new(0.14f, 0.5f, 0), 0.17f, Bark), (new(-0.08f, 1, 0), 0.16f, Bark),
            (new(0.15f, 1.8f, 0), 0.1f, Bark)], 4)
        .Beam(new(0.1f, 0.6f, 0), new(0.7f, 1.4f, -0.4f), 0.09f, Bark, sides: 3)
        .Beam(new(0, 0.8f, 0), new(-0.65f, 1.5f, -0.15f), 0.09f, Bark, sides: 3);

    public static MeshBuilder Cypress() => new MeshBuilder()
        .Lathe([(0.1f, 0, Bark), (0.1f, 0.3f, Bark), (0.42f, 0.6f, DarkLeaf), (0.5f, 1.3f, DarkLeaf),
            (0.34f, 2.3f, DarkLeaf.Lighter(0.05f)),
            (0, 3.4f, DarkLeaf.Lighter(0.1f))], sides: 6)
        .ShadeFoot(1.5f);

    public static MeshBuilder Pine(bool snowy)
    {
        var pine = new MeshBuilder().Cylinder(0.16f, 0.7f, Bark, sides: 4);
        for (int tier = 0; tier < 3; tier++)
        {
            // Feet at 0.55, 1.3 and 2.05 with tips 1.3 higher make each tier start 0.55 below the
            // tip of the one before, so no trunk shows between them.
            var (radius, foot, green) = (1 - tier * 0.24f, 0.55f + tier * 0.75f, Needles.Lighter(tier * 0.05f));
            pine.Lathe(
                [(radius, foot, green), (radius * 0.66f, foot + 0.42f, green),
                (0, foot + 1.3f, snowy ? Snow : green.Lighter(0.07f))],
                turn: new(0, tier * 25, 0), sides: 7);
        }
        return pine;
    }

    public static MeshBuilder Palm()
    {
        // Trunk top, heart and both rings of fronds share this point. The three upright fronds
        // start at 30 degrees, so each falls midway between two of the lower six.
        var crown = new Vector3(0.3f, 2.7f, 0);
        return new MeshBuilder()
            .Tube([(default, 0.22f, Wood), (new(0.05f, 0.7f, 0), 0.16f, Wood), (new(0.15f, 1.4f, 0), 0.14f, Wood.Darker(0.15f)),
                (new(0.23f, 2.1f, 0), 0.12f, Wood), (crown, 0.11f, Wood.Darker(0.15f))], 5)
            .Blob(crown + new Vector3(0, 0.05f, 0), 0.2f, DarkWood)
            .Group(at: crown, shapes: top => top.Around(6, leaf => Frond(leaf, Leaf.Darker(0.1f))))
            .Group(at: crown, scale: new(0.65f, 1.5f, 0.65f),
                shapes: top => top.Around(3, leaf => Frond(leaf, Leaf.Lighter(0.12f)), 30));
    }

    /// <summary>
    /// Draws half a leaf, rising from the heart to 0.38 and drooping to -0.15 at its end; mirroring
    /// adds the other half along the same rib.
    /// </summary>
    static void Frond(MeshBuilder palm, Color color) => palm.Mirrored(half => half
        .Triangle(default, new(0, 0.38f, 0.65f), new(0.3f, 0.2f, 0.65f), color)
        .Sheet([new(0, 0.38f, 0.65f), new(0, -0.15f, 1.3f), new(0.3f, 0.2f, 0.65f)], color));
}
