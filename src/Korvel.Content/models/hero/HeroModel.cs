/*
 * Builds the hero in his different skins and gives them to the scene. Dress makes one rig for each
 * skin when the class is initialised, passing the skin to the mesh methods whose colours or parts
 * depend on it. Build then picks a rig by index and pairs it with a motion graph. One graph can
 * serve all the rigs because their bones have the same names and joints. The joint vectors must
 * stay above Rigs, whose initialiser reads them through Dress.
 */
using static Korvel.Content.Palette;

namespace Korvel.Content;

/// <summary>The hero. The camera mostly sees his back, so the crest and the cape carry the look.</summary>
public static class HeroModel
{
    static readonly Vector3 Neck = new(0, 1.02f, 0);
    static readonly Vector3 Shoulder = new(0.35f, 0.95f, 0);
    static readonly Vector3 Elbow = new(0.44f, 0.73f, 0);
    static readonly Vector3 Hand = new(0.49f, 0.5f, 0);
    static readonly Vector3 Hip = new(0.15f, 0.52f, 0);
    static readonly Vector3 Knee = new(0.16f, 0.3f, 0);
    static readonly Vector3 Collar = new(0, 1.04f, -0.24f);
    static readonly Vector3 CapeFold = new(0, 0.7f, -0.4f);

    /// <summary>One for each skin, all with the same joints.</summary>
    internal static readonly Rig[] Rigs = [.. HeroSkin.All.Select(Dress)];

    /// <summary>
    /// Valid skins run from 0 to one less than this; Build indexes Rigs directly, so a number
    /// outside that range throws.
    /// </summary>
    public static int SkinCount => HeroSkin.All.Length;

    /// <param name="graph">The motions of play, unless given.</param>
    public static CharacterModel Build(SceneObject root, int skin, MotionGraph? graph = null) =>
        new(Rigs[skin].Build(root, graph ?? HeroMotions.Play), height: 1.8f, radius: 0.4f);

    /// <summary>
    /// Mantle has no mesh: it sits between spine and cape so that a motion can turn the cape apart
    /// from the body. Hand and Foot have none either, since the hand's ball belongs to the forearm
    /// and the shoe to the shin. They still give motions a joint to move.
    /// </summary>
    static Rig Dress(HeroSkin skin) => new Rig { Outline = (0.04f, Navy) }
        .Bone("Pelvis", null, new(0, 0.56f, 0), Skirt(), mass: 0.7f)
        .Bone("Spine", "Pelvis", new(0, 0.66f, 0), Cuirass(skin))
        .Bone("Head", "Spine", Neck, Helmet().OnNeck(Neck), mass: 0.04f, gear: Plumage(skin).OnNeck(Neck))
        .Bone("Mantle", "Spine", Neck)
        .Bone("Cape", "Mantle", Collar, UpperCape(skin))
        .Bone("CapeHem", "Cape", CapeFold, LowerCape(skin))
        .Pair("Arm", "Spine", Shoulder, UpperArm(skin), mass: 0.03f)
        .Pair("Elbow", "Arm", Elbow, Forearm(), mass: 0.03f)
        .Pair("Hand", "Elbow", Hand)
        .Pair("Hips", "Pelvis", Hip, new MeshBuilder().Beam(Knee, Hip, 0.1f, Skin, sides: 6), mass: 0.14f)
        .Pair("Knee", "Hips", Knee, Shin(), mass: 0.16f)
        .Pair("Foot", "Knee", Knee with { Y = 0.05f });

    static MeshBuilder Skirt() => new MeshBuilder()
        .Lathe(
            [
                (0, 0.42f, DeepBlue), (0.36f, 0.39f, DeepBlue), (0.34f, 0.44f, Linen), (0.27f, 0.61f, Blue),
                (0.285f, 0.69f, Leather), (0, 0.7f, Leather),
            ],
            sides: 10, scale: new(1, 1, 0.85f))
        .Cylinder(0.075f, 0.04f, Gold, at: new(0, 0.645f, 0.22f), turn: new(90, 0, 0), sides: 6);

