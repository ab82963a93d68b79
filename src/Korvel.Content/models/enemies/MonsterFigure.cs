/*
 * Builds the winged giant from hand-placed shapes. The mesh methods feed Rig when the class is
 * initialised; Graph then takes the common gait and adds a callback that sways the wings and tail,
 * bones the other gait-driven figures do not have. The joint vectors serve both the bones and some
 * of the meshes, so moving one shifts the pivot and part of the shape together. They must stay
 * above Rig, and Rig above Graph, as static fields are initialised in textual order.
 */
using static Korvel.Content.Palette;
using static Korvel.Content.Rhythm;

namespace Korvel.Content;

/// <summary>The largest: a one-eyed red giant with black horns, claws, a tail and a pair of wings.</summary>
static class MonsterFigure
{
    static readonly Vector3 Neck = new(0, 2.2f, 0.3f);
    static readonly Vector3 Shoulder = new(0.92f, 2.1f, 0);
    static readonly Vector3 Hip = new(0.48f, 0.95f, 0);
    static readonly Vector3 WingRoot = new(0.35f, 2.25f, -0.55f);

    public static readonly Rig Rig = new Rig()
        .Bone("Pelvis", null, new(0, 1.05f, 0), Torso(), mass: 0.9f)
        .Bone("Head", "Pelvis", Neck, Head().OnNeck(Neck), mass: 0.08f, gear: Horns().OnNeck(Neck))
        .Bone("Tail", "Pelvis", new(0, 1, -0.45f), Tail())
        .Pair("Wing", "Pelvis", WingRoot, Wing())
        .Pair("Arm", "Pelvis", Shoulder, Arm(), mass: 0.08f)
        .Pair("Hips", "Pelvis", Hip, Leg(), mass: 0.25f);

    /// <summary>
    /// The wings' z sway is offset by 0.15 from their y sway, so they trace a loop instead of a
    /// straight line.
    /// </summary>
    public static readonly MotionGraph Graph =
        new Gait(Seconds: 1.2f, Stride: 30, Bounce: 0.15f, Roll: 6, RightSwing: 26, LeftSwing: 26).Graph(Rig, (pose, t) => pose
            .TurnBoth("Wing", y: 12 * Sway(t), z: 12 * Sway(t, 0.15f))
            .Turn("Tail", y: 24 * Sway(t, 0.3f)));

    /// <summary>
    /// PaintFaces picks out the chest: faces that are exactly Red, look forward and are centred
    /// below 2.05. A front face halfway between 1.6 and 2.05 turns to Ember, while the ring from
    /// 2.05 to 2.42 is centred near 2.24 and stays red.
    /// </summary>
    static MeshBuilder Torso() => new MeshBuilder()
        .Lathe(
            [
                (0, 0.7f, Black), (0.8f, 0.72f, Black), (0.72f, 1.15f, Black), (0.92f, 1.6f, Red), (1.02f, 2.05f, Red),
                (0.66f, 2.42f, Red), (0, 2.55f, DeepRed),
            ],
            scale: new(1, 1, 0.78f))
        .PaintFaces((centre, normal, color) => color == Red && normal.Z > 0.8f && centre.Y < 2.05f ? Ember : color)
        .Cone(0.2f, 0.55f, Black, at: new(0, 2.25f, -0.5f), turn: new(-45, 0, 0), sides: 4)
        .Cone(0.18f, 0.45f, Black, at: new(0, 1.75f, -0.65f), turn: new(-80, 0, 0), sides: 4);

    /// <summary>
    /// The brow is two mirrored boxes, each 0.4 wide but only 0.16 from the middle, so they overlap
    /// into one bar above the single eye.
    /// </summary>
    static MeshBuilder Head() => new MeshBuilder()
        .Lathe(
            [(0, -0.08f, Red), (0.58f, 0, DeepRed), (0.66f, 0.3f, DeepRed), (0.62f, 0.72f, Red), (0.42f, 1, Red), (0, 1.1f, Red)])
        .Group(at: new(0, 0.58f, 0.6f), turn: new(-6, 0, 0), shapes: eye => eye
            .Cylinder(0.27f, 0.06f, PaleGold, at: new(0, 0, -0.02f), turn: new(90, 0, 0))
            .Mark(Polygon.Oval(0.07f, 0.17f), Black, at: new(0, -0.02f, 0.05f))
            .Mirrored(brow => brow.Box(new(0.4f, 0.13f, 0.14f), Black, at: new(0.16f, 0.25f, 0), turn: new(0, 12, 22))))
        .Taper(new(0.6f, 0.4f), new(0.86f, 0.5f), 0.26f, Black, at: new(0, -0.04f, 0.52f))
        .Mirrored(side => side
            .Cone(0.09f, 0.32f, Ivory, at: new(0.33f, 0.2f, 0.69f), turn: new(0, 0, -12), sides: 4)
            .Cone(0.06f, 0.13f, Ivory, at: new(0.1f, 0.21f, 0.72f), sides: 3));

