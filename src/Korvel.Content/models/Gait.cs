using static Korvel.Content.Rhythm;

namespace Korvel.Content;

/// <summary>How a two-legged figure with one-piece limbs carries itself. Angles are degrees.</summary>
/// <param name="Seconds">Two steps, at its top speed.</param>
/// <param name="Roll">How far it rocks from foot to foot.</param>
sealed record Gait(float Seconds, float Stride, float Bounce, float Roll, float RightSwing, float LeftSwing)
{
    /// <summary>Idling and walking, with a swing of the weapon and a flinch on top.</summary>
    /// <param name="flourish">Moves any further bones, both at rest and on the march.</param>
    public MotionGraph Graph(Rig rig, Action<Pose, float>? flourish = null) => Graph(
        rig.Loop("Idle", 1.3f, Idle + flourish),
        rig.Loop("Walk", Seconds, Walk + flourish),
        rig.Once("Attack", Seconds * 0.5f + 0.25f, Swing),
        rig.Once("Flinch", 0.25f, Flinch));

    public static MotionGraph Graph(MotionClip idle, MotionClip walk, MotionClip attack, MotionClip flinch) => new(
        new MotionLayer(MotionState.Blend("Move", AnimationKeys.ForwardMovementSpeed, (idle, 0), (walk, 1))),
        Cues.Reaction(AnimationKeys.Hit, flinch),
        Cues.Reaction(AnimationKeys.Fire, attack));

    static void Flinch(Pose pose, float t) => pose.Turn("Pelvis", x: -14 * Jolt(t)).Turn("Head", x: -12 * Jolt(t));

    static void Swing(Pose pose, float t)
    {
        var blow = Through(t, (0, 0), (0.3f, -1), (0.48f, 1), (0.62f, 1), (1, 0));
        pose.Turn("Pelvis", x: 16 * blow, y: -26 * blow).Move("Pelvis", z: 0.16f * blow)
            .Turn("Head", y: 16 * blow)
            .Turn("RightArm", x: blow < 0 ? 110 * blow : 35 * blow).Move("RightArm", z: 0.25f * Math.Max(0, blow))
            .TurnBoth("Hips", x: -16 * blow);
    }

    void Idle(Pose pose, float t) => pose
        .Move("Pelvis", y: Bounce * 0.15f * (Sway(t) - 1))
        .Turn("Head", y: 8 * Sway(t, 0.2f))
        .TurnBoth("Arm", z: 4 * Sway(t, 0.1f))
        .TurnBoth("Hips");

    void Walk(Pose pose, float t)
    {
        var step = Sway(t);
        var carry = Sway(t, 0.25f);
        pose.Move("Pelvis", y: Bounce * Math.Abs(carry)).Turn("Pelvis", x: 4, y: 9 * step, z: Roll * carry)
            .Turn("Head", x: 3 * Sway(2 * t, 0.1f) - 4, y: -7 * step, z: -Roll * 0.6f * carry)
            .Turn("RightHips", x: -Stride * step).Move("RightHips", y: Bounce * Math.Max(0, -carry))
            .Turn("LeftHips", x: Stride * step).Move("LeftHips", y: Bounce * Math.Max(0, carry))
            .Turn("RightArm", x: RightSwing * step)
            .Turn("LeftArm", x: -LeftSwing * step);
    }
}
