namespace Korvel.Content;

/// <summary>The names by which the game's code steers a model's motions, and the fire cycle that every shooter shares.</summary>
static class Cues
{
    public const string Forward = "ForwardMovementSpeed";
    public const string Side = "SideMovementSpeed";
    public const string Fire = "Fire";
    public const string Hit = "Hit";

    // Both sit at the very end of their clips, so that one fire cycle lasts exactly one fire period.
    public static readonly MotionEvent Shoot = new(1, "ShootAE");
    public static readonly MotionEvent Recovered = new(1, "OnRecoveryComplete");

    public static MotionEvent Step(float at) => new(at, "OnStep");

    /// <summary>Only the aim listens to the trigger: a new target must not cut a cycle short, or kills would raise the fire rate.</summary>
    /// <param name="play">Makes the state of a given name, for step 0 (aim), 1 (start-up) or 2 (recovery).</param>
    public static MotionState[] FireCycle(Func<string, int, MotionState> play) =>
    [
        play("Aim", 0).On(Fire, "Startup", 0.05f),
        play("Startup", 1).SpeedFrom("StartupSpeedMult").Then("Recovery"),
        play("Recovery", 2).SpeedFrom("RecoverySpeedMult").Then("Aim", 0.05f),
    ];

    /// <summary>A layer that adds one pass of a clip to whatever plays below, each time a trigger is set.</summary>
    public static MotionLayer Reaction(string trigger, MotionClip clip) => new(
        MotionState.Empty("Calm").On(trigger, clip.Name, 0),
        MotionState.Play(clip.Name, clip).On(trigger, clip.Name, 0.04f).Then("Calm"))
    {
        Additive = true,
    };
}
