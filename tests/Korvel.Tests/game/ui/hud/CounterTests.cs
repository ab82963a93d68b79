/*
 * Plays the real game with ten coins and checks how the coin counter animates, blinks and shakes,
 * how its bubble sums up gains, and how flying coins are paid in. Some tests call the counter
 * directly with a number to show. Others change the currency in game.Datas and watch the counter
 * and its bubble follow.
 */
using Korvel.Playtest;
using Korvel.UI;

namespace Korvel.Tests;

/// <summary>The coin counter of the real game, and the coins that fly to it.</summary>
public sealed class CounterTests : IDisposable
{
    readonly TestGame game = TestGame.Boot(Saves.Before(territory: 1) with { Coins = 10 });

    static CurrencyTopCanvas Purse => UIManager.Instance.GetTopCanvas<CurrencyTopCanvas>();
    static CounterDisplay Counter => Purse.m_currencyDisplay.counterDisplay!;
    static string Shown => Counter.CounterTextArray[0].Text;

    public void Dispose() => game.Dispose();

    /// <summary>
    /// A change of 2 jumps after a pause of 0.2 seconds, but counts for the minimum of 0.5 when it
    /// comes only 0.05 after the last update. A change of 100 takes 1 second, and 1000 is held at
    /// the maximum of 1.5.
    /// </summary>
    [Theory]
    [InlineData(2, 0.2f, 0)]
    [InlineData(2, 0.05f, 0.5f)]
    [InlineData(100, 0.2f, 1)]
    [InlineData(1000, 0.2f, 1.5f)]
    public void A_small_change_jumps_and_a_large_or_hasty_one_counts(int change, float pause, float seconds)
    {
        Counter.loopUpdateMinMaxDuration = new(0.5f, 1.5f);
        // This update starts the pause that decides whether the next one is hasty.
        Counter.UpdateValue(10);
        game.Run(pause);
        var (start, done) = (Clock.Time, false);

        Counter.UpdateValue(10 + change, onUpdateComplete: () => done = true);
        game.RunUntil(() => done);

        Assert.Equal(seconds, Clock.Time - start, tolerance: 0.04f);
        Assert.Equal($"{10 + change}", Shown);
    }

    [Fact]
    public void A_count_goes_on_from_what_is_shown_and_a_jump_completes_it()
    {
        List<string> done = [];
        // Counting from 10 to 110 takes one second, so about 60 is shown when the next count takes
        // over. That count must start there, and the callback of the first is dropped.
        Counter.UpdateValue(110, onUpdateComplete: () => done.Add("replaced"));
        game.Run(0.5f);
        Counter.UpdateValue(210, onUpdateComplete: () => done.Add("count"));
        game.Step();
        Assert.InRange(Counter.CurrentValue, 58, 66);

        game.Run(0.2f);
        // One more than the target of 210 is a small change, so it jumps. The running count is
        // completed first, which is why "count" comes before "jump".
        Counter.UpdateValue(211, onUpdateComplete: () => done.Add("jump"));
        game.Run(2);

        Assert.Equal(["count", "jump"], done);
        Assert.Equal(("211", Vector3.One), (Shown, Counter.Transform.LocalScale));
    }

    [Fact]
    public void The_bubble_adds_up_gains_while_it_is_up_and_ignores_spending()
    {
        var bubble = Counter.m_counterBubble!;
        Earn(5);
        game.Run(0.5f);
        Earn(3);
        Assert.Equal(("+8", true), (bubble.m_counter.CounterTextArray[0].Text, bubble.m_canvas.Enabled));

        // Three seconds let the bubble go. Spending then leaves 10 + 8 - 4 = 14 without raising
        // it, and the next gain starts a new sum at 1.
        game.Run(3);
        game.Datas.RemoveCurrency(CurrencyType.SoftCurrency, 4, default, CurrencyRemoveMode.Spent);
        game.Run(0.5f);
        Assert.Equal(("14", false), (Shown, bubble.m_canvas.Enabled));

        Earn(1);
        Assert.Equal("+1", bubble.m_counter.CounterTextArray[0].Text);
    }

    [Theory]
    [InlineData(true), InlineData(false)]
    public void A_timed_blink_repeats_and_ends_on_the_default_colour(bool hasCounter)
    {
        // The label and the blinker are fetched first, because Counter reads the field that the
        // second row sets to null.
        var (label, display) = (Counter.CounterTextArray[0], Purse.m_currencyDisplay);
        display.graphicColorAnimationArray = [AddBlinker()];
        if (!hasCounter)
            display.counterDisplay = null;

        display.SetBlink(true, duration: 2, blinkColor: Color.Black);
        game.Run(1);
        // The curve is dark at its middle, so a dark label after the first second shows a repeat.
        // The last run then passes the two-second end.
        game.RunUntil(() => label.Color.R < 0.1f, within: 0.6f);
        game.Run(1.1f);

        Assert.Equal(Color.White, label.Color);
    }

    [Fact]
    public void A_shake_blinks_for_as_long_as_it_lasts_even_when_it_cuts_another_short()
    {
        var (blinker, rest) = (AddBlinker(), UIRect.Of(Counter.Owner).Offset);

        Counter.DoShakeBlink(Color.Black);
        game.Step(3);
        // The second shake starts while the label is displaced and blinking. It must neither take
        // that offset for the resting place nor be ended by the first one's finish.
        Counter.DoShakeBlink(Color.Black);
        game.Step(3);
        Assert.True(blinker.Enabled);
        game.Run(2);

        Assert.Equal((false, Color.White, rest), (blinker.Enabled, Counter.TextColor, UIRect.Of(Counter.Owner).Offset));
    }

    /// <summary>
    /// Small gains send one icon per coin, larger ones share the sum among fewer icons. The last
    /// row would lose its final digits if a share passed through a float.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(7, 7)]
    [InlineData(101, 15)]
    [InlineData(9_000_000_000_000_007, 25)]
    public void Flying_coins_credit_exactly_the_gain_as_they_land(ulong gain, int icons)
    {
        var (flights, landed, ended) = (UIFlyToTargetManager.Instance, 0, 0);

        flights.Spawn(
            flights.Transform, CurrencyType.SoftCurrency, gain, onOneArrivedAction: () => landed++, onLastArrivedAction: () => ended++);
        // Nothing is credited at the start. With no gain there is no icon to land, so the
        // last-arrival callback has to come at once.
        Assert.Equal((10ul, gain == 0 ? 1 : 0), (game.Datas.mainCurrency, ended));
        game.Run(3);

        Assert.Equal((10 + gain, icons, 1), (game.Datas.mainCurrency, landed, ended));
        Assert.Empty(flights.Transform.Children);
    }

    static AutoAnimateGraphicColor AddBlinker()
    {
        var label = Counter.CounterTextArray[0];
        var blinker = new AutoAnimateGraphicColor { m_graphic = label, m_curve = Curve.Linear((0, 0), (0.5f, 1), (1, 0)), Enabled = false };
        // Being in this list is what lets a shake find the blinker and enable it.
        Counter.graphicColorAnimationList.Add(label.Owner.Add(blinker));
        return blinker;
    }

    void Earn(ulong coins) => game.Datas.AddCurrency(CurrencyType.SoftCurrency, coins, default);
}