    static MeshBuilder Horns() => new MeshBuilder().Mirrored(side => side.Tube(
    [
        (new(0.36f, 0.8f, 0), 0.22f, Black), (new(0.82f, 0.98f, 0.02f), 0.19f, Black), (new(0.98f, 1.36f, 0.08f), 0.13f, Iron),
        (new(0.74f, 1.8f, 0.14f), 0, Ivory),
    ], sides: 5));

    /// <summary>
    /// The first two rings follow Shoulder; the rest of the arm, the spike and the claws are fixed
    /// points and need moving by hand. The paw's turn of 125 degrees points its claws forward and
    /// down.
    /// </summary>
    static MeshBuilder Arm() => new MeshBuilder()
        .Tube(
        [
            (Shoulder + new Vector3(-0.12f, 0.2f, 0), 0.26f, Black), (Shoulder + new Vector3(0.14f, -0.04f, 0), 0.42f, Black),
            (new(1.34f, 1.5f, 0.08f), 0.27f, Red), (new(1.4f, 1.12f, 0.42f), 0.38f, Red), (new(1.38f, 0.85f, 0.68f), 0.3f, Black),
        ])
        .Cone(0.15f, 0.45f, Ivory, at: new(1.16f, 2.25f, 0), turn: new(0, 0, -42), sides: 4)
        .Group(at: new(1.38f, 0.9f, 0.66f), turn: new(125, 0, 0), shapes: paw => paw
            .Around(3, claw => claw.Cone(0.11f, 0.42f, Ivory, at: new(0, 0, 0.18f), turn: new(8, 0, 0), sides: 3)));

    /// <summary>
    /// Mirrored works inside the group, so the toes mirror about the leg and not the body: they
    /// stand at 0.48 plus and minus 0.15, that is 0.33 and 0.63.
    /// </summary>
    static MeshBuilder Leg() => Figure.Leg(Hip, 0.32f, DeepRed, Black).Group(at: new(Hip.X, 0.1f, 0.5f), shapes: toes => toes
        .Mirrored(toe => toe.Cone(0.11f, 0.32f, Ivory, at: new(0.15f, 0, 0), turn: new(95, 0, 0), sides: 3)));

    /// <summary>
    /// The turn of -80 degrees lays the triangle almost flat with its tip pointing backwards, and
    /// it starts at z -1.68 to overlap the tube's end at -1.75.
    /// </summary>
    static MeshBuilder Tail() => new MeshBuilder()
        .Tube(
            [(new(0, 1.1f, -0.35f), 0.3f, Red), (new(0, 0.55f, -1.1f), 0.2f, Red), (new(0, 0.5f, -1.75f), 0.09f, DeepRed)],
            sides: 5)
        .Extrude([new(-0.28f, 0), new(0, 0.55f), new(0.28f, 0)], 0.1f, Black, at: new(0, 0.5f, -1.68f), turn: new(-80, 0, 0));

    static MeshBuilder Wing() => new MeshBuilder().Group(at: WingRoot, turn: new(-42, 12, 0), shapes: wing =>
    {
        var wrist = new Vector3(0.95f, 1, 0);
        // The closing zero is the wing's root. The loop stops one short of it, so three panels are
        // made and the root gets no finger; the beam from root to wrist already covers that edge.
        Vector3[] tips = [new(2.05f, 0.72f, 0), new(1.7f, 0, 0.12f), new(1, -0.35f, 0.12f), Vector3.Zero];
        wing.Beam(Vector3.Zero, wrist, 0.12f, Black)
            .Beam(wrist, wrist + new Vector3(-0.05f, 0.36f, 0), 0.09f, Ivory, 3, endRadius: 0);
        for (var i = 0; i < tips.Length - 1; i++)
        {
            // The notch is the middle of two tips pulled a fifth of the way to the wrist, which
            // scallops the wing's edge. The first two tips have their middle at (1.875, 0.36,
            // 0.06), which moves to (1.69, 0.488, 0.048).
            var notch = Vector3.Lerp((tips[i] + tips[i + 1]) / 2, wrist, 0.2f);
            wing.Beam(wrist, tips[i], 0.09f, Black, sides: 3, endRadius: 0.02f)
                .Sheet([wrist, tips[i], notch], DeepRed)
                .Sheet([wrist, notch, tips[i + 1]], DeepRed.Darker(0.18f));
        }
    });
}
