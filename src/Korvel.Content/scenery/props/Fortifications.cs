/*
 * Builds the meshes of an enemy frontier once, as static fields, and hands out one of three shared
 * sets by theme. Each set joins a tower and a length of wall to the same pair of doors; the two
 * stone sets differ only in colour. Static fields are filled in the order they are written, so the
 * doors must stay above the sets that take them, or those sets would hold null.
 */
using static Korvel.Content.Palette;

namespace Korvel.Content;

/// <summary>The pieces of an enemy frontier, which faces -z.</summary>
sealed record Fortifications(Mesh Tower, Mesh Wall, Mesh LeftDoor, Mesh RightDoor)
{
    /// <summary>
    /// Rampart's battlements repeat evenly over this width: each spans 0.14 to 0.56 from the
    /// middle, leaving a gap of 0.28 there and 0.14 at either end, which makes 0.28 again where two
    /// pieces meet.
    /// </summary>
    public const float PieceWidth = 1.4f;

    const float DoorWidth = MapLayout.GateWidth / 2;

    static readonly Mesh Left = Door().Build();
    /// <summary>
    /// The scale of -1 along x makes the mirror image, so this door reaches along -x from its
    /// hinge.
    /// </summary>
    static readonly Mesh Right = new MeshBuilder().Add(Door(), scale: new(-1, 1, 1)).Build();
    static readonly Fortifications Timber = new(Crowned(LogTower()), Palisade().Build(), Left, Right);
    static readonly Fortifications Adobe = Stonework(LandColors.RedRock);
    static readonly Fortifications Blackstone = Stonework(LandColors.Basalt);

    public static Fortifications Of(Theme theme) => theme switch
    {
        Theme.Dunes => Adobe,
        Theme.Ruins or Theme.Citadel => Blackstone,
        _ => Timber,
    };

    /// <summary>A length of battlemented wall along x.</summary>
    public static MeshBuilder Rampart(Color stone, float height, Color band) => new MeshBuilder()
        .Taper(new(PieceWidth, 1.05f), new(PieceWidth, 0.85f), height * 0.4f, stone.Darker(0.14f))
        .Box(new(PieceWidth, height * 0.6f, 0.8f), stone, at: new(0, height * 0.7f - 0.05f, 0))
        .Box(new(PieceWidth, 0.16f, 0.96f), band, at: new(0, height - 0.14f, 0))
        .Slab(new(0, height - 0.04f, 0), new(PieceWidth, 0.84f), stone.Darker(0.2f))
        .Mirrored(side => side.Box(new(0.42f, 0.36f, 0.7f), stone.Lighter(0.18f), at: new(0.35f, height + 0.1f, 0)));

    static Fortifications Stonework(Color stone) => new(
        Crowned(new MeshBuilder().Courses(0.85f, 0.72f, 0, 2.5f, 5, stone)), Rampart(stone, 1.6f, DeepRed).Build(), Left, Right);

    static Mesh Crowned(MeshBuilder tower) => tower
        .Lathe([(0.7f, 2.3f, Black), (0.98f, 2.5f, Black), (0.9f, 2.62f, Black), (0.42f, 3.1f, Red), (0.1f, 3.7f, Red),
            (0, 4.1f, Black)])
        .Hanging(new(0, 2.1f, -0.8f), Red, Black, Camp.Horns(0.28f), hem: 0.3f)
        .Build();

    static MeshBuilder LogTower() => new MeshBuilder()
        .Around(9, ring => ring.Cylinder(0.22f, 2.4f, DarkWood, at: new(0, 0, 0.55f), sides: 5))
        .Cylinder(0.82f, 0.16f, Black, at: new(0, 0.5f, 0))
        .ShadeFoot(1.2f);

    static MeshBuilder Palisade()
    {
        var wall = new MeshBuilder().Box(new(PieceWidth, 0.16f, 0.5f), Black, at: new(0, 1, 0));
        for (int i = 0; i < 4; i++)
        {
            // Logs alternate between 1.5 and 1.72, plus 0.45 of point. Four of them 0.35 apart
            // stand at -0.525 to 0.525, half a step from either end, so the pattern runs on into
            // the next piece.
            var (height, bark) = (1.5f + i % 2 * 0.22f, DarkWood.Lighter(i % 2 * 0.07f));
            wall.Lathe([(0.21f, 0, bark), (0.2f, height, bark), (0, height + 0.45f, PaleWood)],
                at: new((i - 1.5f) * PieceWidth / 4, 0, 0), sides: 6);
        }
        return wall
            .Mirrored(side => side.Tube([(new(0.35f, 0.1f, 0), 0.09f, Black), (new(0.35f, 0.5f, -0.45f), 0.08f, Black),
                (new(0.35f, 0.75f, -0.72f), 0, Red)], 4))
            .ShadeFoot(1);
    }

    /// <summary>Hinged at its origin, and reaching along +x.</summary>
    static MeshBuilder Door()
    {
        const int Planks = 6;
        const float Width = DoorWidth / Planks;
        var door = new MeshBuilder();
        for (int i = 0; i < Planks; i++)
        {
            // The top follows a quarter sine, from 1.65 at the hinge plank to 2.3 at the last, so
            // two closed doors form an arch.
            var (x, height) = ((i + 0.5f) * Width, 1.65f + 0.65f * float.SinPi(0.5f * i / (Planks - 1)));
            door.Box(new(Width - 0.03f, height, 0.24f), DeepRed.Lighter(i % 2 * 0.06f), at: new(x, height / 2, 0))
                .Cone(0.15f, 0.36f, Iron, at: new(x, height, 0), sides: 4);
        }
        foreach (float y in (ReadOnlySpan<float>)[0.35f, 1.35f])
            door.Box(new(DoorWidth, 0.2f, 0.34f), Black, at: new(DoorWidth / 2, y, 0));
        // Depth grows from plank to band to oval to horns, 0.24, 0.34, 0.44 and 0.5, so that each
        // layer stands out from the one beneath.
        return door
            .Extrude(Polygon.Oval(0.55f, 0.6f, 8), 0.44f, Black, at: new(DoorWidth - 0.85f, 1.05f, 0))
            .Extrude(Camp.Horns(0.38f), 0.5f, Ivory, at: new(DoorWidth - 0.85f, 1.05f, 0));
    }
}
