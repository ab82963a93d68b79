/*
 * Builds three enemy shelters once, as shared meshes. Each body is made in its own field
 * initializer and passed to Finished, which adds the same doorway, horns, pole and flag to all
 * three. Striped paints a whole builder, so a roof is made and striped on its own before it joins
 * the walls.
 */
using static Korvel.Content.Palette;

namespace Korvel.Content;

/// <summary>The enemy's shelters, with their doors toward +z.</summary>
static class Barracks
{
    public static readonly Mesh Tent = Finished(new MeshBuilder()
        .Lathe([(1.7f, 0, Iron), (1.5f, 1.15f, Iron), (1.85f, 1, Black), (1.8f, 1.2f, DeepRed)], sides: 12)
        .Add(Striped(new MeshBuilder().Lathe([(1.8f, 1.2f, Red), (0.8f, 1.85f, Red), (0, 2.9f, Red)], sides: 12)))
        .Around(6, ring => ring.Cone(0.1f, 1.75f, Ivory, at: new(0, 0, 1.65f), turn: new(8, 0, 0), sides: 4), firstYaw: 30),
            top: 2.8f);

    public static readonly Mesh Lodge = Finished(new MeshBuilder()
        .Box(new(2.4f, 1.2f, 2.7f), DarkWood, at: new(0, 0.6f, 0))
        .Prism(new(2.4f, 1.2f, 2.7f), DarkWood, at: new(0, 1.2f, 0))
        .TiledRoof(new(3.1f, 1.55f, 2.9f), DeepRed, at: new(0, 0.95f, 0))
        .Around(2, end => end.Mirrored(side => side.Beam(new(1.6f, 0.9f, 1.48f), new(-0.45f, 2.95f, 1.48f), 0.11f, Black))),
            top: 2.4f);

    public static readonly Mesh Keep = Finished(new MeshBuilder()
        .Courses(1.7f, 1.5f, 0, 1.1f, 3, LandColors.Basalt)
        .Battlement(1.55f, 1.2f, LandColors.Basalt, DeepRed, Iron)
        .Add(Striped(new MeshBuilder().Lathe([(1.1f, 1.3f, Red), (0.5f, 1.9f, Red), (0, 2.6f, Red)], sides: 12))), top: 2.5f);

    /// <summary>
    /// Rounds the direction of a face to one of twelve sectors of 30 degrees and blackens the odd
    /// ones: 30 degrees gives 1, black; 60 gives 2, unchanged. Both 180 and -180 give an even 6, so
    /// no seam shows at the back.
    /// </summary>
    static MeshBuilder Striped(MeshBuilder roof) => roof.PaintFaces((centre, _, color) =>
        (int)MathF.Round(MathF.Atan2(centre.X, centre.Z) / MathF.PI * 6) % 2 == 0 ? color : Black);

    /// <summary>
    /// The doorway has a fixed place, its front at 1.77 and the black opening at 1.78, so a body
    /// must reach about that far toward +z. The pole starts 0.2 below top, which should therefore
    /// lie near the roof's peak.
    /// </summary>
    static Mesh Finished(MeshBuilder building, float top) => building
        .Extrude(Arch(0.72f, 1.5f), 0.7f, DeepRed, at: new(0, 0, 1.42f), edge: Black)
        .Mark(Arch(0.52f, 1.25f), Black, at: new(0, 0, 1.78f))
        .Extrude(Camp.Horns(0.42f), 0.12f, Ivory, at: new(0, 1.7f, 1.72f))
        .Beam(new(0, top - 0.2f, 0), new(0, top + 0.8f, 0), 0.05f, Black)
        .Extrude([new(0, 0), new(0, 0.45f), new(0.85f, 0.22f)], 0.03f, Red, at: new(0, top + 0.33f, 0))
        .Build();

    static Vector2[] Arch(float half, float height) =>
        [new(-half, 0), new(-half, height * 0.7f), new(0, height), new(half, height * 0.7f), new(half, 0)];
}
