/*
 * Tests the line that guides the hero to his next fight, at two levels. GuideWay is called
 * directly with bodies to avoid and must return points from hero to target that keep clear of
 * them; the later tests boot a game and read what DirectionalLine draws. GuideWay remembers its
 * last bend, so a test either calls Forget or relies on that memory on purpose. AssertClear
 * measures each straight piece against each body, and the check on live circles repeats the same
 * geometry with other distances.
 */
using Korvel.Content;
using Korvel.Playtest;
using Korvel.Tasking;

namespace Korvel.Tests;

public sealed class GuideLineTests
{
    const float Clearance = Hero.Radius;
    /// <summary>
    /// The least distance from a turret's middle at which the hero's body can pass its base without
    /// touching it.
    /// </summary>
    const float Need = TurretSiteLayout.BaseRadius + Clearance;

    /// <summary>
    /// Each row gives a description, the hero, the target, the turrets and the number of straight
    /// pieces expected: 1 is a direct line, and each bend adds one.
    /// </summary>
    public static TheoryData<string, Vector3, Vector3, Vector3[], int> Ways => new()
    {
        { "nothing on the ground", Vector3.Zero, new(0, 0, 12), [], 1 },
        { "a turret beside the way", Vector3.Zero, new(0, 0, 12), [new(1.6f, 0, 6)], 1 },
        { "a turret across the way", Vector3.Zero, new(0, 0, 12), [new(0.4f, 0, 6)], 2 },
        { "a turret right in the middle of the way", Vector3.Zero, new(0, 0, 12), [new(0, 0, 6)], 2 },
        { "a turret across the way, and another across what is left", Vector3.Zero, new(0, 0, 14), [new(0.3f, 0, 4), new(-0.5f, 0, 10)], 3 },
        { "the hero pressed against a turret", Vector3.Zero, new(0, 0, 12), [new(0.3f, 0, 1.4f)], 2 },
        { "the hero pressed against a turret that he walks away from", Vector3.Zero, new(0, 0, 12), [new(1.5f, 0, -0.1f)], 1 },
        { "a target just beyond a turret", Vector3.Zero, new(0, 0, 7.6f), [new(0.2f, 0, 6)], 2 },
        { "from the Olive Grove's east circle to the next fight", new(4.8f, 0, 20.4f), new(0, 0, 28.4f), [new(3.2f, 0, 24.6f)], 2 },
    };

    [Theory]
    [MemberData(nameof(Ways))]
    public void The_way_runs_from_the_hero_to_the_target_clear_of_every_turret(
        string ground, Vector3 hero, Vector3 target, Vector3[] turrets, int pieces)
    {
        GuideBody[] bodies = [.. turrets.Select(turret => new GuideBody(turret, TurretSiteLayout.BaseRadius))];

        var way = new GuideWay().Find(hero, target, bodies, Clearance);

        // A way of n points has n - 1 pieces, so this fails on needless bends as well as on
        // missing ones.
        Assert.Equal(pieces, way.Count - 1);
        Assert.Equal((hero, target), (way[0], way[^1]));
        AssertClear(way, bodies, ground);
    }

    /// <summary>A turret stands just north of its circles, and the next fight lies north: the straight way from one often runs under it.</summary>
    [Theory]
    [InlineData(0), InlineData(1), InlineData(2), InlineData(3), InlineData(4)]
    public void From_anywhere_in_a_circle_the_way_to_the_next_fight_clears_every_turret_of_the_territory(int territory)
    {
        var sites = MapLayout.Campaign.Territories[territory].TurretSites;
        // The fight lies in the following territory, so the layout must hold one more territory
        // than the highest index tested.
        var fight = MapLayout.Campaign.Territories[territory + 1].FightZone;
        GuideBody[] bodies = [.. sites.Select(site => new GuideBody(site.Turret, TurretSiteLayout.BaseRadius))];
        var guide = new GuideWay();

        foreach (var circle in sites.SelectMany(site => (Vector3[])[site.Zone, site.Upgrade]))
        {
            foreach (var heading in Enumerable.Range(0, 9))
            {
                // Heading 0 is the middle of the circle; 1 to 8 are points on its rim at 40 to 320
                // degrees.
                var hero = heading == 0 ? circle : circle + Rotations.Euler(0, 40 * heading, 0).Turn(Vector3.UnitZ) * TurretSiteLayout.ZoneRadius;
                // Without this, the side chosen for the previous start could decide the way from
                // this one.
                guide.Forget();
                AssertClear(guide.Find(hero, fight, bodies, Clearance), bodies, $"from {hero}");
            }
        }
    }

