/*
 * Plays haptics, feedback bundles and splashes in a booted game and reads the outcome from the
 * recording device, the speaker and the stage. Each test names the managers it boots, which also
 * lets the last one check play without them.
 */
using Korvel.Content;
using Korvel.Playtest;
using static Korvel.HapticPreset;

namespace Korvel.Tests;

public class FeedbackTests
{
    /// <summary>
    /// Rows one and two differ only in the gap: 0.1 seconds blocks an equal haptic, 0.25 does not.
    /// Within the short gap, Success gets through after LightImpact but not the reverse.
    /// </summary>
    [Theory]
    [InlineData(LightImpact, LightImpact, 0.1f, false)]
    [InlineData(LightImpact, LightImpact, 0.25f, true)]
    [InlineData(LightImpact, Success, 0.1f, true)]
    [InlineData(Success, LightImpact, 0.1f, false)]
    [InlineData(RigidImpact, HeavyImpact, 0.1f, false)]
    public void A_haptic_soon_after_another_plays_only_if_it_outranks_it(HapticPreset first, HapticPreset second, float gap, bool plays)
    {
        using var game = TestGame.BootWith();

        VibrationManager.Haptic(first);
        game.Run(gap);
        VibrationManager.Haptic(second);

        Assert.Equal(plays ? [(int)first, (int)second] : [(int)first], game.Device.Haptics.Played);
    }

    [Theory]
    [InlineData(FeedbackFlags.None, false, false, false, false)]
    [InlineData(FeedbackFlags.Haptic | FeedbackFlags.Shake, true, false, true, false)]
    [InlineData(FeedbackFlags.Sound | FeedbackFlags.Shake, false, true, true, false)]
    [InlineData(FeedbackFlags.Everything, true, true, true, true)]
    public void A_bundle_plays_the_parts_that_its_flags_allow(FeedbackFlags flags, bool felt, bool heard, bool shaken, bool flashed)
    {
        using var game = TestGame.BootWith(typeof(SoundManager), typeof(CameraManager));
        var speaker = RecordingSpeaker.PlugIn();
        // The bundle needs an instance on the stage to flash, so it is made before playing.
        var flash = ScreenEffects.Template.Instantiate().m_flashImg;

        game.Config.feedbacks.playerHurtFeedback.Play(flags);
        game.Run(0.1f);

        Assert.Equal(felt, game.Device.Haptics.Played.Count > 0);
        Assert.Equal(heard, speaker.TakePeaks().X > 0);
        Assert.Equal(shaken, Stage.Find<CameraNoise>()!.Strength > 0);
        Assert.Equal(flashed, flash.Alpha > 0);
        // A flash must also fade out again, within this further second.
        game.Run(1);
        Assert.Equal(0, flash.Alpha);
    }

    [Fact]
    public void Splashes_share_one_effect_that_moves_to_each()
    {
        using var game = TestGame.BootWith();
        ScreenEffects.Template.Instantiate();

        FXManager.SpawnSplash(new(1, 0, 2));
        game.Run(3);
        FXManager.SpawnSplash(new(5, 0, 9));

        // Single fails if the second splash added another root; the position shows that the
        // existing one was moved.
        var splash = Assert.Single(Stage.Roots, root => root.Name == Effects.Splash.Name).Require<ParticleEmitter>();
        Assert.Equal((true, new Vector3(5, 0, 9)), (splash.IsPlaying, splash.Transform.Position));
    }

    [Fact]
    public void Missing_services_are_skipped()
    {
        using var game = TestGame.BootWith();

        game.Config.feedbacks.playerHurtFeedback.Play(FeedbackFlags.Everything);
        FXManager.SpawnSplash(Vector3.Zero);

        // The haptic still plays although no sound or camera manager was booted, so a missing
        // service does not stop the rest.
        Assert.Single(game.Device.Haptics.Played);
    }
}
