/*
 * Turns pose functions into the hero's clips and joins those clips into two motion graphs, Play
 * and Preview. A pose function takes t, the share of the clip that has passed, and sets the bones
 * for that instant; Rig.Loop and Rig.Once wrap it into a clip. Static fields are set from top to
 * bottom, so Rig must stay above the clips, and the clips above the graphs. The looping poses,
 * Stand and Run, use whole multiples of t, so that the end of a loop meets its start.
 */
using static Korvel.Content.Rhythm;

namespace Korvel.Content;

/// <summary>How the hero moves, whichever skin he wears.</summary>
public static class HeroMotions
{
    /// <summary>The parameter that picks the fighting stance: 0 for a spear, 1 for the crossbow.</summary>
    internal const string Grip = "Grip";

    const float RunSeconds = 0.44f;

    static readonly Rig Rig = HeroModel.Rigs[0];
    static readonly MotionClip Idle = Rig.Loop("Idle", 1.8f, Stand);

    /// <summary>
    /// Indexed by the step that Cues.FireCycle hands to Play. WeaponModels also takes entries 1 and
    /// 2 as its startup and recovery clips, so the order is fixed.
    /// </summary>
    internal static readonly MotionClip[] Throwing = HeroAttacks.Throwing(Rig);
    internal static readonly MotionClip[] Shooting = HeroAttacks.Shooting(Rig);

    /// <summary>Layer 0 moves, layer 1 flinches, and layer 2, which the game fades in, fights with the upper body.</summary>
    public static readonly MotionGraph Play = new(
        new MotionLayer(MotionState.Blend(
            "Move", AnimationKeys.SideMovementSpeed, AnimationKeys.ForwardMovementSpeed,
            (Idle, 0, 0), Run("Run", 0, 1), Run("Retreat", 0, -1), Run("StrafeRight", 1, 0), Run("StrafeLeft", -1, 0))),
        Cues.Reaction(AnimationKeys.Hit, Rig.Once("Flinch", 0.3f, Flinch)),
        new MotionLayer(Cues.FireCycle((name, step) => MotionState.Blend(name, Grip, (Throwing[step], 0), (Shooting[step], 1))))
        {
            Weight = 0,
        });

    /// <summary>For the upgrade screen: he idles, and on "Up" gives the cheer that "index" picks, 0 to 4.</summary>
    public static readonly MotionGraph Preview = Cheering(Leap, Spin, Salute, Flex, Hops);

    static void Stand(Pose pose, float t)
    {
        var breath = Sway(t);
        pose.Move("Pelvis", y: 0.008f * (breath - 1))
            .Turn("Spine", x: -2 * breath).Move("Spine", y: 0.008f * breath)
            .Turn("Head", x: 2 * Sway(t, 0.1f), y: 5 * Sway(t, 0.3f))
            .TurnBoth("Hips", y: 10, z: 6).TurnBoth("Knee", z: -6)
            .Turn("Cape", x: 3 + 3 * Sway(t, 0.2f), z: 2 * Sway(t, 0.4f))
            .Turn("CapeHem", x: 5 * Sway(2 * t, 0.3f))
            .Reach("RightHand", new(0.58f, 0.72f + 0.012f * breath, 0.22f), elbowToward: new(0.3f, -0.4f, -1))
            .Aim("RightHand", new(-72, 35, 0))
            .Reach("LeftHand", new(-0.38f, 0.63f, 0.08f), elbowToward: new(-1, 0, -0.4f));
    }

    /// <summary>
    /// The same side and forward shape the pose and place the clip in the Move blend, so the two
    /// can't disagree. The step cues lie half a cycle apart, as the legs do.
    /// </summary>
    static (MotionClip, float, float) Run(string name, float side, float forward) =>
        (Rig.Loop(name, RunSeconds, (pose, t) => Run(pose, t, side, forward), Cues.Step(0.25f), Cues.Step(0.75f)), side, forward);

    static void Run(Pose pose, float t, float side, float forward)
    {
        var step = Sway(t);
        pose.Move("Pelvis", y: 0.08f + 0.09f * Sway(2 * t, 0.2f))
            .Turn("Pelvis", x: 7 * forward, z: 5 * Sway(t, 0.25f) - 7 * side)
            .Turn("Spine", x: 6 * forward, y: 13 * step)
            .Turn("Head", x: -8 * forward, y: -10 * step)
            .Turn("Cape", x: 14 + 20 * forward + 7 * Sway(2 * t, 0.3f), z: 12 * Sway(t, 0.2f) - 22 * side)
            .Turn("CapeHem", x: 8 + 24 * Sway(2 * t, 0.5f))
            .Turn("RightArm", x: 26 * step - 14, z: 22).Turn("RightElbow", x: -80)
            .Aim("RightHand", new(-34 + 7 * step, 8, 0))
            .Turn("LeftArm", x: -55 * step, z: -16).Turn("LeftElbow", x: -70);

        // Sideways, the legs turn toward the way he goes while the chest keeps facing the enemy.
        foreach (var (leg, phase) in new[] { ("Right", t), ("Left", t + 0.5f) })
        {
            // Retreating reverses the swing of the hips and shortens it, from 52 degrees to about
            // 42. Strafing has forward 0 and keeps the full stride.
            var way = forward < 0 ? -0.8f : 1;
            pose.Turn(leg + "Hips", x: -52 * way * Sway(phase) - 12, y: 68 * side)
                .Turn(leg + "Knee", x: 12 + 75 * Math.Max(0, Sway(phase, -0.3f)));
        }
    }