    [Fact]
    public void The_bend_stays_put_while_the_hero_walks_the_line_and_on_its_side_while_he_steps_across_the_turret_s_middle()
    {
        var (target, turret) = (new Vector3(0, 0, 12), new GuideBody(new(0.1f, 0, 6), TurretSiteLayout.BaseRadius));
        var guide = new GuideWay();
        var bend = guide.Find(Vector3.Zero, target, [turret], Clearance)[1];
        // The turret's middle is at X 0.1, so the straight way along X 0 passes on its negative
        // side, and the bend belongs there.
        Assert.True(bend.X < 0, $"the line bends at {bend}, not on the side that the straight way passes");

        List<string> jumps = [];
        // He walks from the start to eight tenths of the way to the bend. The same guide is asked
        // at each step, and the bend may not shift by more than 0.01.
        foreach (var hero in Enumerable.Range(0, 9).Select(step => bend * step / 10))
        {
            if (guide.Find(hero, target, [turret], Clearance) is not [_, var bent, _] || Vector3.Distance(bent, bend) > 0.01f)
                jumps.Add($"from {hero} the way runs through {string.Join(", ", guide.Points)}");
        }
        // He now steps sideways from X 0 to 0.35. Beyond 0.2 the straight way passes the turret on
        // the other side: from 0.35 it crosses Z 6 at 0.175, past the middle at 0.1. Only the
        // remembered side keeps the bend at negative X.
        foreach (var hero in Enumerable.Range(0, 8).Select(step => new Vector3(0.05f * step, 0, 0)))
        {
            if (guide.Find(hero, target, [turret], Clearance) is not [_, var bent, _] || bent.X > 0)
                jumps.Add($"from {hero} the way runs through {string.Join(", ", guide.Points)}");
        }

        Assert.Empty(jumps);
    }

