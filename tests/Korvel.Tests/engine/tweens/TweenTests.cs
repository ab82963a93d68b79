/*
 * Runs tweens frame by frame and checks their values, callbacks and lifetimes. To builds a tween
 * that reads and writes the value field, Run or Step moves time on, and the asserts then look at
 * what was written or called. Tweens made through To in one test therefore share one number.
 */
namespace Korvel.Tests;

public class TweenTests : BareRuntime
{
    float value;

    [Fact]
    public void A_tween_reads_its_start_when_its_delay_ends_and_eases_out()
    {
        var completions = 0;
        var tween = To(20, 1).After(1).OnComplete(() => completions++);
        Run(0.5f);
        value = 10;

        Run(1);
        // After 1.5 s the delay of 1 s is over and the tween is half done. It starts from the 10
        // set during the delay, and easing out has covered three quarters by half time: 10 + 0.75
        // * 10 = 17.5.
        Assert.Equal(17.5f, value, 2);
        Run(0.5f);
        tween.Complete();

        Assert.Equal((20, 1, false), (value, completions, tween.IsAlive));
    }

    [Fact]
    public void Killing_or_losing_the_target_does_not_complete_and_stopped_time_holds_all_but_delayed_calls()
    {
        List<string> completed = [];
        var target = Stage.Spawn("target");
        To(1, 0.1f).OnComplete(() => completed.Add("killed")).Kill();
        To(1, 0.1f).RealTime().For(target).OnComplete(() => completed.Add("orphan"));
        To(1, 0.1f).OnComplete(() => completed.Add("scaled"));
        Tweens.Delay(0.1f, () => completed.Add("call"));
        // The orphan runs on real time, so the stopped clock cannot be what silences it; the loss
        // of its target is.
        target.Destroy();
        Clock.Scale = 0;

        Run(1);

        Assert.Equal(["call"], completed);
    }

    [Theory]
    [InlineData(1 / 144f)]
    [InlineData(0.2f)]
    public void A_looping_chain_makes_each_call_once_a_round_at_any_frame_rate(float frameLength)
    {
        List<float> seen = [];
        // A round takes 0.05 + 0.02 + 2 * 0.05 = 0.17 s, so a frame of 0.2 s spans more than one.
        // The second tween ends back at 1, and a new round has to start with value at 0 again.
        Tweens.Chain()
            .Call(() => seen.Add(value))
            .Then(To(1, 0.05f))
            .Wait(0.02f)
            .Then(To(3, 0.05f).Loop(2, LoopKind.BackAndForth))
            .Call(() => seen.Add(value))
            .Loop(3);

        Step((int)(1 / frameLength), frameLength);

        Assert.Equal([0, 1, 0, 1, 0, 1], seen);
        Assert.Equal(0, Tweens.Count);
    }

    [Fact]
    public void A_stall_before_a_tween_was_made_does_not_swallow_it()
    {
        Runtime.On(FramePhase.Frame, () => To(1, 0.5f).RealTime());

        // The tween is made inside this frame of 2 s. If the frame's length counted towards it,
        // value would already be 1.
        Step(length: 2);

        Assert.InRange(value, 0, 0.2f);
    }

    [Fact]
    public void Punches_and_shakes_move_and_come_back_to_rest()
    {
        var (punched, shaken) = (Stage.Spawn("a").Transform, Stage.Spawn("b").Transform);
        punched.PunchScale(new(0.5f), 0.5f);
        shaken.ShakeScale(0.5f, 0.5f);

        Step(2);
        Assert.True(punched.LocalScale.X > 1.4f);
        Assert.NotEqual(Vector3.One, shaken.LocalScale);
        Run(0.5f);

        Assert.Equal((Vector3.One, Vector3.One), (punched.LocalScale, shaken.LocalScale));
    }

    [Fact]
    public void Every_ease_runs_from_0_to_1_without_a_jump()
    {
        foreach (var ease in Enum.GetValues<EaseKind>())
        {
            // A linear ease moves 0.0005 a step, so 0.04 allows for steep eases but not for a
            // jump.
            for (var i = 0; i < 2000; i++)
                Assert.True(MathF.Abs(ease.Evaluate((i + 1) / 2000f) - ease.Evaluate(i / 2000f)) < 0.04f, $"{ease} at {i}");
        }
    }

    ValueTween<float> To(float goal, float duration) => Tweens.To(() => value, now => value = now, goal, duration);
}
