/*
 * Checks that a row of buttons stops clicks, pays and reports its end, in that order and once
 * each. Press builds the row alone on a canvas, taps its button and records both callbacks; the
 * second notes the coin balance at that instant, so one comparison covers order, count and
 * payment.
 */
using Korvel.Content;
using Korvel.Playtest;
using Korvel.UI;

namespace Korvel.Tests;

public class ButtonRowTests
{
    [Fact]
    public void The_next_row_stops_clicks_and_ends_without_paying() => Press(ButtonRows.NextOnly, paid: 0);

    [Fact]
    public void The_collect_row_ends_once_its_coins_have_landed() => Press(ButtonRows.CollectOnly, paid: 70);

    [Fact]
    public void Without_ads_the_triple_row_is_a_plain_collect() => Press(ButtonRows.CollectOrTriple, paid: 70);

    static void Press(Func<SceneObject, At, ABtnGroup> build, ulong paid)
    {
        using var game = TestGame.Boot(Saves.Before(1));
        var row = new Template<ABtnGroup>("Row", root => build(root.Add<UICanvas>().Owner.Add<UIPointerGate>().Owner, At.Centre(600, 290)));
        var group = row.Instantiate();
        List<string> heard = [];
        group.onSetCanClickAction += canClick => heard.Add($"clicks {canClick}");
        group.onAnimationEnded += () => heard.Add($"ended with {game.Datas.mainCurrency}");
        group.Init(70);
        group.ResetToHiddenState();
        group.SetVisible(true);
        game.Run(2);

        // Assert.Single also proves that the row offers no second button, such as a tripled
        // reward.
        game.Tap(Assert.Single(group.Owner.GetAllInChildren<KorvelButton>()));
        game.Run(4);

        Assert.Equal(["clicks False", $"ended with {paid}"], heard);
        Assert.False(group.RVValidated);
    }
}
