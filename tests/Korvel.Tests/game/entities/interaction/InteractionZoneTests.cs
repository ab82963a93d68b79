/*
 * Exercises four kinds of zone, from one that serves on arrival to ones that need time, by what a
 * Stall hears from them. A test opens a stall at the origin, brings actors in and out with the
 * helpers of Marketplace, lets game time pass, then compares the order of the calls noted in Heard
 * or the actors noted in Served. Enter and Leave run frames of their own, so the waits keep some
 * slack around the moment at which a zone completes.
 */
namespace Korvel.Tests;

public class InteractionZoneTests : Marketplace
{
    [Fact]
    public void The_plain_zone_serves_its_actors_at_once_and_a_refusal_is_no_success()
    {
        var (_, stall) = Open<InteractionZone>();
        var hero = Actor();
        // Success is raised on the actor, not on the stall, so it is written into the same list to
        // show its place after "interact".
        hero.actor!.onInteractionSuccess += _ => stall.Heard.Add("success");

        // The unit's visit leaves no line: the first "enter" expected below is already the hero's.
        Enter(Actor(EntityLayer.Unit));
        Enter(hero);
        Leave(hero);
        stall.IsOpen = false;
        Enter(hero);

        Assert.Equal(["enter", "interact", "success", "exit", "enter", "interact"], stall.Heard);
    }

    [Fact]
    public void The_registry_finds_what_is_enabled_usable_and_of_the_exact_class()
    {
        var (registry, hero) = (InteractableManager.Instance, Actor());
        Assert.Null(registry.GetRandomAvailableTask(hero));
        var stalls = Enumerable.Range(0, 5).Select(_ => Open<InteractionZone>().Stall).ToList();
        // One stall in five is open, which counts in the lookups that are given an actor, since
        // they respect CanUse.
        stalls.ForEach(stall => stall.IsOpen = stall == stalls[1]);

        // With no actor to ask for, a closed stall is found as well.
        Assert.Same(stalls[0], registry.GetFirstAvailableTask<Stall>());
        Assert.All(Enumerable.Range(0, 20), _ => Assert.Same(stalls[1], registry.GetRandomAvailableTask(hero)));
        // If the draws are even, a given stall is missed a hundred times with a chance of 0.8 to
        // the power of 100, so all five can be expected.
        Assert.Equal(stalls.ToHashSet(), Enumerable.Range(0, 100).Select(_ => registry.GetRandomAvailableTask<Stall>()!).ToHashSet());
        // Stall derives from AInteractable, yet asking for the base class finds nothing.
        Assert.Null(registry.GetFirstAvailableTask<AInteractable>());
        Assert.Null(registry.GetFirstAvailableTask(Actor(EntityLayer.Unit)));

        // This was the one open stall, so the hero is left with none, while the four closed ones
        // still count as available.
        stalls[1].Owner.SetActive(false);
        Assert.Null(registry.GetFirstAvailableTask<Stall>(hero));
        Assert.Equal(4, registry.availableInteractablesCount);
    }

    /// <summary>
    /// The zone's trigger only tells who is near: an actor is in while he stands within its rim. However he comes to be out, he is
    /// heard leaving once, his progress stops, and he is taken in afresh once he is back.
    /// </summary>
    [Theory]
    [InlineData("steps over the rim")]
    [InlineData("has his zone switched off")]
    [InlineData("has his body switched off")]
    public void An_actor_is_heard_leaving_a_zone_once_however_he_comes_to_be_out_of_it(string how)
    {
        var (zone, stall) = Open<TimeInteractionZone>(zone => zone.baseInteractionDuration = 1);
        var hero = Actor();
        Enter(hero);
        // Half of the one second needed. Had the progress gone on while he was out, the full
        // second that follows would complete it.
        Game.Run(0.5f);

        Out(true);
        Game.Run(1);
        Assert.Equal(["enter", "start", "exit"], stall.Heard);
        Assert.Empty(stall.Served);

        // Another half second would reach the full second if the first half had been kept, so a
        // "start" without an "interact" proves a fresh beginning.
        Out(false);
        Game.Run(0.5f);
        Assert.Equal(["enter", "start", "exit", "enter", "start"], stall.Heard);

        // Just over the rim he is still near, so nothing but where he stands tells that he has left.
        void Out(bool isOut)
        {
            if (how == "steps over the rim")
                Move(hero, isOut ? Vector3.UnitX * 2.1f : Vector3.Zero);
            else if (how == "has his zone switched off")
                zone.Owner.SetActive(!isOut);
            else
                hero.Owner.Get<CapsuleShape>()!.Enabled = !isOut;
        }
    }

