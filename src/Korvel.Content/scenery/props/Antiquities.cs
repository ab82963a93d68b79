/*
 * Models ruins and old monuments from simple solids, standing on height 0. The methods return
 * builders, not finished meshes, so that models can be set into one another: Shaft is the base of
 * both whole and broken columns, and these in turn carry Colonnade and Temple. Steps that paint or
 * warp act on what the builder holds so far, so their place in a chain matters.
 */
using static Korvel.Content.LandColors;
using static Korvel.Content.Palette;

namespace Korvel.Content;

/// <summary>What older peoples left behind.</summary>
static class Antiquities
{
    const float ColumnHeight = 2.5f;

    /// <summary>
    /// The shaft ends at 2.2, the capital starts 0.02 lower so that no gap shows, and the top block
    /// ends at exactly ColumnHeight, where the beam of Colonnade rests.
    /// </summary>
    public static MeshBuilder Column() => Shaft(ColumnHeight - 0.3f)
        .Lathe([(0.27f, ColumnHeight - 0.32f, Marble), (0.4f, ColumnHeight - 0.15f, Chalk)])
        .Box(new(0.78f, 0.16f, 0.78f), Marble, at: new(0, ColumnHeight - 0.08f, 0));

    /// <summary>
    /// Only the top rim lies above height - 0.01, so the warp slants the break and leaves the rest
    /// alone: at x = 0.27 the rim rises by about 0.16, and on the other side it sinks as much.
    /// </summary>
    public static MeshBuilder BrokenColumn(float height) => Shaft(height)
        .Warp(point => point.Y > height - 0.01f ? point with { Y = height + point.X * 0.6f } : point)
        .Blob(new(0.35f, 0.2f, -0.3f), 0.28f, Leaf);

    /// <summary>
    /// The axis lies at 0.26 with a radius of 0.3, which sinks the pieces 0.04 into the ground.
    /// </summary>
    public static MeshBuilder FallenColumn() => new MeshBuilder()
        .Cylinder(0.3f, 0.9f, Marble, at: new(0, 0.26f, 0), turn: new(0, 0, 90))
        .Cylinder(0.3f, 0.55f, Chalk, at: new(0.75f, 0.26f, 0.2f), turn: new(0, -25, 90));

    /// <summary>Two columns that still carry their beam, along x.</summary>
    public static MeshBuilder Colonnade() => new MeshBuilder()
        .Mirrored(side => side.Add(Column(), at: new(0.8f, 0, 0)))
        .BevelledBox(new(2.5f, 0.4f, 0.66f), 0.05f, Chalk, at: new(0, ColumnHeight + 0.2f, 0))
        .Blob(new(-0.8f, ColumnHeight + 0.35f, 0), 0.45f, Leaf, stretch: new(1.2f, 0.6f, 1))
        .Blob(new(-0.95f, ColumnHeight - 0.2f, -0.3f), 0.26f, Leaf, stretch: new(1, 1.8f, 1));

    /// <summary>Half of its roof has fallen in.</summary>
    public static MeshBuilder Temple()
    {
        // The upper step ends at 0.44, so the mosaic lies 0.01 above it. Beam, gable and roof
        // cover only the half toward +z.
        var temple = new MeshBuilder()
            .Box(new(4.4f, 0.24f, 5.6f), Limestone, at: new(0, 0.1f, 0))
            .Box(new(3.9f, 0.24f, 5.1f), Chalk, at: new(0, 0.32f, 0))
            .Add(Mosaics.Sun(1), at: new(0, 0.45f, -0.9f))
            .Box(new(3.6f, 0.35f, 2.4f), Marble, at: new(0, 2.6f, 1.25f))
            .Prism(new(3.6f, 0.75f, 2.3f), Chalk, at: new(0, 2.77f, 1.25f))
            .Mark([new(-1.2f, 0), new(0, 0.48f), new(1.2f, 0)], Verdigris, at: new(0, 2.86f, 0.08f), turn: new(0, 180, 0))
            .TiledRoof(new(3.9f, 0.82f, 2.4f), Terracotta, at: new(0, 2.75f, 1.3f));
        var column = Column();
        for (int row = 0; row < 4; row++)
        {
            foreach (int side in (ReadOnlySpan<int>)[-1, 1])
            {
                // Rows 2 and 3 are whole because they carry the roof, and so is row 0 on the left.
                // The others break at 0.8 (row 0 right, row 1 left) and 1.6 (row 1 right), before
                // scaling.
                var standing = row > 1 || row + side == -1 ? column : BrokenColumn(1.2f + 0.4f * side * (row * 2 - 1));
                // Scaled by 0.8, a whole column ends at 0.44 + 2 = 2.44, just inside the beam,
                // whose underside is at 2.425.
                temple.Add(standing, at: new(side * 1.45f, 0.44f, row * 1.33f - 2), scale: new(0.8f));
            }
        }
        return temple;
    }

