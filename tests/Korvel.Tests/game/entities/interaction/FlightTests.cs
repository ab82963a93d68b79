/*
 * Steps the game through two kinds of flight, an exchange made of chained steps and a coin that
 * flies to a transform, and checks positions on the way as well as the callbacks at the end. Both
 * follow targets that move during the flight, so a goal fixed at the start would fail these tests.
 */
using Korvel.Content;
using Korvel.ExchangeTool;

namespace Korvel.Tests;

public class FlightTests : Marketplace
{
    [Fact]
    public void An_exchange_arcs_holds_and_chases_and_ends_on_its_target()
    {
        var (parcel, runner, events) = (Thing(Vector3.Zero), Thing(new(0, 0, 9)), new List<string>());
        KVExchange.Exchange(parcel)
            .Step(KVExchange.Trajectory(new(10, 0, 0), 0.5f).SetDisplacementRightUp(new(3, 1), EaseKind.Linear, 1))
            .Step(KVExchange.ExchangeStep(0.25f).OnStepComplete(() => events.Add("held")))
            .Step(KVExchange.TargetedMovement(runner.Transform, 0).OnStepComplete(() => events.Add("caught")))
            .OnComplete(arrived => events.Add($"{arrived.Transform.Position.Z}"))
            .Start();
        // An exchange without steps does not report completion, and it must not stay in the
        // manager's list, which is checked at the end.
        KVExchange.Exchange(runner).OnComplete(_ => events.Add("no steps")).Start();

        // Fifteen steps are half of the 0.5 second flight: half the distance, with the full rise
        // of 1 and no sideways shift at this point.
        Game.Step(15);
        Assert.True(Vector3.Distance(new(5, 1, 0), parcel.Transform.Position) < 0.001f);

        // This makes 44 steps. Flight and hold together take 0.75 seconds, or 45 steps, so the
        // hold is one step from its end.
        Game.Step(29);
        Assert.Equal(new Vector3(10, 0, 0), parcel.Transform.Position);
        Assert.Empty(events);

        // Moved only now, so the final "4" shows that the chase reads the runner's position late;
        // the starting one would give 9.
        runner.Transform.Position = new(0, 0, 4);
        Game.Step(5);
        Assert.Equal(["held", "caught", "4"], events);
        Assert.Empty(ObjectExchangeManager.Instance.allExchangeList);
    }

    [Theory]
    [InlineData(AnimatedCollectible.OnDoneBehavior.Destroy, false, false)]
    [InlineData(AnimatedCollectible.OnDoneBehavior.Hide, true, false)]
    [InlineData(AnimatedCollectible.OnDoneBehavior.Reset, true, true)]
    public void A_coin_reaches_a_moving_target_and_a_second_flight_replaces_the_first(
        AnimatedCollectible.OnDoneBehavior onDone, bool exists, bool isActive)
    {
        var (start, hero, arrivals) = (new Vector3(5, 0, 5), Thing(Vector3.Zero), new List<Vector3>());
        var coin = Loot.Coin.Instantiate(start, Quaternion.Identity);
        coin.m_onDoneBehavior = onDone;
        coin.GoToTransform(Thing(Outside).Transform, () => Assert.Fail("The first flight was replaced."));
        Game.Run(0.5f);

        // The position is noted inside the callback, because a coin that is hidden or reset goes
        // back to its start afterwards.
        coin.GoToTransform(hero.Transform, () => arrivals.Add(coin.Transform.Position));
        Game.Run(0.7f);
        Assert.Empty(arrivals);
        // Moved in mid-flight: the coin has to arrive one unit above the hero's new place.
        hero.Transform.Position = new(-8, 0, 0);
        Game.Run(1);

        Assert.True(Vector3.Distance(new(-8, 1, 0), Assert.Single(arrivals)) < 0.001f);
        Assert.Equal((exists, isActive), (coin.Exists(), coin.Owner.IsActive));
        // A destroyed coin has no place to compare. The other two must be back at their start and
        // at full scale, ready for another flight.
        if (exists)
            Assert.Equal((start, Vector3.One), (coin.Transform.Position, coin.Transform.LocalScale));
    }

    static SceneObject Thing(Vector3 at) => new Template<SceneObject>("Thing", root => root).Instantiate(at, Quaternion.Identity);
}