    // The pelvis takes most of it, since the fighting layer replaces the rest.
    static void Flinch(Pose pose, float t) => pose
        .Turn("Pelvis", x: -18 * Jolt(t)).Move("Pelvis", z: -0.1f * Jolt(t))
        .Turn("Head", x: -14 * Jolt(t))
        .TurnBoth("Arm", z: 30 * Jolt(t))
        .Turn("Cape", x: 25 * Jolt(t));

    static MotionGraph Cheering(params Action<Pose, float>[] cheers)
    {
        // Chains one edge per cheer onto a state: index 2 leads to Cheer2, and an index that no
        // cheer has matches no edge.
        MotionState OnCheer(MotionState state) => Enumerable.Range(0, cheers.Length)
            .Aggregate(state, (from, index) => from.On("Up", $"Cheer{index}", when: ("index", index)));
        // Adding the delegates runs Stand first and the cheer after it on the same pose, so a
        // cheer need set only what differs.
        MotionState Cheer(Action<Pose, float> cheer, int index) =>
            MotionState.Play($"Cheer{index}", Rig.Once("Cheer", 0.9f, Stand + cheer)).Then("Idle", 0.15f);

        // Idle is put in before OnCheer runs, so it gets the edges too. The cheers get them as
        // well, so "Up" during one can start another.
        return new(new MotionLayer([.. cheers.Select(Cheer).Prepend(MotionState.Play("Idle", Idle)).Select(OnCheer)]));
    }

    static void Leap(Pose pose, float t) => RaiseArms(pose, Held(t))
        .Move("Pelvis", y: 0.4f * Arch(t * 1.5f - 0.15f)).TurnBoth("Hips", x: -35 * Arch(t)).TurnBoth("Knee", x: 70 * Arch(t));

    static void Spin(Pose pose, float t) => pose
        .Turn("Pelvis", y: Through(t, (0, 0), (0.85f, 360))).Move("Pelvis", y: 0.2f * Arch(t))
        .TurnBoth("Arm", z: 35 * Held(t)).Turn("Cape", x: 45 * Held(t));

    static void Salute(Pose pose, float t) => pose
        .Turn("Spine", z: 10 * Held(t)).Turn("Head", x: -10 * Held(t))
        .Reach("RightHand", Vector3.Lerp(new(0.58f, 0.72f, 0.22f), new(0.62f, 1.4f, 0.15f), Held(t)), new(1, -0.4f, -0.3f))
        .Aim("RightHand", new(-80, 60, 0));

    static void Flex(Pose pose, float t) => RaiseArms(pose, 0.72f * Held(t)).Turn("Spine", y: 22 * Sway(t));

    static void Hops(Pose pose, float t) =>
        RaiseArms(pose, Held(t) * (0.8f + 0.2f * Sway(2 * t))).Move("Pelvis", y: 0.2f * Math.Abs(Sway(t)));

    /// <summary>
    /// At amount 0 the hands are where Stand rests them, leaving out the breath, so change these
    /// points together. Flex's 0.72 lifts the right hand to 0.72 + 0.72 * 0.63, about 1.17.
    /// </summary>
    static Pose RaiseArms(Pose pose, float amount) => pose
        .Reach("RightHand", Vector3.Lerp(new(0.58f, 0.72f, 0.22f), new(0.64f, 1.35f, 0.1f), amount), new(1, -0.6f, -0.3f))
        .Aim("RightHand", new(-72, 35 + 40 * amount, 0))
        .Reach("LeftHand", Vector3.Lerp(new(-0.38f, 0.63f, 0.08f), new(-0.64f, 1.35f, 0.1f), amount), new(-1, -0.6f, -0.3f));

    /// <summary>
    /// Starts and ends at 0, so a cheer grows out of the stance and sinks back into it before Idle;
    /// it is full from 0.25 to 0.7.
    /// </summary>
    static float Held(float t) => Through(t, (0, 0), (0.25f, 1), (0.7f, 1), (1, 0));
}