    /// <summary>
    /// The pillars run from 0.25 to 2.15 and so end inside the roof, which starts at 2.1.
    /// </summary>
    public static MeshBuilder Rotunda() => new MeshBuilder()
        .Lathe([(1.7f, 0, Limestone), (1.7f, 0.25f, Limestone), (0, 0.25f, Chalk)], sides: 12)
        .Around(6, ring => ring.Cylinder(0.17f, 1.9f, Marble, at: new(0, 0.25f, 1.2f), sides: 6), firstYaw: 30)
        .Lathe([(0, 2.1f, Marble), (1.45f, 2.1f, Marble), (1.5f, 2.45f, Marble), (1.25f, 2.45f, Chalk), (1.05f, 2.95f, Verdigris),
            (0.55f, 3.3f, Verdigris), (0, 3.42f, Verdigris.Lighter(0.2f))], sides: 12);

    /// <summary>
    /// The bands are slightly wider than the shaft at their height: at 1.05 the shaft measures
    /// about 0.556 and the band 0.58. A change to the shaft's taper needs new widths here.
    /// </summary>
    public static MeshBuilder Obelisk() => new MeshBuilder()
        .Box(new(0.95f, 0.35f, 0.95f), Sandstone.Darker(0.12f), at: new(0, 0.17f, 0))
        .Taper(new(0.62f), new(0.4f), 2.4f, Chalk, at: new(0, 0.35f, 0))
        .Taper(new(0.58f), new(0.55f), 0.22f, Verdigris, at: new(0, 1.05f, 0))
        .Taper(new(0.49f), new(0.47f), 0.12f, Verdigris, at: new(0, 2.1f, 0))
        .Taper(new(0.4f), default, 0.45f, PaleGold, at: new(0, 2.75f, 0));

    public static MeshBuilder Pyramid()
    {
        const int Steps = 6;
        var pyramid = new MeshBuilder();
        // A step narrows to 4.3 at its top and the next starts at 3.92, which leaves a ledge of
        // 0.19 all round.
        for (int step = 0; step < Steps; step++)
            pyramid.Taper(new(4.6f - step * 0.68f), new(4.3f - step * 0.68f), 0.5f, Chalk.Darker(step % 2 * 0.06f),
                at: new(0, step * 0.5f, 0));
        // The first paint colours the slopes and spares the level ledges. The second must follow
        // it, or be painted over; it catches only the sides of step 4, whose centres lie at 2.25.
        // The cap and the door are added afterwards to keep their own colours.
        return pyramid
            .PaintFaces((_, normal, color) => normal.Y > 0.9f ? color : RedRock.Lighter(0.15f))
            .PaintFaces((centre, _, color) => centre.Y is > 2.1f and < 2.4f ? Verdigris : color)
            .Taper(new(0.8f), default, 0.65f, DeepGold, at: new(0, Steps * 0.5f, 0))
            .Box(new(1, 1, 0.8f), Sandstone.Darker(0.08f), at: new(0, 0.5f, -2.05f))
            .Box(new(0.5f, 0.75f, 0.1f), Iron, at: new(0, 0.37f, -2.43f));
    }

    /// <summary>The bones of some great beast, sunk in the sand.</summary>
    public static MeshBuilder Ribcage()
    {
        var bones = new MeshBuilder().Beam(new(0, 0.04f, -0.9f), new(0, 0.04f, 1.1f), 0.08f, Bone)
            .Blob(new(0, 0.08f, -1.1f), 0.28f, Bone, stretch: new(1, 0.7f, 1.3f));
        for (int rib = 0; rib < 4; rib++)
        {
            // Ribs run from z = -0.5 to 0.58 while their reach shrinks from 0.62 to 0.38.
            var (z, reach) = (rib * 0.36f - 0.5f, 0.62f - rib * 0.08f);
            bones.Mirrored(side => side.Tube(
                [(new(0, 0.05f, z), 0.06f, Bone), (new(reach * 0.7f, 0.22f, z), 0.06f, Bone),
                (new(reach, 0.02f, z - 0.12f), 0.03f, Bone)], 3));
        }
        return bones;
    }

    static MeshBuilder Shaft(float height)
    {
        // Counts the faces that do not point up, since the test on the normal comes first and
        // skips the increment. Faces 0 and 1 are darkened, 2 and 3 not, and so on, which gives
        // flutes. The plinth is added after the painting and stays plain.
        int face = 0;
        return new MeshBuilder()
            .Cylinder(0.32f, height - 0.2f, Marble, at: new(0, 0.2f, 0), sides: 10, topRadius: 0.27f)
            .PaintFaces((_, normal, color) => color.Darker(normal.Y < 0.5f && face++ / 2 % 2 == 0 ? 0.09f : 0))
            .Box(new(0.8f, 0.2f, 0.8f), Chalk, at: new(0, 0.1f, 0));
    }
}