    /// <summary>
    /// The first lathe is open at both ends; the skirt's belt, up to 0.7, and the collar, from
    /// 0.95, cover its rims at 0.64 and 0.98.
    /// </summary>
    static MeshBuilder Cuirass(HeroSkin skin) => new MeshBuilder()
        .Lathe([(0.25f, 0.64f, skin.Cuirass), (0.35f, 0.88f, skin.Cuirass), (0.33f, 0.98f, skin.Cuirass)], scale: new(1, 1, 0.8f))
        .Lathe(
            [(0.3f, 0.95f, skin.Cape), (0.36f, 0.98f, skin.Cape), (0.27f, 1.07f, skin.Cape), (0, 1.08f, skin.Cape)],
            scale: new(1, 1, 0.85f))
        .Mirrored(side => side.Cylinder(0.055f, 0.04f, Gold, at: new(0.17f, 0.99f, 0.24f), turn: new(60, 20, 0), sides: 6));

    static MeshBuilder Helmet() => new MeshBuilder()
        .Lathe([(0, 0, Skin), (0.24f, 0.02f, Skin), (0.32f, 0.12f, Skin), (0.32f, 0.34f, Skin)])
        .CoverBack(Skin, Gold)
        .Eyes(new(0.09f, 0.22f, 0.3f), 0.058f)
        .Lathe(
            [
                (0.3f, 0.32f, DeepGold), (0.36f, 0.33f, DeepGold), (0.36f, 0.39f, DeepGold), (0.33f, 0.4f, Gold),
                (0.29f, 0.52f, Gold), (0.17f, 0.61f, Gold), (0, 0.64f, Gold),
            ],
            sides: 10)
        .Lathe([(0, 0.07f, DeepGold), (0.34f, 0.07f, DeepGold), (0.27f, 0.24f, Gold)], at: new(0, 0, -0.08f))
        .Extrude([new(-0.045f, 0.36f), new(0.045f, 0.36f), new(0.025f, 0.2f), new(-0.025f, 0.2f)], 0.04f, Gold, new(0, 0, 0.325f))
        .Mirrored(cheek => cheek.Extrude(
            [new(-0.07f, 0.33f), new(0.1f, 0.33f), new(0.1f, 0.06f), new(-0.12f, 0), new(-0.12f, 0.12f)], 0.05f, Gold,
            at: new(0.27f, 0, 0.19f), turn: new(0, 52, 0)));

    static MeshBuilder Plumage(HeroSkin skin)
    {
        const int Tufts = 7;
        var plumage = new MeshBuilder();
        for (var i = 0; i < Tufts; i++)
        {
            // The float divisor matters: whole-number division would give 0 for all but the last
            // tuft. The seven tufts run from 0 to 1 in steps of a sixth, fanning from 46 to -66
            // degrees.
            var along = i / (Tufts - 1f);
            // For an Arch between 0 and 1, the length stays between 0.65 and 1 times the skin's
            // Plume.
            var length = skin.Plume * (0.65f + 0.35f * Rhythm.Arch(0.25f + along * 0.75f));
            var color = i % 2 == 0 ? skin.Crest : skin.CrestStripe;
            var tip = new Vector2(0.14f + 0.13f * Rhythm.Arch(along * 0.8f + 0.15f), 0.13f + length * 0.36f);
            plumage.Group(at: new(0, 0.33f, 0), turn: new(float.Lerp(46, -66, along), 0, 0), shapes: tuft => tuft
                .Box(new(0.13f, 0.1f, 0.13f), DeepGold, at: new(0, 0.32f, 0))
                .Taper(new(0.12f, 0.12f), tip, length, color, at: new(0, 0.35f, 0)));
        }
        if (skin.HasWings)
        {
            plumage.Mirrored(wing => wing.Extrude(
                [
                    new(0, -0.06f), new(0, 0.1f), new(0.2f, 0.42f), new(0.22f, 0.24f), new(0.34f, 0.27f), new(0.26f, 0.1f),
                    new(0.34f, 0.06f), new(0.16f, -0.05f),
                ],
                0.05f, White, at: new(0.31f, 0.38f, 0.02f), turn: new(0, 28, 0)));
        }
        // Ten points stand 36 degrees apart, and the closing 18 is half that spacing.
        if (skin.HasCrown)
            plumage.Around(10, point => point.Cone(0.07f, 0.2f, PaleGold, new(0, 0.38f, 0.32f), new(18, 0, 0), sides: 4), 18);
        return plumage;
    }

