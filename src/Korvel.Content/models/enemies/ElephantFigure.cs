/*
 * Builds a four-legged figure on the same kind of rig as a two-legged one, with its motions
 * written out by hand. The mesh methods return shapes in body coordinates, Rig hangs them on named
 * bones, and Graph wraps Amble, Stamp and a short flinch into clips that turn those bones. Amble
 * serves both idle and walk. The bone names tie the two halves together, and Graph must stay below
 * Rig because its initialiser reads it.
 */
using static Korvel.Content.Palette;
using static Korvel.Content.Rhythm;

namespace Korvel.Content;

/// <summary>Long and wide: spread ears, capped tusks, a red saddle cloth and a tower on its back.</summary>
static class ElephantFigure
{
    static readonly Color Pink = Color.Hex(0xE3A0A6);

    /// <summary>
    /// The front legs take the name Arm and the hind legs Hips. The z passed to Leg repeats the z
    /// of the joint, 0.35 and -0.9; if the two differ, the leg swings about a point outside itself.
    /// </summary>
    public static readonly Rig Rig = new Rig()
        .Bone("Pelvis", null, new(0, 1.3f, -0.25f), Body(), mass: 1.1f, gear: Tower())
        .Bone("Head", "Pelvis", new(0, 1.65f, 0.7f), Head(), mass: 0.1f, gear: Tusks())
        .Bone("Trunk", "Head", new(0, 1.55f, 1.5f), Trunk())
        .Pair("Ear", "Head", new(0.45f, 1.9f, 0.95f), Ear())
        .Pair("Arm", "Pelvis", new(0.52f, 1, 0.35f), Leg(z: 0.35f), mass: 0.06f)
        .Pair("Hips", "Pelvis", new(0.52f, 1, -0.9f), Leg(z: -0.9f), mass: 0.06f);

    /// <summary>
    /// Idle is the walk with a stride of 0, which stills the legs and the bounce but leaves the
    /// trunk, ears and head moving.
    /// </summary>
    public static readonly MotionGraph Graph = Gait.Graph(
        Rig.Loop("Idle", 2, (pose, t) => Amble(pose, t, stride: 0)),
        Rig.Loop("Walk", 1.15f, (pose, t) => Amble(pose, t, stride: 1)),
        Rig.Once("Attack", 0.85f, Stamp),
        Rig.Once("Flinch", 0.3f, (pose, t) => pose.Turn("Head", x: -8 * Jolt(t)).TurnBoth("Ear", y: -20 * Jolt(t))));

    static MeshBuilder Body() => new MeshBuilder()
        .Lathe(
            [
                (0, -1.25f, Hide), (0.68f, -1.05f, Hide), (0.92f, -0.62f, Hide), (0.97f, -0.6f, Black), (0.98f, -0.46f, Black),
                (0.99f, 0.46f, Red), (0.98f, 0.6f, Black), (0.92f, 0.62f, Black), (0.66f, 1.05f, Hide), (0, 1.15f, Hide),
            ],
            at: new(0, 1.35f, -0.25f), turn: new(90, 0, 0), scale: new(1, 1, 0.85f));

    /// <summary>
    /// The first tube is the tail, hanging behind the body from 1.6 down to 0.85. The tower walls
    /// flare from 0.45 to 0.53 out from the centre, so at half height they stand at 0.49; the red
    /// discs at 0.5, tilted by 10 degrees, lie just clear of them.
    /// </summary>
    static MeshBuilder Tower() => new MeshBuilder()
        .Tube(
            [(new(0, 1.6f, -1.4f), 0.07f, Hide), (new(0, 1.2f, -1.65f), 0.05f, Hide), (new(0, 0.85f, -1.68f), 0.1f, Black)],
            sides: 3)
        .Group(at: new(0, 2.08f, -0.35f), shapes: tower => tower
            .Taper(new(0.9f, 0.9f), new(1.06f, 1.06f), 0.42f, Black)
            .Around(4, side => side
                .Beam(new(0.42f, 0.4f, 0.42f), new(0.38f, 0.85f, 0.38f), 0.06f, DarkWood, sides: 3)
                .Mark(Polygon.Oval(0.16f, 0.16f), Red, at: new(0, 0.21f, 0.5f), turn: new(10, 0, 0)))
            .Lathe(
                [(0, 0.78f, Black), (0.8f, 0.76f, Black), (0.66f, 0.88f, Black), (0.12f, 1.2f, Red), (0, 1.5f, Steel)], sides: 4));

