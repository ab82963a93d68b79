/*
 * Builds the shape, skeleton and motions of a heavy club carrier. The mesh methods feed Rig, and
 * Gait turns six numbers into the motion graph for that rig, so no clip is written out here. Rig
 * must stay below the joint vectors and above Graph: static fields are initialised in textual
 * order, and a vector read too early would still be zero.
 */
using static Korvel.Content.Palette;

namespace Korvel.Content;

/// <summary>All shoulders: a horned helmet, a red beard and a spiked club.</summary>
static class BruteFigure
{
    static readonly Vector3 Neck = new(0, 1.52f, 0.2f);
    static readonly Vector3 Shoulder = new(0.66f, 1.45f, 0);
    static readonly Vector3 Fist = new(0.95f, 0.78f, 0.36f);
    static readonly Vector3 Hip = new(0.28f, 0.6f, 0);

    public static readonly Rig Rig = new Rig()
        .Bone("Pelvis", null, new(0, 0.68f, 0), Torso(), mass: 0.75f)
        .Bone("Head", "Pelvis", Neck, Head().OnNeck(Neck), mass: 0.07f, gear: HornsAndBeard().OnNeck(Neck))
        .Pair("Arm", "Pelvis", Shoulder, Arm(), mass: 0.07f, rightGear: Club())
        .Pair("Hips", "Pelvis", Hip, Figure.Leg(Hip, 0.2f, Iron, Black), mass: 0.2f);

    /// <summary>
    /// The right arm, which carries the club, swings 12 against 30 for the empty left one.
    /// </summary>
    public static readonly MotionGraph Graph =
        new Gait(Seconds: 0.9f, Stride: 32, Bounce: 0.1f, Roll: 7, RightSwing: 12, LeftSwing: 30).Graph(Rig);

    /// <summary>
    /// At the height of the steel box, 0.81, the body's radius is 0.55, which the depth scale of
    /// 0.8 brings to 0.44, so the box at z 0.43 sits partly sunk in the belly.
    /// </summary>
    static MeshBuilder Torso() => new MeshBuilder()
        .Lathe(
            [
                (0, 0.42f, Black), (0.6f, 0.42f, Black), (0.52f, 0.72f, Red), (0.58f, 0.9f, Black), (0.72f, 1.35f, Tan),
                (0.55f, 1.64f, Tan), (0, 1.76f, Black),
            ],
            scale: new(1, 1, 0.8f))
        .Box(new(0.26f, 0.22f, 0.1f), Steel, at: new(0, 0.81f, 0.43f));

    static MeshBuilder Head() => new MeshBuilder()
        .Lathe(
            [
                (0.3f, 0, Tan), (0.34f, 0.3f, Tan), (0.36f, 0.32f, Black), (0.35f, 0.41f, Iron), (0.24f, 0.56f, Iron),
                (0, 0.64f, Iron),
            ], sides: 6)
        .CoverBack(Tan, Black)
        .Scowl(new(0.095f, 0.185f, 0.297f), 0.07f, White);

    static MeshBuilder HornsAndBeard() => new MeshBuilder()
        .Mirrored(side => side.Tube(
            [(new(0.26f, 0.42f, 0), 0.13f, Ivory), (new(0.58f, 0.52f, 0), 0.11f, Ivory), (new(0.66f, 0.92f, 0), 0, Ivory)],
            sides: 5))
        .Extrude([new(-0.27f, 0.12f), new(0.27f, 0.12f), new(0.2f, -0.14f), new(0, -0.32f), new(-0.2f, -0.14f)], 0.2f, Red,
            at: new(0, 0, 0.29f), turn: new(-16, 0, 0));

    /// <summary>
    /// The tube's ends and the guard follow Shoulder and Fist, but the elbow point is fixed and has
    /// to be moved by hand when either joint moves.
    /// </summary>
    static MeshBuilder Arm() => new MeshBuilder()
        .Tube([(Shoulder, 0.22f, Tan), (new(0.92f, 1.05f, 0.04f), 0.22f, Tan), (Fist, 0.2f, Black)], sides: 5)
        .Box(new(0.34f), Tan, Fist, turn: new(30, 0, 0))
        .Group(at: Shoulder + new Vector3(0.06f, -0.04f, 0), turn: new(0, 0, -28), shapes: guard => guard
            .Lathe([(0, 0, Black), (0.38f, 0, Black), (0.29f, 0.22f, Red), (0, 0.3f, Red)], sides: 6)
            .Cone(0.1f, 0.26f, Steel, at: new(0, 0.26f, 0), sides: 4));

    /// <summary>
    /// The origin is the fist, so the handle reaches 0.3 below it. The spikes start 0.2 from the
    /// axis, where the head is about 0.25 thick, which buries their roots.
    /// </summary>
    static MeshBuilder Club() => new MeshBuilder().Group(at: Fist, turn: new(-8, 0, -26), shapes: club => club
        .Lathe(
            [(0, -0.3f, DarkWood), (0.08f, -0.28f, DarkWood), (0.1f, 0.4f, DarkWood), (0.28f, 1.15f, Iron), (0, 1.36f, Iron)],
            sides: 6)
        .Around(5, spike => spike.Cone(0.1f, 0.26f, Steel, at: new(0, 1.04f, 0.2f), turn: new(85, 0, 0), sides: 3)));
}