    /// <summary>
    /// The bare arm is common to all skins; the shoulder is then covered by either a guard or a
    /// linen ball, which also hides the joint.
    /// </summary>
    static MeshBuilder UpperArm(HeroSkin skin)
    {
        var arm = new MeshBuilder().Beam(Elbow, Shoulder, 0.085f, Skin, sides: 6, endRadius: 0.1f);
        return skin.HasShoulderGuards
            ? arm.Lathe(
                [(0, -0.04f, DeepGold), (0.2f, -0.05f, DeepGold), (0.19f, 0, DeepGold), (0.13f, 0.11f, Gold), (0, 0.14f, Gold)],
                at: Shoulder + new Vector3(0.04f, 0, 0), turn: new(0, 0, -30))
            : arm.Ball(new(0.135f), Linen, Shoulder, sides: 6);
    }

    /// <summary>
    /// The ball at the elbow fills the gap that opens when the arm bends. The bracer runs from 0.7
    /// to 0.15 of the way down to the hand, so its ends stop short of both joints.
    /// </summary>
    static MeshBuilder Forearm() => new MeshBuilder()
        .Ball(new(0.09f), Skin, Elbow, sides: 6, bands: 3)
        .Beam(Vector3.Lerp(Elbow, Hand, 0.7f), Vector3.Lerp(Elbow, Hand, 0.15f), 0.1f, Gold, sides: 6)
        .Ball(new(0.115f), Skin, Hand, sides: 6);

    /// <summary>
    /// With Y set to 0, heights are measured from the ground. The greave closes at 0.37, above the
    /// knee at 0.3, and so covers the joint.
    /// </summary>
    static MeshBuilder Shin() => new MeshBuilder()
        .Lathe([(0.09f, 0.08f, Gold), (0.125f, 0.28f, Gold), (0, 0.37f, Gold)], at: Knee with { Y = 0 }, sides: 6)
        .Taper(new(0.2f, 0.32f), new(0.17f, 0.24f), 0.11f, Leather, at: new(Knee.X, 0, 0.04f));

    /// <summary>
    /// The strip runs 0.06 below the fold, where the lower cape begins, so the two overlap and no
    /// gap shows when CapeHem bends.
    /// </summary>
    static MeshBuilder UpperCape(HeroSkin skin) =>
        Cloth(new(), Collar, 0.3f, CapeFold + new Vector3(0, -0.06f, -0.02f), 0.43f, skin.Cape);

    static MeshBuilder LowerCape(HeroSkin skin)
    {
        var (trim, hem) = (new Vector3(0, 0.38f, -0.55f), new Vector3(0, 0.29f, -0.59f));
        // The inner call lays the cloth and the outer one adds the trim to the same builder. Both
        // use the trim point with a reach of 0.5, so their edges meet exactly.
        var cape = Cloth(Cloth(new(), CapeFold, 0.42f, trim, 0.5f, skin.Cape), trim, 0.5f, hem, 0.52f, skin.Trim);
        // The cloth falls 0.32 while moving back 0.15, a slope of about 25 degrees, which the
        // star's tilt matches. At height 0.57 the cloth lies near z -0.461, so the star at -0.475
        // sits just behind it, turned 180 degrees to face backwards.
        return cape.Mark(Polygon.Star(skin.Emblem, 0.16f, 0.075f), Gold, at: new(0, 0.57f, -0.475f), turn: new(-25, 180, 0));
    }

    /// <summary>A strip of the cape between two heights, in five folds that curl forward at the sides.</summary>
    static MeshBuilder Cloth(MeshBuilder cape, Vector3 top, float topReach, Vector3 bottom, float bottomReach, Color color)
    {
        // The points are scaled by the reach of each edge: a reach of 0.5 puts the outer ones 0.5
        // to the side and 0.21 forward. They must run from left to right, as neighbours form a
        // panel.
        Vector3[] folds =
            [new(-1, 0, 0.42f), new(-0.74f, 0, 0.06f), new(-0.4f, 0, 0), new(0.4f, 0, 0), new(0.74f, 0, 0.06f), new(1, 0, 0.42f)];
        for (var i = 0; i < folds.Length - 1; i++)
        {
            var (left, right) = (folds[i], folds[i + 1]);
            // The second and fourth panels are 0.12 darker, which makes the folds readable, and
            // the inside is darker still. Sheet adds to the builder in place, so its result can be
            // ignored.
            cape.Sheet(
                [top + left * topReach, top + right * topReach, bottom + right * bottomReach, bottom + left * bottomReach],
                color.Darker(i % 2 * 0.12f), back: color.Darker(0.3f));
        }
        return cape;
    }
}
