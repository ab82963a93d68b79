/*
 * Makes each level's ballista from one Design: Assemble turns it into a rig, Build stands that rig
 * in the scene and loads a bolt at its muzzle, and Projectile makes the bolt that flies. One set
 * of clips and one graph, made from the first rig, drive every level, which works because Assemble
 * gives all the rigs the same bones. Static fields are set from top to bottom, so Designs must
 * come before Rigs and Bolts, Rigs before Clips, and Clips before Graph.
 */
using static Korvel.Content.Palette;
using static Korvel.Content.Rhythm;

namespace Korvel.Content;

/// <param name="Head">Yaw it to aim; no clip moves it.</param>
/// <param name="Muzzle">Where shots start.</param>
/// <param name="Bolt">The loaded bolt, which vanishes at a shot.</param>
public sealed record TurretModel(
    AnimationPlayer Animation, MeshRenderer[] Renderers, Transform Head, SceneObject Muzzle, MeshRenderer Bolt,
    MotionClip StartupClip, MotionClip RecoveryClip, float Height);

/// <summary>
/// The turret by level, from 1: a ballista on a trestle, on a timber tower, on a stone tower and on a marble keep.
/// </summary>
public static class TurretModels
{
    public const int LevelCount = 4;

    /// <summary>
    /// In level order, so level 1 finds entry 0. Only the last bow is gold, so only that level's
    /// bolt gets a gold tip.
    /// </summary>
    static readonly Design[] Designs =
    [
        new(TurretTowers.Trestle(), Deck: 0.62f, Size: 0.85f, Bow: DarkWood, Fittings: Blue),
        new(TurretTowers.Timber(), Deck: 1.3f, Size: 0.95f, Bow: Blue, Fittings: Steel),
        new(TurretTowers.Stonework(), Deck: 1.75f, Size: 1.05f, Bow: Blue, Fittings: Gold),
        new(TurretTowers.Keep(), Deck: 2.3f, Size: 1.2f, Bow: Gold, Fittings: Blue),
    ];

    internal static readonly Rig[] Rigs = [.. Designs.Select(Assemble)];

    static readonly InkedMesh[] Bolts =
        [.. Designs.Select(design => Flight.Inked(Flight.Bolt(1.3f * design.Size, 0.05f * design.Size, design.Tip)))];

    /// <summary>
    /// Indexed by the fire cycle's step. Startup reaches full tension at 0.9 of its length, and
    /// Recovery ends at tension 0, where Aim holds it, so the string doesn't jump as the cycle
    /// closes.
    /// </summary>
    static readonly MotionClip[] Clips =
    [
        Rigs[0].Loop("Aim", 1, (pose, _) => Draw(pose, tension: 0, recoil: 0)),
        Rigs[0].Once("Startup", 0.3f, (pose, t) => Draw(pose, Through(t, (0, 0), (0.9f, 1)), recoil: 0), Cues.Shoot),
        Rigs[0].Once("Recovery", 0.4f, (pose, t) => Draw(pose, Twang(t), Jolt(t)), Cues.Recovered),
    ];

    static readonly MotionGraph Graph = new(new MotionLayer(Cues.FireCycle((name, step) => MotionState.Play(name, Clips[step]))));

    /// <param name="Deck">The height at which the ballista stands.</param>
    /// <param name="Size">The scale of the ballista.</param>
    sealed record Design(MeshBuilder Tower, float Deck, float Size, Color Bow, Color Fittings)
    {
        public Color Tip => Bow == Gold ? Gold : Steel;
    }

    public static TurretModel Build(SceneObject root, int level)
    {
        var model = Rigs[level - 1].Build(root, Graph);
        var muzzle = model.Bone("Muzzle").Owner;
        // Hung under the muzzle, so that the loaded bolt slides back when Draw moves that bone.
        // The rig doesn't know this renderer, so it is appended to the model's own below.
        var bolt = Bolts[level - 1].AddTo(muzzle.AddChild("Bolt"));
        var height = Designs[level - 1].Deck + 0.8f;
        return new(model.Animation, [.. model.Renderers, bolt], model.Bone("Head"), muzzle, bolt, Clips[1], Clips[2], height);
    }

