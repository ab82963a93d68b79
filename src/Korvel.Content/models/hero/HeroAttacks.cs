/*
 * Makes the aim, start-up and recovery clips from a handful of fixed stances. Throwing and
 * Shooting each choose a resting stance and two functions from time to stance; Cycle wraps them
 * into clips, and Strike writes the blended stance to the bones. Start-up ends in the stance where
 * recovery begins, and recovery ends at rest, so the clips join without a jump when played in that
 * order.
 */
using static Korvel.Content.Rhythm;

namespace Korvel.Content;

/// <summary>The upper-body clips of a fight, three for each kind of weapon: aim, start-up and recovery.</summary>
static class HeroAttacks
{
    const float StartupSeconds = 0.4f;
    const float RecoverySeconds = 0.35f;

    static readonly Stance Poised = new(Twist: 22, Lean: 0, new(0.62f, 1.2f, -0.08f), Pitch: -8, new(-0.3f, 0.85f, 0.42f));
    static readonly Stance WoundUp = new(Twist: 58, Lean: -14, new(0.5f, 1.2f, -0.66f), Pitch: -18, new(-0.2f, 1.1f, 0.7f));
    static readonly Stance Released = new(Twist: -24, Lean: 14, new(0.5f, 1.15f, 0.56f), Pitch: 2, new(-0.52f, 0.7f, -0.1f));
    static readonly Stance Spent = new(Twist: -46, Lean: 24, new(0.1f, 0.62f, 0.66f), Pitch: 25, new(-0.45f, 0.8f, -0.5f));

    static readonly Stance Levelled = new(Twist: 14, Lean: 0, new(0.3f, 0.84f, 0.3f), Pitch: -4, new(0.06f, 0.8f, 0.45f));
    static readonly Stance Sighted = new(Twist: 8, Lean: 9, new(0.26f, 0.92f, 0.42f), Pitch: 0, new(0.08f, 0.86f, 0.55f));
    static readonly Stance Kicked = new(Twist: 26, Lean: -12, new(0.34f, 0.94f, 0.12f), Pitch: -24, new(0.08f, 0.98f, 0.36f));

    sealed record Stance(float Twist, float Lean, Vector3 RightHand, float Pitch, Vector3 LeftHand)
    {
        public Stance Toward(Stance other, float t) => new(
            float.Lerp(Twist, other.Twist, t), float.Lerp(Lean, other.Lean, t), Vector3.Lerp(RightHand, other.RightHand, t),
            float.Lerp(Pitch, other.Pitch, t), Vector3.Lerp(LeftHand, other.LeftHand, t));

        /// <summary>
        /// The mantle undoes part of the spine's turn, in reverse order, so the cape follows more
        /// calmly: a twist of 58 leaves it 20.3 degrees round.
        /// </summary>
        public void Strike(Pose pose) => pose
            .Turn("Spine", x: Lean).Turn("Spine", y: Twist)
            .Turn("Mantle", y: -0.65f * Twist).Turn("Mantle", x: -0.4f * Lean)
            .Aim("Head", new(Lean * 0.4f, Twist * 0.15f, 0))
            .Reach("RightHand", RightHand, elbowToward: new(1, -0.8f, -0.2f)).Aim("RightHand", new(Pitch, 0, 0))
            .Reach("LeftHand", LeftHand, elbowToward: new(-1, -0.8f, 0));
    }

    /// <summary>
    /// The wind-up is complete at 0.66, and the throw takes the last 0.28 of the clip, about 0.11
    /// seconds. At 0.86 the arm is halfway from WoundUp to Released.
    /// </summary>
    public static MotionClip[] Throwing(Rig rig) => Cycle(
        rig, Poised,
        startup: t => t < 0.72f
            ? Poised.Toward(WoundUp, Through(t, (0, 0), (0.66f, 1)))
            : WoundUp.Toward(Released, (t - 0.72f) / 0.28f),
        recovery: t => Rebound(Released, Spent, Poised, t));

    public static MotionClip[] Shooting(Rig rig) => Cycle(
        rig, Levelled,
        startup: t => Levelled.Toward(Sighted, Through(t, (0, 0), (0.7f, 1))),
        recovery: t => Rebound(Sighted, Kicked, Levelled, t));

    /// <summary>
    /// The first quarter kicks out to the farthest stance and the rest eases home. The halves meet
    /// at 0.25, where Arch is given 0.5 and has to yield 1.
    /// </summary>
    static Stance Rebound(Stance from, Stance farthest, Stance rest, float t) =>
        t < 0.25f ? from.Toward(farthest, Arch(t * 2)) : farthest.Toward(rest, Through(t, (0.25f, 0), (1, 1)));

    /// <summary>
    /// The with expression copies the stance, so the breathing lean never alters the shared one.
    /// </summary>
    static MotionClip[] Cycle(Rig rig, Stance ready, Func<float, Stance> startup, Func<float, Stance> recovery) =>
    [
        rig.Loop("Aim", 1.2f, (pose, t) => (ready with { Lean = ready.Lean + 2 * Sway(t) }).Strike(pose)),
        rig.Once("Startup", StartupSeconds, (pose, t) => startup(t).Strike(pose), Cues.Shoot),
        rig.Once("Recovery", RecoverySeconds, (pose, t) => recovery(t).Strike(pose), Cues.Recovered),
    ];
}
