/*
 * Checks how a zone takes currency from an actor who stands in it: when payment starts, how much
 * each tick takes, and when the stall is served. Selling fills the purse and opens a stall with
 * its price, Enter puts an actor in the zone, and the constructor's handler records the frame and
 * amount of each removal while the game runs.
 */
namespace Korvel.Tests;

public class CurrencyZoneTests : Marketplace
{
    readonly List<(int Frame, ulong Amount)> ticks = [];

    public CurrencyZoneTests() => GameDatas.onCurrencyRemoved += (_, amount, _) => ticks.Add((Clock.Frame, amount));

    [Theory]
    [InlineData(200, 1000, 10, 20, 0)]
    [InlineData(200, 25, 10, 3, 175)]
    [InlineData(10, 10, 1, 10, 0)]
    [InlineData(10, 0, 0, 0, 10)]
    public void After_a_second_a_twentieth_is_taken_every_third_frame(ulong price, ulong held, ulong tick, int count, ulong owed)
    {
        var (zone, stall) = Selling(price, held);
        Enter(Actor());
        Game.Run(0.95f);
        Assert.Empty(ticks);

        Game.Run(2);

        // A price of 200 gives ticks of 10. With 25 held they are 10, 10 and 5, which leaves 175
        // owed. A twentieth of 10 would be only a half, so the tick is 1. With an empty purse
        // there is no tick, and FirstOrDefault yields 0.
        Assert.Equal((count, tick), (ticks.Count, ticks.FirstOrDefault().Amount));
        Assert.All(ticks.Zip(ticks.Skip(1)), pair => Assert.Equal(3, pair.Second.Frame - pair.First.Frame));
        Assert.Equal((owed, held - (price - owed)), (Owed(zone), Coins));
        Assert.Equal(owed == 0 ? 1 : 0, stall.Served.Count);
    }

    [Fact]
    public void Ticks_grow_for_whoever_comes_back()
    {
        var (zone, _) = Selling(price: 200, held: 60);
        var hero = Actor();
        Enter(hero);
        Game.Run(2);
        Leave(hero);

        // The first visit used up the 60 coins and left 140 owed. The purse is now large enough
        // not to limit the tick.
        Coins = 1000;
        Enter(hero);
        // Stops at the first payment of the second visit, which must be larger than the 10 taken
        // per tick before.
        Game.RunUntil(() => Owed(zone) < 140);

        Assert.Equal(17ul, ticks[^1].Amount);
    }

    [Fact]
    public void A_price_too_large_for_a_float_is_paid_exactly()
    {
        // This is 33,554,435. Floats of this size are 4 apart, so a price that went through one
        // would come out as 33,554,436 or 33,554,432.
        const ulong price = (1 << 25) + 3;
        var (zone, stall) = Selling(price, held: 1ul << 40);
        zone.m_percentageOfCurrencyToTake = 500;

        Enter(Actor());
        Game.Run(2);

        Assert.Equal(price, Assert.Single(ticks).Amount);
        Assert.Single(stall.Served);
    }

    [Fact]
    public void A_curve_is_read_at_whole_seconds_and_pays_nothing_while_negative()
    {
        var (zone, _) = Selling(price: 1000, held: 1000);
        (zone.m_useCustomCurve, zone.m_spendAmountOverTime) = (true, Curve.Linear((1, -5), (2, 7.9f), (3, 100)));
        Enter(Actor());

        // Between its points the curve would already be at about 6.6 here. Nothing is paid because
        // it is read at second 1, where it is -5.
        Game.Run(1.9f);
        Assert.Equal((1000ul, 1000ul), (Owed(zone), Coins));
        Assert.Empty(ticks);

        Game.Run(0.8f);
        // After 2.7 seconds the value is still that of second 2, and 7.9 is cut to 7, not rounded.
        Assert.Equal(7ul, ticks[^1].Amount);
    }

    /// <summary>
    /// An entry that is missing counts as nothing owed.
    /// </summary>
    static ulong Owed(CurrencyInteractionZone zone) => zone.m_currentCostDictionary.GetValueOrDefault(CurrencyType.SoftCurrency);

    (CurrencyInteractionZone, Stall) Selling(ulong price, ulong held)
    {
        Coins = held;
        return Open<CurrencyInteractionZone>(zone => zone.Setup(new() { [CurrencyType.SoftCurrency] = price }));
    }
}
