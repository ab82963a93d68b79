/*
 * Makes the villager's figure from joint positions, a few lathed meshes and a walking gait. Rig
 * hangs head, arms and legs on the pelvis, Graph derives the motion from Rig, and Build applies
 * both to a scene object. Static fields are initialised from top to bottom, so the joints must
 * stay above Rig, and Rig above Graph.
 */
using static Korvel.Content.Palette;

namespace Korvel.Content;

/// <summary>A farmer in a linen tunic and a wide straw hat.</summary>
static class VillagerModel
{
    static readonly Vector3 Neck = new(0, 0.82f, 0);
    static readonly Vector3 Shoulder = new(0.24f, 0.76f, 0);
    static readonly Vector3 Fist = new(0.38f, 0.46f, 0.06f);
    static readonly Vector3 Hip = new(0.13f, 0.38f, 0);

    static readonly Rig Rig = new Rig()
        .Bone("Pelvis", null, new(0, 0.42f, 0), Tunic(), mass: 0.55f)
        .Bone("Head", "Pelvis", Neck, Head().OnNeck(Neck), mass: 0.06f, gear: Hat().OnNeck(Neck))
        .Pair("Arm", "Pelvis", Shoulder, Figure.Arm(Shoulder, Fist, 0.085f, Linen, Skin), mass: 0.05f)
        .Pair("Hips", "Pelvis", Hip, Figure.Leg(Hip, 0.09f, Skin, Leather), mass: 0.15f);

    static readonly MotionGraph Graph =
        new Gait(Seconds: 0.7f, Stride: 36, Bounce: 0.06f, Roll: 4, RightSwing: 35, LeftSwing: 35).Graph(Rig);

    /// <summary>
    /// The height takes in the hat: neck at 0.82 plus hat top at 0.63 makes 1.45.
    /// </summary>
    public static CharacterModel Build(SceneObject root) => new(Rig.Build(root, Graph), height: 1.5f, radius: 0.35f);

    /// <summary>
    /// Reaches from 0.28, below the hips at 0.38, to 0.88, above the neck at 0.82, so it covers
    /// both joints.
    /// </summary>
    static MeshBuilder Tunic() => new MeshBuilder().Lathe(
        [(0, 0.28f, Linen), (0.32f, 0.28f, Linen), (0.25f, 0.5f, Linen), (0.25f, 0.58f, Blue), (0.28f, 0.78f, Linen), (0, 0.88f, Linen)],
        sides: 6, scale: new(1, 1, 0.9f));

    static MeshBuilder Head() => new MeshBuilder()
        .Lathe([(0, 0, Skin), (0.28f, 0.02f, Skin), (0.28f, 0.36f, Skin)], sides: 6)
        .CoverBack(Skin, DarkWood)
        .Eyes(new(0.075f, 0.18f, 0.247f), 0.05f);

    /// <summary>
    /// Measured from the neck, like the head. The brim at 0.32 to 0.34 lies below the head's top at
    /// 0.36, which leaves no gap.
    /// </summary>
    static MeshBuilder Hat() => new MeshBuilder().Lathe(
    [
        (0, 0.34f, Tan), (0.5f, 0.32f, Tan), (0.26f, 0.43f, PaleGold), (0.25f, 0.49f, Leather), (0.2f, 0.6f, PaleGold),
        (0, 0.63f, PaleGold),
    ]);
}
