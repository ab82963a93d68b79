/*
 * Checks the order of particle callbacks and the playback of a sequencer. Particles and steps
 * record their progress in a list or in a group's alpha, which the asserts read after the frames
 * have run.
 */
namespace Korvel.Tests;

public class UIMotionTests : BareCanvas
{
    [Theory]
    [InlineData(1 / 144f)]
    [InlineData(2f)]
    public void Every_particle_reports_its_landing_before_the_last_and_the_stop(float frameLength)
    {
        var heard = new List<string>();
        Square(Screen).Add(new UIParticles
        {
            BurstCount = 3,
            Attractor = Square(Screen).Transform,
            ParticleFinished = () => heard.Add("one"),
            LastParticleFinished = () => heard.Add("last"),
            Stopped = () => heard.Add("stopped"),
        }).Play();

        // This covers about 2 s in short frames or 600 s in long ones. Even when one long frame
        // ends several particles, the callbacks must keep their order.
        Step(300, frameLength);

        Assert.Equal(["one", "one", "one", "last", "stopped"], heard);
    }

    [Fact]
    public void A_sequencer_plays_both_ways_and_again_while_the_game_is_paused()
    {
        Clock.Scale = 0;
        var group = Screen.Add(new UIGroup { Alpha = 0 });
        var sequencer = Screen.Add(new UISequencer { Steps = chain => chain.Then(group.FadeTo(1, 1).Ease(EaseKind.Linear)) });

        sequencer.Play();
        Run(1.1f);
        Assert.Equal((1, false), (group.Alpha, sequencer.IsPlaying));

        sequencer.SetProgress(0.2f);
        Run(0.5f);
        // Setting the progress does not start playback: the alpha stays at 0.2 for half a second.
        Assert.Equal(0.2f, group.Alpha, 0.01f);

        sequencer.PlayBackwards();
        Run(0.25f);
        // Playing backwards starts from the end and not from 0.2, so a quarter of a second gives 1
        // - 0.25 = 0.75.
        Assert.Equal(0.75f, group.Alpha, 0.01f);
        Run(0.8f);
        Assert.Equal((0, false), (group.Alpha, sequencer.IsPlaying));
    }
}
