/*
 * Models one spearman and his two motions. Build hands the shared Rig and Graph to a scene object,
 * so meshes and clips are made once, when the static fields are initialised. The mesh methods give
 * the rig's bones their shapes, and Brace and Block pose those bones by name, so a bone renamed in
 * one place must be renamed in the other. Rig has to stay below the joint vectors and above Graph,
 * because static fields are initialised in textual order.
 */
using static Korvel.Content.Palette;
using static Korvel.Content.Rhythm;

namespace Korvel.Content;

/// <summary>One soldier of the phalanx, braced behind a round shield as wide as his place in the row.</summary>
public static class PhalanxModel
{
    static readonly Vector3 Neck = new(0, 0.88f, -0.08f);
    static readonly Vector3 Shoulder = new(0.27f, 0.82f, -0.08f);
    static readonly Vector3 Fist = new(0.42f, 0.8f, 0.14f);
    static readonly Vector3 Hip = new(0.15f, 0.42f, -0.08f);

    /// <summary>
    /// Helmet and crest are modelled from height 0, so OnNeck carries them to the joint; the other
    /// meshes are already in body coordinates.
    /// </summary>
    internal static readonly Rig Rig = new Rig()
        .Bone("Pelvis", null, new(0, 0.46f, -0.08f), Armour(), mass: 0.6f)
        .Bone("Head", "Pelvis", Neck, Helmet().OnNeck(Neck), mass: 0.06f, gear: Crest().OnNeck(Neck))
        .Pair("Arm", "Pelvis", Shoulder, Figure.Arm(Shoulder, Fist, 0.095f, Skin, Skin), mass: 0.05f, Spear(), Shield())
        .Pair("Hips", "Pelvis", Hip, Figure.Leg(Hip, 0.1f, Skin, Leather), mass: 0.17f);

    static readonly MotionGraph Graph = new(
        new MotionLayer(MotionState.Play("Brace", Rig.Loop("Brace", 1.1f, Brace))),
        Cues.Reaction(AnimationKeys.Hit, Rig.Once("Block", 0.32f, Block)));

    public static CharacterModel Build(SceneObject root) => new(Rig.Build(root, Graph), height: 1.6f, radius: 0.45f);

    /// <summary>
    /// Lathe points are radius, height and colour, and the radius of 0 at both ends closes the
    /// shape.
    /// </summary>
    static MeshBuilder Armour() => new MeshBuilder().Lathe(
        [(0, 0.32f, DeepBlue), (0.34f, 0.32f, DeepBlue), (0.26f, 0.56f, Blue), (0.32f, 0.84f, DeepBlue), (0, 0.96f, Blue)],
        at: new(0, 0, -0.08f), sides: 6, scale: new(1, 1, 0.85f));

    static MeshBuilder Helmet() => new MeshBuilder()
        .Lathe(
            [
                (0, 0, Skin), (0.28f, 0.02f, Steel), (0.28f, 0.26f, Skin), (0.32f, 0.27f, Blue), (0.3f, 0.33f, Blue),
                (0.22f, 0.46f, Steel), (0, 0.53f, Steel),
            ], sides: 6)
        .CoverBack(Skin, Steel)
        .Eyes(new(0.075f, 0.16f, 0.247f), 0.05f);

    static MeshBuilder Crest() => new MeshBuilder()
        .Add(Figure.Crest(0.18f, 0.42f, -40, 70, 0.12f, DeepBlue, Blue, steps: 3), at: new(0, 0.25f, 0), turn: new(0, 90, 0));

    static MeshBuilder Spear() => new MeshBuilder().Add(Figure.Spear(0.45f, 1, 0.035f, DarkWood, Steel), Fist, new(-30, 6, 0));

    // Painted on both sides, since the camera mostly stands behind the wall.
    static MeshBuilder Shield() =>
        new MeshBuilder().Group(at: new(-0.04f, 0.78f, 0.58f), turn: new(14, 0, 0), shapes: shield => shield
        .Lathe(
            [
                (0, -0.05f, SkyBlue), (0.47f, -0.05f, SkyBlue), (0.58f, -0.05f, Gold), (0.58f, 0.05f, DeepGold),
                (0.47f, 0.09f, Gold), (0, 0.1f, Blue),
            ],
            turn: new(90, 0, 0), sides: 12)
        .Mark(Polygon.Star(4, 0.36f, 0.14f), Linen, at: new(0, 0, 0.105f)));

    /// <summary>
    /// The pelvis sways around a point 0.03 below rest and a lean of 4 degrees, while the hips stay
    /// split, 22 one way and 30 the other.
    /// </summary>
    static void Brace(Pose pose, float t) => pose
        .Move("Pelvis", y: 0.012f * Sway(t) - 0.03f).Turn("Pelvis", x: 4 + 1.5f * Sway(t))
        .Turn("RightHips", x: 22, z: 8).Turn("LeftHips", x: -30, z: -8)
        .Turn("RightArm", x: 3 * Sway(t, 0.2f) - 7)
        .Turn("Head", y: 5 * Sway(t, 0.3f));

    /// <summary>
    /// The body recoils by Jolt while the spear arm waits until 0.2, is 0.35 forward at 0.5 and is
    /// back at 1, so the thrust peaks 0.16 seconds into the 0.32-second clip.
    /// </summary>
    static void Block(Pose pose, float t) => pose
        .Move("Pelvis", z: -0.13f * Jolt(t)).Turn("Pelvis", x: -10 * Jolt(t))
        .Turn("LeftArm", x: -14 * Jolt(t))
        .Move("RightArm", z: 0.35f * Through(t, (0.2f, 0), (0.5f, 1), (1, 0)));
}