    public static MeshRenderer Projectile(SceneObject root, int level) =>
        Flight.Build(root, Bolts[level - 1], trail: level < LevelCount ? White : PaleGold);

    /// <summary>
    /// Head has no parent bone, so yawing it leaves the tower still. Stock hangs from it and
    /// carries the bow, string and muzzle along in the recoil.
    /// </summary>
    static Rig Assemble(Design design)
    {
        var deck = new Vector3(0, design.Deck, 0);
        // At and Part apply the same deck and scale to bones and to shapes, so both are written in
        // one unscaled space with the deck at 0. The top level's muzzle comes to y = 2.3 + 0.7 *
        // 1.2 = 3.14.
        Vector3 At(float x, float y, float z) => deck + new Vector3(x, y, z) * design.Size;
        MeshBuilder Part(Action<MeshBuilder> shapes) => new MeshBuilder().Group(shapes, deck, scale: new(design.Size));

        return new Rig()
            .Bone("Tower", null, default, design.Tower)
            .Bone("Head", null, deck, Part(mount => mount
                .Cylinder(0.42f, 0.1f, design.Fittings)
                .Taper(new(0.42f, 0.5f), new(0.34f, 0.26f), 0.36f, DarkWood, at: new(0, 0.08f, 0))))
            .Bone("Stock", "Head", At(0, 0.48f, 0), Part(stock => Stock(stock, design)))
            .Pair("Bow", "Stock", At(0.2f, 0.54f, 0.5f), Part(bow => bow.Tube(
            [
                (new(0.15f, 0.54f, 0.5f), 0.12f, design.Bow), (new(0.58f, 0.54f, 0.44f), 0.125f, design.Bow),
                (new(0.9f, 0.54f, 0.22f), 0.09f, design.Bow), (new(1.04f, 0.54f, 0.04f), 0.07f, design.Fittings),
            ], sides: 4)))
            .Bone("String", "Stock", At(0, 0.6f, 0.08f), Part(cord => cord
                .Mirrored(half => half.Beam(new(0.98f, 0.56f, 0.08f), new(0, 0.64f, -0.3f), 0.03f, Linen, sides: 3))))
            .Bone("Muzzle", "Stock", At(0, 0.7f, 0.36f));
    }

    static void Stock(MeshBuilder stock, Design design) => stock
        .BevelledBox(new(0.28f, 0.2f, 1.55f), 0.04f, Wood, at: new(0, 0.5f, 0))
        .Box(new(0.52f, 0.28f, 0.26f), design.Fittings, at: new(0, 0.5f, 0.5f))
        .Beam(new(-0.3f, 0.5f, -0.6f), new(0.3f, 0.5f, -0.6f), 0.06f, DarkWood)
        .Mirrored(side => side.Cylinder(0.18f, 0.08f, design.Fittings, at: new(0.2f, 0.5f, -0.6f), turn: new(0, 0, -90), sides: 6));

    /// <summary>
    /// A cosine that dies away: -1 at t = 0, about 0.64 at 0.2 and 0 at 1. Below 0 the bow and
    /// string spring forward past their rest, while Draw cuts the muzzle's share off at 0, so it
    /// never moves ahead.
    /// </summary>
    static float Twang(float t) => -MathF.Cos(t * 16) * (1 - t) * (1 - t);

    // The string's ends follow the tips of the bow.
    static void Draw(Pose pose, float tension, float recoil) => pose
        .Move("Stock", z: -0.22f * recoil).Turn("Stock", x: -9 * recoil)
        .TurnBoth("Bow", y: 10 * tension)
        .Move("String", z: -0.13f * tension).Scale("String", x: 1 - 0.09f * tension, z: 1 + 0.5f * tension)
        .Move("Muzzle", z: -0.3f * Math.Max(0, tension));
}
