/*
 * Tests the clock's physics steps and the waits of routines by counting what happens over a set
 * number of frames.
 */
namespace Korvel.Tests;

public class TimingTests : BareRuntime
{
    /// <summary>
    /// Steps are 1/30 s of scaled time, so one second gives 30 at whatever frame rate, and 15 at
    /// half scale. A single frame of 10 s gives 6 instead of 300.
    /// </summary>
    [Theory]
    [InlineData(60, 1 / 60f, 1, 30)]
    [InlineData(144, 1 / 144f, 1, 30)]
    [InlineData(20, 1 / 20f, 1, 30)]
    [InlineData(60, 1 / 60f, 0.5f, 15)]
    [InlineData(60, 1 / 60f, 0, 0)]
    [InlineData(1, 10, 1, 6)]
    public void Physics_steps_follow_scaled_time_and_a_stall_is_cut_short(int frames, float length, float scale, int expected)
    {
        var steps = 0;
        Runtime.On(FramePhase.PhysicsHandlers, () => steps++);
        Clock.Scale = scale;

        Step(frames, length);

        Assert.Equal(expected, steps);
    }

    [Fact]
    public void A_routine_starts_at_once_and_each_wait_ends_in_the_frame_it_should()
    {
        List<int> frames = [];
        IEnumerator<Wait> Inner()
        {
            frames.Add(Clock.Frame);
            yield return Wait.Seconds(0.5f);
        }
        IEnumerator<Wait> Outer()
        {
            yield return Wait.Frame;
            yield return Wait.For(Inner());
            frames.Add(Clock.Frame);
            Clock.Scale = 0;
            yield return Wait.RealSeconds(1);
            yield return Wait.For(Routine.Start(Inner()));
            frames.Add(-1);
        }
        Runtime.On(FramePhase.Frame, () => _ = Clock.Frame == 1 ? Routine.Start(Outer()) : null);

        Run(5);

        // Started in frame 1, Inner runs in frame 2. Its 0.5 s take 30 frames, to 32, and the real
        // second 60 more, to 92. There the scale is 0, so Inner's second wait never ends and -1 is
        // never added.
        Assert.Equal([2, 32, 92], frames);
    }

    [Fact]
    public void Deactivating_stops_routines_for_good_but_disabling_does_not()
    {
        var host = Stage.Spawn("host").Add<Host>();
        var ticks = 0;
        IEnumerator<Wait> Tick()
        {
            for (; ; ticks++)
                yield return Wait.Frame;
        }

        host.StartRoutine(Tick());
        host.Enabled = false;
        Step(3);
        host.Owner.SetActive(false);
        host.StartRoutine(Tick());
        host.Owner.SetActive(true);
        Step(3);

        // The count rises only on resuming, so the three frames while disabled give 3. Neither the
        // stopped routine nor the one begun while inactive adds to it after reactivation.
        Assert.Equal(3, ticks);
    }

    sealed class Host : Component;
}
