/*
 * Reports hits to the hero's health bar and reads the damage numbers that its FlyingNumberManager
 * shows. Numbers lists the number objects made so far, hidden ones included, and Shown narrows
 * them to those whose canvas is enabled. Comparing the two tells a reused number from a new one.
 */
using Korvel.Content;
using Korvel.Playtest;
using Korvel.UI;

namespace Korvel.Tests;

public sealed class FloatingNumberTests : IDisposable
{
    readonly TestGame game = TestGame.Boot(Saves.Before(territory: 1));

    FlyingNumberManager Manager => game.Hero.health!.m_healthBar.m_damageNumberManager!;
    List<FlyingNumber> Numbers => Manager.Owner.GetAllInChildren<FlyingNumber>(includeInactive: true);
    IEnumerable<string> Shown =>
        Numbers.Where(number => number.m_canvas.Enabled).Select(number => number.m_counterDisplay.CounterTextArray[0].Text);

    public void Dispose() => game.Dispose();

    [Fact]
    public void Quick_hits_add_up_apart_from_critical_ones_and_the_numbers_are_reused()
    {
        Hit(10);
        Hit(7, critical: true);
        game.Run(0.1f);
        Hit(2);
        // The ordinary hits merge to 10 + 2 = 12, while the critical 7 keeps a number of its own.
        Assert.Equal(["12", "7"], Shown);

        game.Run(2);
        Assert.Empty(Shown);
        Hit(3);
        Assert.Equal(["3"], Shown);
        // The hit of 3 took over one of the two hidden numbers, so no third was made.
        Assert.Equal(2, Numbers.Count);
    }

    /// <summary>
    /// Just under 0.6 alpha the fading 10 still takes the 5 and shows 15. Under 0.15 it is too far
    /// gone, and the 5 gets its own number.
    /// </summary>
    [Theory]
    [InlineData(0.6f, "15")]
    [InlineData(0.15f, "10 5")]
    public void A_fading_number_takes_another_hit_until_it_is_nearly_gone(float alpha, string shown)
    {
        Hit(10);
        game.RunUntil(() => Numbers[0] is { CurrentState: FlyingNumber.NumberState.Hiding } number && number.m_canvasGroup.Alpha < alpha);
        game.Step();
        Hit(5);

        Assert.Equal(shown, string.Join(' ', Shown));
    }

    [Fact]
    public void Numbers_that_do_not_merge_stack_up_to_a_limit_and_start_low_again()
    {
        var style = DamageNumbers.Ordinary with { mergeVisibleNumbers = false, yAddedOffsetOnOverLap = 30, yOffsetOnOverLapMax = 50 };
        for (int i = 0; i < 3; i++)
            Manager.ShowNumber(1, 0, style);
        game.Run(0.3f);
        // Each overlap adds 30, so the third would stand at 60 but is held at the limit of 50.
        Assert.Equal([0, 30, 50], Numbers.Select(number => MathF.Round(number.m_rectTfm.Offset.Y)));

        game.Run(2);
        Manager.ShowNumber(1, 0, style);
        game.Run(0.3f);
        Assert.Equal(0, Numbers[0].m_rectTfm.Offset.Y, tolerance: 0.01f);
    }

    [Fact]
    public void A_number_that_is_put_away_with_its_owner_does_not_come_back()
    {
        Hit(10);
        game.Run(0.1f);
        Manager.Owner.SetActive(false);
        Manager.Owner.SetActive(true);
        Assert.Empty(Shown);

        // The old total must be gone as well: 4 is shown, not 14.
        Hit(4);
        Assert.Equal(["4"], Shown);
    }

    [Fact]
    public void A_world_message_stays_for_its_time_and_then_removes_its_canvas()
    {
        var message = new Template<WorldMessageDisplay>("Sign", root => WorldMessages.Build(root, 2, "", Tone.Gold, 400)).Instantiate();
        message.m_DestroyOnFinish = true;

        message.ShowMessage("Hello", duration: 1);
        game.Run(0.95f);
        // The message is still fully opaque just before its second is up. Fading comes on top of
        // the duration.
        Assert.Equal(("Hello", 1), (message.m_textLabel.Text, message.Require<UIGroup>().Alpha));
        game.Run(0.5f);

        Assert.False(message.m_canvasWorldParent.Exists());
    }

    void Hit(int damage, bool critical = false) =>
        game.Hero.health!.m_healthBar.OnTakeDamage(new DamageInfos(damage, critical, Vector3.UnitZ, null));
}
