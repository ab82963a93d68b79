namespace Korvel.Content;

/// <summary>The events and states through which every model's motions work with the game's code.</summary>
static class Cues
{
    // Both sit at the very end of their clips, so that one fire cycle lasts exactly one fire period.
    public static readonly MotionEvent Shoot = new(1, nameof(AnimationEventRelay.ShootAE));
    public static readonly MotionEvent Recovered = new(1, nameof(AnimationEventRelay.OnRecoveryComplete));

    public static MotionEvent Step(float at) => new(at, nameof(AnimationEventRelay.OnStep));

    /// <summary>Only the aim listens to the trigger: a new target must not cut a cycle short, or kills would raise the fire rate.</summary>
    /// <param name="play">Makes the state of a given name, for step 0 (aim), 1 (start-up) or 2 (recovery).</param>
    public static MotionState[] FireCycle(Func<string, int, MotionState> play) =>
    [
        play("Aim", 0).On(AnimationKeys.Fire, "Startup", 0.05f),
        play("Startup", 1).SpeedFrom(AnimationKeys.StartupSpeedMult).Then("Recovery"),
        play("Recovery", 2).SpeedFrom(AnimationKeys.RecoverySpeedMult).Then("Aim", 0.05f),
    ];

    /// <summary>A layer that adds one pass of a clip to whatever plays below, each time a trigger is set.</summary>
    public static MotionLayer Reaction(string trigger, MotionClip clip) => new(
        MotionState.Empty("Calm").On(trigger, clip.Name, 0),
        MotionState.Play(clip.Name, clip).On(trigger, clip.Name, 0.04f).Then("Calm"))
    {
        Additive = true,
    };
}
