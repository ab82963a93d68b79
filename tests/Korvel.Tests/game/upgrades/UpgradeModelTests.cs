/*
 * Tests the arithmetic behind upgrades, mostly on objects built by hand. The first test needs a
 * booted game, because buying touches the purse, the analytics and the save; the others call the
 * price, count and preview methods directly.
 */
using Korvel.Playtest;

namespace Korvel.Tests;

public class UpgradeModelTests
{
    [Fact]
    public void An_upgrade_is_bought_level_by_level_to_its_last_and_is_saved()
    {
        // The price is 100 + 50 * level and the value 1 + 0.5 * level, so level 0 costs 100, level
        // 1 costs 150, and the last level, 2, is worth 2.
        var speed = new IncrementalUpgrade
        {
            m_saveKey = "speed",
            m_prefix = "x",
            m_currencyType = CurrencyType.SoftCurrency,
            m_basePrice = 100,
            m_incrementalPrice = 50,
            m_baseValue = 1,
            m_incrementalValue = 0.5f,
            m_maxLevel = 2,
        };
        var events = new List<string>();
        speed.onUpgradeDone += () => events.Add("done");
        speed.onMaxedOut += () => events.Add("maxed");
        using var game = TestGame.Boot(setUp: game => game.Catalogue.upgrades.Add(speed));
        game.Datas.currencies[CurrencyType.SoftCurrency] = 240;

        speed.Upgrade(removeMoney: true);
        // 240 - 100 leaves 140, which is 10 short of the next price of 150.
        Assert.Equal((140ul, 150ul, false), (game.Datas.mainCurrency, speed.GetCurrentPrice(), speed.CanUpgrade()));
        Assert.Equal(("x1.5", "x2"), (speed.GetCurrentDisplayedValue(), speed.GetNextDisplayedValue()));
        Assert.Equal(1, speed.GetPurchasableUpgradesAmount(1, 150));

        speed.Upgrade(removeMoney: false);
        // The second purchase raises both events, with the maxed one after the done one.
        Assert.Equal(["done", "done", "maxed"], events);
        Assert.Equal(2, game.Device.Analytics.Sent("Upgrade").Count());

        game.QuitAndRelaunch();
        Assert.Equal((140ul, true), (game.Datas.mainCurrency, speed.IsMaxedOut()));
        Assert.False(speed.CanUpgrade(2, ulong.MaxValue));
        // Without an upper limit the level after 2 is for sale at 100 + 2 * 50 = 200.
        speed.m_isInfinite = true;
        Assert.True(speed.CanUpgrade(2, 200));
    }

    /// <summary>
    /// The curve's value is truncated towards zero before it is added: -20.9 becomes -20 and gives
    /// 80, where truncating the sum of 79.1 would give 79. A sum below zero ends at 0, as the price
    /// is unsigned.
    /// </summary>
    [Theory]
    [InlineData(20.9f, 120)]
    [InlineData(-20.9f, 80)]
    [InlineData(-500, 0)]
    public void A_price_curve_is_truncated_and_stops_at_zero(float curve, ulong price) =>
        Assert.Equal(price, new CurveUpgrade { m_basePrice = 100, m_priceCurve = Curve.Constant(curve) }.GetPrice(3));

    /// <summary>
    /// An unaffordable level does not end the count: 99 coins cannot pay 200 or 400, yet the level
    /// for 60 behind them counts. Starting at 5, past the end of the five configs, gives 0 and no
    /// exception.
    /// </summary>
    [Theory]
    [InlineData(1, 350, 2)]
    [InlineData(1, 99, 1)]
    [InlineData(5, 1000, 0)]
    public void Affordable_levels_are_counted_past_those_that_are_not(int fromLevel, ulong money, int count)
    {
        var info = new PlayerUpgradeInfo
        {
            levelConfigs = [.. new ulong[] { 0, 100, 200, 400, 60 }.Select(cost => new PlayerLevelConfig { cost = cost })],
        };

        Assert.Equal(count, info.GetPurchasableUpgradesAmount(fromLevel, money));
    }

    /// <summary>
    /// The window from 1 to 3 gives three values, the first with no growth applied. An exponential
    /// of 2 doubles each step: 10, 20, 40. A linear 1 on 2.5 gives 2.5, 3.5 and 4.5, and halves
    /// round to the even number: 2, 4, 4. The logarithmic row flattens, rising by 6 and then by 4.
    /// </summary>
    [Theory]
    [InlineData(10, 0, 2, 0, new float[] { 10, 20, 40 })]
    [InlineData(2.5f, 1, 1, 0, new float[] { 2, 4, 4 })]
    [InlineData(10, 0, 1, 1, new float[] { 10, 16, 20 })]
    public void A_changed_scaling_previews_its_window(
        float baseValue, float linear, float exponential, float logarithmic, float[] preview)
    {
        var info = new TurretUpgradeInfo
        {
            scaling = new() { baseValue = baseValue, linear = linear, exponential = exponential, logarithmic = logarithmic },
            balanceWindow = (1, 3),
        };
        info.Init();

        info.scaling.OnValueChanged();

        Assert.Equal(preview, info.preview);
    }
}
