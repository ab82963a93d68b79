using Korvel.UI;

namespace Korvel.Content;

/// <summary>Animations of a screen's parts, which are found by name. A part that moves must be anchored to its parent's middle.</summary>
static class ScreenMotions
{
    /// <summary>Comes in on one "Play" and goes out on the next.</summary>
    /// <param name="stay">Follows the entrance. If it does not loop, the screen goes out by itself at its end.</param>
    public static MotionGraph InAndOut(MotionClip entrance, MotionClip stay)
    {
        const float Exit = 0.2f;
        var firstPoses = entrance.Tracks.Select(track => new BoneTrack(track.Bone, _ => track.Sample(0)));
        var hidden = new MotionClip("Hidden", 1, loops: true, firstPoses);
        var staying = Leaving(MotionState.Play("Stay", stay));
        return new(new MotionLayer(
            MotionState.Play("Hidden", hidden).On(ScreenAnimationKeys.Play, "Enter", fade: 0),
            Leaving(MotionState.Play("Enter", entrance)).Then("Stay", fade: 0.1f),
            stay.Loops ? staying : staying.Then("Hidden", Exit)));

        static MotionState Leaving(MotionState state) =>
            state.On(ScreenAnimationKeys.Reset, "Hidden", fade: 0).On(ScreenAnimationKeys.Play, "Hidden", Exit);
    }

    /// <summary>Springs up from nothing between two points of the clip, unwinding a turn on the way.</summary>
    public static BoneTrack Pop(string part, float from, float to, float turn = 0) => new(part, t =>
    {
        float grown = EaseKind.OutBack.Evaluate(Between(from, to, t));
        return BonePose.Of(turn: new(0, 0, turn * (1 - grown)), scale: new(grown, grown, 1));
    });

    /// <summary>Spreads sideways from its middle.</summary>
    public static BoneTrack Unfurl(string part, float from, float to) => new(part, t =>
    {
        float share = Between(from, to, t);
        return BonePose.Of(scale: new(EaseKind.OutBack.Evaluate(share), MathF.Min(1, 4 * share), 1));
    });

    /// <summary>Falls from a height, and bounces where it lands.</summary>
    public static BoneTrack Drop(string part, float from, float to, float height, float turn = 0) => new(part, t =>
    {
        float share = Between(from, to, t), left = 1 - EaseKind.OutBounce.Evaluate(share);
        return BonePose.Of(new(0, 0, turn * left), new(0, height * left, 0), new(MathF.Min(1, 8 * share)));
    });

    /// <summary>Rocks and swells gently, once in a looping clip.</summary>
    public static BoneTrack Sway(string part, float degrees, float swell = 0) => new(part, t =>
    {
        float wave = MathF.Sin(t * MathF.Tau);
        return BonePose.Of(turn: new(0, 0, degrees * wave), scale: new(1 + swell * wave));
    });

    static float Between(float from, float to, float t) => Maths.Clamp01((t - from) / (to - from));
}