    /// <summary>
    /// The black pupils repeat the offset of 0.4 and the yaw of 43 given to Scowl, and sit 0.015
    /// further out, so eyes and pupils must be moved together.
    /// </summary>
    static MeshBuilder Head() => new MeshBuilder()
        .Ball(new(0.66f, 0.66f, 0.62f), Hide, at: new(0, 1.75f, 1.08f))
        .Extrude([new(-0.34f, 0.3f), new(0.34f, 0.3f), new(0.26f, -0.1f), new(0, -0.42f), new(-0.26f, -0.1f)], 0.1f, Red,
            at: new(0, 2.17f, 1.44f), turn: new(-48, 0, 0), edge: Black)
        .Cone(0.1f, 0.34f, Steel, at: new(0, 2.22f, 1.44f), turn: new(35, 0, 0), sides: 4)
        .Group(at: new(0, 1.87f, 1.47f), turn: new(-16, 0, 0), shapes: face => face
            .Scowl(new(0.4f, 0, 0), 0.11f, White, yaw: 43)
            .Mirrored(side => side.Mark(Polygon.Oval(0.045f, 0.05f), Black, new(0.4f, 0, 0.015f), new(0, 43, 0))));

    static MeshBuilder Tusks() => new MeshBuilder().Mirrored(side => side.Tube(
    [
        (new(0.34f, 1.45f, 1.35f), 0.14f, Ivory), (new(0.44f, 1.27f, 1.62f), 0.14f, Black), (new(0.62f, 1.2f, 2.05f), 0.11f, Ivory),
        (new(0.58f, 1.5f, 2.5f), 0, Ivory),
    ], sides: 5));

    /// <summary>
    /// The first ring lies inside the head ball, which hides the root of the trunk while it swings.
    /// </summary>
    static MeshBuilder Trunk() => new MeshBuilder().Tube(
    [
        (new(0, 1.72f, 1.42f), 0.3f, Hide), (new(0, 1.4f, 1.8f), 0.24f, Hide), (new(0, 0.95f, 1.98f), 0.19f, Hide.Darker(0.06f)),
        (new(0, 0.68f, 2.22f), 0.15f, Hide), (new(0, 0.76f, 2.48f), 0.13f, Hide.Darker(0.06f)),
    ]);

    static MeshBuilder Ear()
    {
        Vector2[] outline =
            [new(0, 0.25f), new(0.45f, 0.52f), new(0.88f, 0.3f), new(0.86f, -0.2f), new(0.42f, -0.6f), new(0, -0.3f)];
        // The pink patch is the outline shrunk to 0.68 and shifted 0.1 outward: the corner at 0.88
        // lands at 0.698, leaving a rim of hide.
        return new MeshBuilder().Group(at: new(0.48f, 1.85f, 0.95f), turn: new(-28, 14, 0), shapes: ear => ear
            .Extrude(outline, 0.1f, Hide)
            .Mark([.. outline.Select(point => point * 0.68f)], Pink, at: new(0.1f, 0, 0.06f)));
    }

    static MeshBuilder Leg(float z) => new MeshBuilder().Lathe(
        [(0, 0, Hide), (0.36f, 0, Hide), (0.31f, 0.16f, Ivory), (0.32f, 0.34f, Black), (0.34f, 1.1f, Hide)],
        at: new(0.52f, 0, z), sides: 6);

    /// <summary>
    /// Legs move in diagonal pairs, right front with left hind, and the other pair gets the
    /// opposite sign. The absolute value keeps the bounce from dipping below rest height. With
    /// stride 1 and a Sway of 1, the legs turn 26 degrees and the body rolls 4; with stride 0, the
    /// roll is 1.
    /// </summary>
    static void Amble(Pose pose, float t, float stride)
    {
        var step = 26 * stride * Sway(t);
        pose.Move("Pelvis", y: 0.06f * stride * Math.Abs(Sway(t, 0.25f))).Turn("Pelvis", z: (1 + 3 * stride) * Sway(t, 0.25f))
            .Turn("Head", x: 3 * Sway(2 * t), y: 5 * Sway(t, 0.1f))
            .Turn("Trunk", x: 6 * Sway(2 * t, 0.2f), z: 16 * Sway(t, 0.25f))
            .TurnBoth("Ear", y: 14 * Sway(2 * t, 0.15f))
            .Turn("RightArm", x: step).Turn("LeftHips", x: step)
            .Turn("LeftArm", x: -step).Turn("RightHips", x: -step);
    }

    static void Stamp(Pose pose, float t)
    {
        // The body is fully reared at 0.45 of the clip, about 0.38 seconds in, then overshoots to
        // -0.15 at 0.62, which dips it 0.042 below rest. The hind legs turn 26 against the body's
        // -26 and so stay upright.
        var rear = Through(t, (0, 0), (0.45f, 1), (0.62f, -0.15f), (1, 0));
        pose.Turn("Pelvis", x: -26 * rear).Move("Pelvis", y: 0.28f * rear)
            .Turn("Trunk", x: -75 * rear)
            .TurnBoth("Arm", x: -35 * rear)
            .TurnBoth("Hips", x: 26 * rear);
    }
}
