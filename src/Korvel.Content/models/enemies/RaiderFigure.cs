/*
 * Builds a small swordsman whose shapes, rig and motion graph are made once and reused for each
 * figure built. The mesh methods feed Rig, and Gait derives the motions from a quick 0.46-second
 * cycle with a wide stride. The joint vectors come first, then Rig, then Graph, since each step
 * reads the one before it at initialisation.
 */
using static Korvel.Content.Palette;

namespace Korvel.Content;

/// <summary>Small and quick: a pointed hood, a mask and a curved sword.</summary>
static class RaiderFigure
{
    static readonly Vector3 Neck = new(0, 0.7f, 0.02f);
    static readonly Vector3 Shoulder = new(0.22f, 0.66f, 0);
    static readonly Vector3 Fist = new(0.42f, 0.48f, 0.16f);
    static readonly Vector3 Hip = new(0.13f, 0.34f, 0);

    public static readonly Rig Rig = new Rig()
        .Bone("Pelvis", null, new(0, 0.38f, 0), Tunic(), mass: 0.55f)
        .Bone("Head", "Pelvis", Neck, Head().OnNeck(Neck), mass: 0.06f, gear: Hood().OnNeck(Neck))
        .Pair("Arm", "Pelvis", Shoulder, Figure.Arm(Shoulder, Fist, 0.085f, Skin, Skin), mass: 0.05f, rightGear: Sword())
        .Pair("Hips", "Pelvis", Hip, Figure.Leg(Hip, 0.09f, Linen, Black), mass: 0.15f);

    public static readonly MotionGraph Graph =
        new Gait(Seconds: 0.46f, Stride: 48, Bounce: 0.09f, Roll: 5, RightSwing: 22, LeftSwing: 50).Graph(Rig);

    static MeshBuilder Tunic() => new MeshBuilder().Lathe(
        [
            (0, 0.26f, Black), (0.31f, 0.26f, Black), (0.23f, 0.43f, DeepRed), (0.23f, 0.5f, Black), (0.27f, 0.68f, Red),
            (0, 0.78f, Black),
        ],
        sides: 6, scale: new(1, 1, 0.9f));

    /// <summary>
    /// The profile ends at radius 0.3 and height 0.35 without closing. The hood starts at 0.33 with
    /// a radius of 0.32, so it wraps that rim and covers the opening.
    /// </summary>
    static MeshBuilder Head() => new MeshBuilder()
        .Lathe([(0, -0.04f, Black), (0.26f, 0.04f, Black), (0.3f, 0.15f, Black), (0.3f, 0.35f, Skin)], sides: 6)
        .CoverBack(Skin, DeepRed)
        .Scowl(new(0.085f, 0.22f, 0.265f), 0.055f, Black);

    /// <summary>
    /// A tube is used because its rings can move off the axis: the tip ends 0.1 behind the neck.
    /// </summary>
    static MeshBuilder Hood() => new MeshBuilder().Tube(
    [
        (new(0, 0.33f, 0), 0.32f, Red), (new(0, 0.4f, 0), 0.315f, DeepRed), (new(0, 0.56f, -0.02f), 0.2f, Red),
        (new(0, 0.86f, -0.1f), 0, Red),
    ]);

    /// <summary>
    /// The guard is centred at 0.1, where the blade begins, and hides its base.
    /// </summary>
    static MeshBuilder Sword() => new MeshBuilder().Group(at: Fist, turn: new(0, 0, -24), shapes: sword => sword
        .Box(new(0.24f, 0.06f, 0.09f), DeepGold, at: new(0, 0.1f, 0))
        .Extrude([new(-0.04f, 0.1f), new(-0.06f, 0.45f), new(0.1f, 0.78f), new(0.14f, 0.46f), new(0.04f, 0.1f)], 0.04f, Steel));
}