    /// <summary>
    /// The time between completions is duration over speed, watched for 4.1 seconds: 2 / 1
    /// completes at 2 and 4, and 2 / 2 at 1, 2, 3 and 4. Starting full adds one on arrival, so 0, 2
    /// and 4 make three. A speed of 0 gets nowhere.
    /// </summary>
    [Theory]
    [InlineData(2, 1, false, 2)]
    [InlineData(2, 2, false, 4)]
    [InlineData(2, 1, true, 3)]
    [InlineData(2, 0, false, 0)]
    public void A_timed_zone_completes_again_and_again(float duration, float speed, bool startsFull, int completions)
    {
        var (_, stall) = Open<TimeInteractionZone>(
            zone => (zone.baseInteractionDuration, zone.startProgressionFull) = (duration, startsFull));

        Enter(Actor(speed: speed));
        Game.Run(4.1f);

        Assert.Equal(completions, stall.Served.Count);
    }

    [Fact]
    public void A_duration_of_zero_completes_at_once()
    {
        // Neither zone is given a duration, and both stalls stand at the origin, so a single
        // arrival reaches the two of them.
        Stall[] stalls = [Open<TimeInteractionZone>().Stall, Open<SerializedTimeInteractionZone>().Stall];

        Enter(Actor());

        Assert.All(stalls, stall => Assert.Equal(["enter", "start", "interact", "end"], stall.Heard));
    }

    [Fact]
    public void Interrupting_or_leaving_a_timed_zone_loses_the_progress()
    {
        var (zone, stall) = Open<TimeInteractionZone>(zone => zone.baseInteractionDuration = 2);
        var hero = Actor();
        Enter(hero);
        Game.Run(1.5f);

        // A predicate that refuses the actor cancels his progress while he stays inside, and
        // lifting it starts him again from nothing. Of the two seconds needed he then has 1.5, not
        // 3, when he leaves.
        zone.interactPredicate = _ => false;
        Game.Step(3);
        zone.interactPredicate = null;
        Game.Run(1.5f);
        Leave(hero);
        Enter(hero);
        // Just short of the two seconds since he came back; the last tenth below completes them.
        Game.Run(1.9f);
        Assert.Equal(["enter", "start", "cancel", "start", "exit", "enter", "start"], stall.Heard);

        Game.Run(0.1f);
        Assert.Single(stall.Served);
    }

    [Theory]
    [InlineData("walks out")]
    [InlineData("is interrupted")]
    [InlineData("is destroyed")]
    public void A_one_at_a_time_zone_passes_to_the_next_with_its_progress_when_the_holder(string fate)
    {
        var (zone, stall) = Open<SerializedTimeInteractionZone>(zone => zone.baseInteractionDuration = 2);
        var (first, second) = (Actor(), Actor());
        Enter(first);
        Enter(second);
        Game.Run(1.5f);
        // The two do not add up: with both inside, 1.5 seconds give about 1.5 of progress, not 3.
        Assert.InRange(zone.currentDuration, 1.5f, 1.6f);

        if (fate == "walks out")
            Leave(first);
        else if (fate == "is interrupted")
            zone.interactPredicate = actor => actor != first;
        else
            first.Owner.Destroy();
        // About half a second was still missing, so this is enough only if the second actor takes
        // over the progress of the first.
        Game.Run(0.6f);

        Assert.Equal([second], stall.Served);
    }

    [Fact]
    public void A_stay_zone_completes_in_every_frame_in_which_its_condition_holds()
    {
        var (zone, stall) = Open<InteractionZoneStay>(zone => zone.interactionPredicate = () => false);
        var hero = Actor();
        Enter(hero);
        Assert.Empty(stall.Heard);

        // No predicate counts as a condition that holds, so five frames give five completions,
        // with no "enter" or "start" among them.
        zone.interactionPredicate = null;
        Game.Step(5);
        Assert.Equal(Enumerable.Repeat("interact", 5), stall.Heard);

        Leave(hero);
        // Cleared after leaving, because Leave runs frames in which the zone may still complete.
        stall.Heard.Clear();
        Game.Step(5);
        Assert.Empty(stall.Heard);
    }

    /// <summary>A zone that takes in whoever its trigger meets, with no rim of its own, such as the turtle's.</summary>
    [Theory]
    [InlineData("walks out")]
    [InlineData("is destroyed")]
    [InlineData("has his body switched off")]
    public void A_zone_without_a_rim_lets_go_of_an_actor_once_however_he_goes(string how)
    {
        // With the radius at 0 the distance to the centre no longer decides who is in, which
        // leaves it to the trigger to report who goes.
        var (zone, stall) = Open<InteractionZone>(zone => zone.m_footprintRadius = 0);
        var (first, second) = (Actor(), Actor());
        Enter(first);
        Enter(second);

        if (how == "walks out")
            Leave(first);
        else if (how == "is destroyed")
            first.Owner.Destroy();
        else
            first.Owner.Get<CapsuleShape>()!.Enabled = false;
        // Destroying an actor or switching off his body runs no frame by itself, unlike Leave, so
        // the zone is given three to notice.
        Game.Step(3);

        Assert.Equal([second], zone.Occupants);
        Assert.Equal(["enter", "interact", "enter", "interact", "exit"], stall.Heard);
    }
}
