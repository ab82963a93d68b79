/*
 * Checks rewards and floating props in a booted game. The two reward tests call GiveReward on
 * equal rewards and differ in the origin: without one, purse and receipt are settled when the call
 * returns; with one, only while Run advances the game. The prop test builds its props through the
 * Prop helper, then reads their height and existence at set times.
 */
using Korvel.Playtest;

namespace Korvel.Tests;

public class RewardAndPropTests
{
    [Fact]
    public void A_reward_without_an_origin_is_credited_at_once()
    {
        using var game = TestGame.BootWith();
        game.Datas.currencies[CurrencyType.SoftCurrency] = 0;
        var reward = new CurrencyReward { m_currency = CurrencyType.SoftCurrency, m_amount = 25 };
        int receipts = 0;

        reward.GiveReward(() => receipts++, originTfm: null);

        Assert.Equal(("25 Coins", 25ul, 1), (reward.GetDisplayName(), game.Datas.currencies[CurrencyType.SoftCurrency], receipts));
    }

    [Fact]
    public void A_reward_with_an_origin_is_received_when_its_last_coin_has_landed()
    {
        using var game = TestGame.Boot(Saves.Before(territory: 1));
        List<ulong> heldAtReceipt = [];

        new CurrencyReward { m_currency = CurrencyType.SoftCurrency, m_amount = 25 }
            .GiveReward(() => heldAtReceipt.Add(game.Datas.mainCurrency), UI.UIFlyToTargetManager.Instance.Transform);
        // GiveReward has returned and nothing is received yet; the callback comes once, during
        // Run, when the purse already holds the 25.
        Assert.Empty(heldAtReceipt);
        game.Run(3);

        Assert.Equal([25ul], heldAtReceipt);
    }

    [Fact]
    public void In_the_sea_a_floating_prop_bobs_for_a_while_and_vanishes_and_a_kept_one_sinks_and_stays()
    {
        using var game = TestGame.Boot(Saves.Before(territory: 1));
        var (cork, stone) = (Prop(x: 30, floats: true, vanishes: true), Prop(x: 40, floats: false, vanishes: false));

        game.Run(4);
        Assert.InRange(cork.Transform.Position.Y - game.Config.game.waterLevel, -0.5f, 0.5f);
        Assert.InRange(stone.Transform.Position.Y, -6, -2);

        // With the 4 before it this makes 9.8 of run time, and the next step 10.8, so the cork
        // must vanish between the two.
        game.Run(5.8f);
        Assert.True(cork.Exists());
        game.Run(1);
        Assert.True(!cork.Exists() && stone.Exists());
    }

    static FloatingElement Prop(float x, bool floats, bool vanishes)
    {
        var prop = new SceneObject("Prop").Add<FloatingElement>();
        prop.Transform.Position = new(x, 0.5f, 0);
        prop.Init(prop.Owner.Add<Body>(), prop.Owner.Add<SphereShape>(), floats, vanishes, buyancyMult: 1, extraAngularDrag: 1);
        Stage.Place(prop.Owner);
        return prop;
    }
}
