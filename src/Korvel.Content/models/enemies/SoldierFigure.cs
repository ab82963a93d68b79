/*
 * Builds a shield bearer with a spear, driven by the common gait. The mesh methods supply the
 * shapes for Rig, and Graph is derived from Rig, so the static fields must keep their order:
 * joints, Rig, Graph. Fist places both the end of the arm and the spear, which keeps the two
 * together when it is moved; the shield has a position of its own.
 */
using static Korvel.Content.Palette;

namespace Korvel.Content;

/// <summary>Square and steady: a tall shield, an upright spear and a crest from ear to ear.</summary>
static class SoldierFigure
{
    static readonly Vector3 Neck = new(0, 0.95f, 0);
    static readonly Vector3 Shoulder = new(0.3f, 0.88f, 0);
    static readonly Vector3 Fist = new(0.5f, 0.64f, 0.2f);
    static readonly Vector3 Hip = new(0.16f, 0.44f, 0);

    public static readonly Rig Rig = new Rig()
        .Bone("Pelvis", null, new(0, 0.5f, 0), Armour(), mass: 0.6f)
        .Bone("Head", "Pelvis", Neck, Helmet().OnNeck(Neck), mass: 0.06f, gear: Crest().OnNeck(Neck))
        .Pair("Arm", "Pelvis", Shoulder, Figure.Arm(Shoulder, Fist, 0.105f, Red, Black), mass: 0.05f, Spear(), Shield())
        .Pair("Hips", "Pelvis", Hip, Figure.Leg(Hip, 0.11f, DeepRed, Black), mass: 0.17f);

    /// <summary>
    /// Both hands are full, so the arms swing little: 12 on the spear side and 5 on the shield
    /// side.
    /// </summary>
    public static readonly MotionGraph Graph =
        new Gait(Seconds: 0.62f, Stride: 40, Bounce: 0.07f, Roll: 3, RightSwing: 12, LeftSwing: 5).Graph(Rig);

    static MeshBuilder Armour() => new MeshBuilder().Lathe(
        [(0, 0.34f, Black), (0.37f, 0.34f, Black), (0.29f, 0.58f, Red), (0.37f, 0.9f, Iron), (0, 1.02f, Black)],
        sides: 6, scale: new(1, 1, 0.85f));

    static MeshBuilder Helmet() => new MeshBuilder()
        .Lathe(
            [(0, 0, Black), (0.34f, 0, Black), (0.31f, 0.14f, Iron), (0.31f, 0.31f, Black), (0.24f, 0.47f, Stone), (0, 0.55f, Stone)],
            sides: 6)
        .CoverBack(Black, Iron)
        .Scowl(new(0.085f, 0.21f, 0.273f), 0.058f, PaleGold);

    /// <summary>
    /// Without a turn the crest runs from side to side.
    /// </summary>
    static MeshBuilder Crest() => new MeshBuilder()
        .Add(Figure.Crest(0.2f, 0.6f, -72, 72, 0.13f, DeepRed, Black, steps: 5), at: new(0, 0.27f, -0.04f));

    static MeshBuilder Spear() => new MeshBuilder().Add(Figure.Spear(0.5f, 1, 0.04f, DarkWood, Steel), Fist, new(-84, 60, 0));

    /// <summary>
    /// The layers are stacked forward to keep them from sharing a plane: the red panel at 0.052,
    /// the star and the boss at 0.06. The panel is smaller than the plate, 0.28 against 0.35 at the
    /// upper corners, so an ivory border shows. The boss is turned 90 degrees to point forward.
    /// </summary>
    static MeshBuilder Shield() =>
        new MeshBuilder().Group(at: new(-0.32f, 0.6f, 0.42f), turn: new(-14, -12, 0), shapes: shield => shield
        .Extrude(
            [new(-0.35f, 0.4f), new(0, 0.48f), new(0.35f, 0.4f), new(0.33f, -0.34f), new(0, -0.52f), new(-0.33f, -0.34f)],
            0.09f, Ivory, edge: Iron)
        .Mark(
            [new(-0.28f, 0.34f), new(0, 0.4f), new(0.28f, 0.34f), new(0.26f, -0.29f), new(0, -0.43f), new(-0.26f, -0.29f)], Red,
            at: new(0, 0, 0.052f))
        .Mark(Polygon.Star(4, 0.29f, 0.11f), Black, at: new(0, 0, 0.06f))
        .Cone(0.09f, 0.14f, Steel, at: new(0, 0, 0.06f), turn: new(90, 0, 0), sides: 4));
}