    [Fact]
    public void The_line_from_a_circle_just_paid_in_leads_round_the_turret_that_it_built_to_the_fight_without_allocating_a_frame()
    {
        var site = MapLayout.Campaign.Territories[1].TurretSites.Single(site => site.Key == "GroveEast");
        // The save marks this one site as built at level 1, so its turret stands when the game
        // boots.
        using var game = TestGame.Boot(Saves.Before(territory: 2).And(datas =>
            datas.unlockableSavedInfosDictionary[site.Key] = new() { CurrentLevel = 1, State = UnlockableState.Unlocked }));

        game.PutHeroAt(site.Zone);
        game.Run(0.5f);

        var line = Stage.Find<DirectionalLine>()!;
        var drawn = line.m_band.Points;
        Assert.Equal(game.FightZone.Transform, line.Target);
        // More than two points means at least one bend; a straight line would make the clearance
        // check below prove little.
        Assert.True(line.m_band.Owner.IsActive && drawn.Count > 2, $"the line is drawn through {string.Join(", ", drawn)}");
        // Heights are left out, so the band may be drawn at a level other than the hero's.
        Assert.Equal(game.Hero.Transform.Position.XZ(), drawn[0].XZ());
        Assert.Equal(game.FightZone.Transform.Position.XZ(), drawn[^1].XZ());
        AssertClear(drawn, [new(site.Turret, TurretSiteLayout.BaseRadius)], "the built turret");

        // Counting starts after half a second of play, so one-time allocations at start-up are
        // over. The counter covers this thread only, and 30 frames must add nothing at all.
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var frame = 0; frame < 30; frame++)
            game.Step();
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    /// <summary>
    /// Once every turret of a territory stands, the next level's circles are live round the hero who has just built: from anywhere
    /// in a build circle, the line to the next fight must lead his feet round them, or standing still on it would pay.
    /// </summary>
    [Theory]
    [InlineData(0), InlineData(1), InlineData(2), InlineData(3), InlineData(4)]
    public void From_anywhere_in_a_circle_just_paid_in_the_line_to_the_next_fight_goes_round_the_circles_that_are_live(int territory)
    {
        var sites = MapLayout.Campaign.Territories[territory].TurretSites;
        using var game = TestGame.Boot(Saves.Before(territory + 1).And(datas =>
        {
            foreach (var site in sites)
                datas.unlockableSavedInfosDictionary[site.Key] = new() { CurrentLevel = 1, State = UnlockableState.Unlocked };
        }));
        game.Run(0.5f);
        var line = Stage.Find<DirectionalLine>()!;
        // Collected once, before the hero is moved about, so each start is judged against the same
        // set of circles.
        var live = Stage.FindAll<CurrencyInteractionZone>().Select(zone => zone.Transform.Position.Flat()).ToList();
        List<string> faults = [];

        foreach (var site in sites)
        {
            foreach (var heading in Enumerable.Range(0, 9))
            {
                var hero = heading == 0 ? site.Zone : site.Zone + Rotations.Euler(0, 40 * heading, 0).Turn(Vector3.UnitZ) * Hero.FeetReach * 4;
                game.PutHeroAt(hero);
                // The line is updated by the running game, so frames must pass after the move
                // before Way describes the new start.
                game.Run(0.1f);
                var way = line.Way;
                for (var i = 1; i < way.Count; i++)
                {
                    var (from, to) = (way[i - 1].Flat(), way[i].Flat());
                    foreach (var middle in live)
                    {
                        // His feet must stay out of the circle, but a way cannot be farther from
                        // it than the point where it starts. Standing in the very middle gives a
                        // need of -0.01, which any way meets.
                        var need = MathF.Min(TurretSiteLayout.ZoneRadius + Hero.FeetReach, Vector3.Distance(way[0].Flat(), middle)) - 0.01f;
                        var along = Maths.Clamp01(Vector3.Dot(middle - from, to - from) / MathF.Max((to - from).LengthSquared(), 1e-9f));
                        var miss = Vector3.Distance(middle, from + along * (to - from));
                        if (miss < need)
                            faults.Add($"from {site.Key} at {hero:0.0}, piece {i} passes {miss:0.00} from the circle at {middle:0.0}");
                    }
                }
            }
        }

        // With no live circles the loops would find no faults and the test would pass without
        // checking anything.
        Assert.True(live.Count >= sites.Count, "the next levels' circles are not live");
        Assert.True(faults.Count == 0, string.Join("; ", faults));
    }

    /// <summary>Each piece keeps the hero clear of each body, or as clear as he stands where he starts, and none is a mere dot.</summary>
    static void AssertClear(IReadOnlyList<Vector3> way, GuideBody[] bodies, string ground)
    {
        // Faults are gathered and reported together, so one failure shows each bad piece, not just
        // the first.
        List<string> faults = [];
        for (var i = 1; i < way.Count; i++)
        {
            var (from, to) = (way[i - 1].Flat(), way[i].Flat());
            // A NaN must be caught here, because the comparison with need further down is false
            // for NaN and would let the piece through.
            if (!float.IsFinite(to.X + to.Z) || Vector3.Distance(from, to) < 0.05f)
                faults.Add($"piece {i} runs from {from} to {to}");
            foreach (var body in bodies)
            {
                // A start already close to a body limits what can be asked: with a turret at (0.3,
                // 0, 1.4) and the hero at zero, the need is at most 1.43. The small allowance
                // absorbs rounding.
                var need = MathF.Min(Need, Vector3.Distance(way[0].Flat(), body.Middle)) - 0.001f;
                // Finds the nearest point of the piece as a share from 0 to 1. For a piece from
                // zero to Z 12 and a body at (1.6, 0, 6), 72 / 144 gives 0.5, and the miss is 1.6.
                // The tiny lower limit avoids dividing by zero when both ends coincide.
                var along = Maths.Clamp01(Vector3.Dot(body.Middle - from, to - from) / MathF.Max((to - from).LengthSquared(), 1e-9f));
                var miss = Vector3.Distance(body.Middle, from + along * (to - from));
                if (miss < need)
                    faults.Add($"piece {i} passes {miss:0.00} from the body at {body.Middle}");
            }
        }

        Assert.True(faults.Count == 0, $"{ground}: {string.Join("; ", faults)}");
    }
}
