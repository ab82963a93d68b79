/*
 * Checks the upgrade popup against one "armour" upgrade that Boot adds to the catalogue, with a
 * flat price of 10 and a value of 5 plus 2 a level. One test buys levels with coins and reads the
 * dots, texts and buttons on the card; the other runs out of coins and takes a level for a video
 * through ScriptedAdsModule. Open has to come after Boot, since it works on the running UIManager.
 */
using Korvel.Playtest;
using Korvel.UI;

namespace Korvel.Tests;

public class UpgradePopupTests
{
    [Theory]
    [InlineData(9, false, "....."), InlineData(4, false, "ooooo"), InlineData(9, true, "....."), InlineData(4, true, "ooooo")]
    public void The_dots_fill_a_block_and_empty_again_unless_it_is_the_last(int maxLevel, bool byColour, string afterBlock)
    {
        using var game = Boot(coins: 100, maxLevel);
        var card = Open(game).m_upgradeDisplayArray[0].Owner;
        var gauge = card.GetInChildren<UpgradeDotGaugeDisplay>()!;
        (gauge.m_useColorPreset, gauge.m_filledColorPreset, gauge.m_notFilledColorPreset) = (byColour, new(), new());
        // The presets were swapped after the card had been drawn, so the gauge is redrawn before
        // its dots are read.
        gauge.UpdateDisplay(true);
        Assert.Equal(("o....", "Lv1"), (Dots(), card.Require<UpgradeLevelDisplay>().m_text.Text));

        foreach (string expected in (string[])["oo...", "ooo..", "oooo.", "ooooo"])
        {
            game.Tap("Workshop0UpgradeButton");
            Assert.Equal(expected, Dots());
        }

        // The fifth dot is seen lit straight after the tap; a full block that has levels beyond it
        // empties during this run.
        game.Run(1);
        var values = card.GetInChildren<UpgradeStatsDisplay>()!;
        // Four purchases give 5 + 4 * 2 = 13 and leave 100 - 4 * 10 = 60 coins. With a maximum of
        // 4 the block stays full, with 9 it starts again empty.
        Assert.Equal((afterBlock, "13", 60ul), (Dots(), values.m_currentText.Text, game.Datas.mainCurrency));
        Assert.Equal(maxLevel > 4, values.m_nextText!.Owner.IsActive);
        Assert.Equal(maxLevel == 4, card.Require<UpgradeBtnGroup>().m_maxedOutContainer.IsActive);

        string Dots() => string.Concat(gauge.m_dotList.Select(dot => IsLit(dot) ? 'o' : '.'));

        bool IsLit(UpgradeDot dot) =>
            byColour ? dot.m_colorChanger.m_colorPreset == gauge.m_filledColorPreset : dot.m_offOnObjectArray[1].IsSwitchedOn;
    }

    [Fact]
    public void When_the_coins_run_out_a_video_with_the_price_on_it_gives_the_level()
    {
        using var game = Boot(coins: 15, maxLevel: 9, ScriptedAdsModule.Install);
        var popup = Open(game);
        Assert.Equal(1, popup.GetPossiblePurchaseCount());

        game.Tap("Workshop0UpgradeButton");
        // One purchase leaves 15 - 10 = 5 coins, less than the price, so the video button takes
        // the place of the coin button.
        Assert.Equal((0, false), (popup.GetPossiblePurchaseCount(), game.Button("Workshop0UpgradeButton").Owner.IsActive));
        Assert.Equal("10", game.Button("Workshop0VideoButton").Price());

        game.Tap("Workshop0VideoButton");
        ScriptedAdsModule.Current.End(RewardedVideoEvent.Rewarded);
        game.Run(1);

        Assert.Equal(["FreeUpgradeArmour"], ScriptedAdsModule.Current.Shown);
        // The level from the video costs nothing: the 5 coins are still there.
        Assert.Equal((2, 5ul), (game.Datas.upgradeLevels["armour"], game.Datas.mainCurrency));
    }

    /// <summary>
    /// Adding delegates runs the caller's set-up first and the catalogue entry second; a null setUp
    /// leaves just the entry.
    /// </summary>
    static TestGame Boot(ulong coins, int maxLevel, Action<TestGame>? setUp = null) =>
        TestGame.Boot(Saves.Before(1) with { Coins = coins }, setUp + (game => game.Catalogue.upgrades.Add(new IncrementalUpgrade
        {
            m_saveKey = "armour",
            m_currencyType = CurrencyType.SoftCurrency,
            m_basePrice = 10,
            m_baseValue = 5,
            m_incrementalValue = 2,
            m_maxLevel = maxLevel,
        })));

    static UpgradePopup Open(TestGame game)
    {
        UIManager.Instance.OpenPopup<UpgradePopup>();
        return game.WaitFor<UpgradePopup>();
    }
}
