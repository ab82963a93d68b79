/*
 * Covers what a conquest changes in the world and where the hero can walk. The conquest tests boot
 * a save whose waves are already cleared, put the hero in the conquer zone and run until the base
 * or the props have moved. The walking tests steer him against the frontier, a turret or along the
 * finished road, and compare his position with MapLayout. The remaining one asks the map which
 * territory is closest to a point. Territory indices start at 0, and the campaign has six.
 */
using Korvel.Content;
using Korvel.Playtest;

namespace Korvel.Tests;

public class ConquestTests
{
    [Fact]
    public void A_conquest_moves_the_front_the_base_and_the_fog_and_brings_the_turret_sites()
    {
        using var game = TestGame.Boot(Saves.Before(territory: 1, wave: 3) with { Coins = 100 });
        // The front is kept now, because game.Front names the next territory once this one is
        // taken.
        var (taken, layout) = (game.Front, MapLayout.Campaign.Territories[1]);
        var playerBase = game.Map.playerBase.Transform;
        // Damages the base beforehand, so that full life after the conquest shows it was healed.
        game.BaseHealth.SetHealth(10);
        Assert.Empty(taken.Owner.GetAllInChildren<TurretObject>());
        Assert.All(game.Map.TerritoryList[2].FogObjects, fog => Assert.True(fog.IsActive));

        game.PutHeroAt(layout.ConquerZone);
        float furthest = playerBase.Position.Z;
        game.RunUntil(() =>
        {
            // The condition runs repeatedly while the game moves on, and furthest holds the Z of
            // the previous check, so a step back of more than 0.05 between two checks fails.
            Assert.True(playerBase.Position.Z > furthest - 0.05f, "the base went backwards");
            furthest = playerBase.Position.Z;
            return Vector3.Distance(playerBase.Position, layout.Base) < 0.4f;
        });

        // The territory goes from 1 to 2 and the wave count from 3 back to 0.
        Assert.Equal((2, 0), (game.Datas.currentTerritoryIndex, game.Datas.currentWaveIndex));
        Assert.Equal(taken, game.Map.playerBase.CurrentTerritory);
        Assert.True(game.BaseHealth.IsFullLife());
        Assert.Equal(game.FightZone.Transform, game.GuideTarget);
        Assert.All(game.Front.FogObjects, fog => Assert.False(fog.IsActive));
        Assert.Empty(taken.Owner.GetAllInChildren<Shelter>());

        var site = layout.TurretSites[0];
        game.PutHeroAt(site.Zone);
        // The hero stands in the site's zone with the 100 coins from the save until the first
        // level is reached, which shows that the new site can really be built.
        game.RunUntil(() => game.Datas.unlockableSavedInfosDictionary[site.Key].CurrentLevel == 1);
    }

    [Fact]
    public void After_a_conquest_our_props_and_turret_sites_grow_from_nothing_as_they_fall_and_the_enemy_ones_are_gone()
    {
        using var game = TestGame.Boot(Saves.Before(territory: 1, wave: 3));
        // The player's parts are still switched off here, so a search without inactive objects
        // would miss them.
        var parts = game.Front.Owner.GetAllInChildren<PlayerEnemyObject>(includeInactive: true);
        var (ours, theirs) = (parts.FindAll(part => part.m_isPlayerObject), parts.FindAll(part => !part.m_isPlayerObject));
        var sites = MapLayout.Campaign.Territories[1].TurretSites.Select(site => site.Key).ToHashSet();
        // The first argument is the superset: each turret site's key must be among the names of
        // the player's parts, which may include other props.
        Assert.Subset(ours.Select(part => part.Owner.Name).ToHashSet(), sites);
        Assert.All(ours, part => Assert.False(part.Owner.IsSwitchedOn));
        // The resting places are recorded before the fall begins; the parts must end on exactly
        // these points.
        var ground = ours.ConvertAll(part => part.Transform.Position);

        game.PutHeroAt(game.ConquerZone.Transform.Position);
        game.RunUntil(() => ours[0].Owner.IsSwitchedOn);
        // One more frame after the switch-on catches the parts at the start of the fall, nearly
        // without size and 20 units up.
        game.Step();
        var first = ours.ConvertAll(part => (part.Transform.LocalScale, part.Transform.Position.Y));
        game.Run(0.3f);
        var falling = ours.ConvertAll(part => (part.Transform.LocalScale, part.Transform.Position.Y));
        game.Run(1);

        for (int i = 0; i < ours.Count; i++)
        {
            // The full size is read after the fall, because the parts were scaled down at its
            // start.
            var (full, at) = (ours[i].Transform.LocalScale, ground[i]);
            Assert.InRange(first[i].LocalScale.X / full.X, 0, 0.05f);
            Assert.Equal(at.Y + 20, first[i].Y, 0.01f);
            // Midway a part may exceed its final size by a tenth, and it must still be between 5
            // and 19 units above the ground.
            Assert.InRange(falling[i].LocalScale.X / full.X, 0.5f, 1.1f);
            Assert.InRange(falling[i].Y - at.Y, 5, 19);
            Assert.Equal(at, ours[i].Transform.Position);
        }

        Assert.All(theirs, part => Assert.Equal((false, Vector3.Zero), (part.Owner.IsSwitchedOn, part.Transform.LocalScale)));
    }

    [Theory]
    [InlineData(4, false), InlineData(5, true)]
    public void Only_the_last_conquest_ends_the_game(int territory, bool ends)
    {
        using var game = TestGame.Boot(Saves.Before(territory, wave: territory + 2));

        game.PutHeroAt(game.ConquerZone.Transform.Position);
        // Waits for the base to arrive in the conquered territory, since the end of the game and
        // the next fight zone are checked after that.
        game.RunUntil(() => game.Map.playerBase.CurrentTerritory.TerritoryIndex == territory);

        Assert.Equal(ends, game.Device.Analytics.Sent("GameEnded").Any());
        Assert.Equal(!ends, game.Map.TerritoryList.Any(other => other.m_beginTerritoryWavesInteractable.m_isVisible));
    }

    [Fact]
    public void A_finished_map_can_be_walked_from_end_to_end()
    {
        // Index 6 lies one past the last territory, so there is no front left: no closest
        // territory and no guide target.
        using var game = TestGame.Boot(Saves.Before(territory: 6));
        var layout = MapLayout.Campaign;
        Assert.Null(game.Map.GetClosestActiveTerritory(Vector3.Zero));
        Assert.Null(game.GuideTarget);

        game.WalkTo(layout.Sign - 2 * Vector3.UnitZ);
        Assert.True(Stage.Find<ComingSoonInteractable>()!.m_worldMessageDisplay!.IsPlaying);
        game.PutHeroAt(layout.Territories[0].Spawn);
        foreach (var territory in layout.Territories.SkipLast(1))
            game.WalkTo(territory.RoadEnd);
    }

    [Fact]
    public void The_hero_can_neither_leave_the_ground_nor_pass_a_closed_frontier()
    {
        using var game = TestGame.Boot();
        var home = MapLayout.Campaign.Territories[0];

        foreach (float degrees in (float[])[90, 45, 0, -20, 20, -45, -90, -135, 180, 135, 90, 30])
        {
            game.Steer(Rotations.Euler(0, degrees, 0).Turn(Vector3.UnitZ).XZ());
            // Each heading is held for 180 frames and the position checked on every one, so a
            // brief slip over the border is caught too. The turns make him slide along edges and
            // into corners.
            for (int frame = 0; frame < 180; frame++)
            {
                game.Step();
                Assert.True(home.Contains(game.Hero.Transform.Position), $"the hero is at {game.Hero.Transform.Position}");
            }
        }
    }

    /// <summary>The guide line may lead him straight at a turret; he stops against the foot of its tower, not inside the model.</summary>
    [Fact]
    public void The_hero_who_walks_into_a_turret_stops_where_its_base_is_drawn()
    {
        var site = MapLayout.Campaign.Territories[0].TurretSites[0];
        using var game = TestGame.Boot(Saves.Before(territory: 1).And(datas =>
            datas.unlockableSavedInfosDictionary[site.Key] = new() { CurrentLevel = 3, State = UnlockableState.Unlocked }));
        List<string> inside = [];

        foreach (float degrees in (float[])[0, 45, 90, -30])
        {
            var towards = Rotations.Euler(0, degrees, 0).Turn(Vector3.UnitZ);
            // Starts three units away and steers straight through the turret's middle, so
            // something has to stop him.
            game.PutHeroAt(site.Turret - 3 * towards);
            game.Steer(towards.XZ());
            game.Run(2);
            game.LetGo();

            float distance = Vector3.Distance(game.Hero.Transform.Position.Flat(), site.Turret);
            // He should stop where the two radii touch; 0.05 allows for contact tolerance.
            // Failures are collected, so that one run names each direction that lets him in.
            if (distance < TurretSiteLayout.BaseRadius + Hero.Radius - 0.05f)
                inside.Add($"from {degrees}°, {distance:0.00} from its middle");
        }

        Assert.Empty(inside);
    }

    [Fact]
    public void The_closest_territory_is_sought_from_the_front_back_to_the_base_only()
    {
        using var game = TestGame.Boot(Saves.Before(territory: 3));
        var layouts = MapLayout.Campaign.Territories;

        int[] closest = [.. layouts.Select(layout => game.Map.GetClosestActiveTerritory(layout.Base)!.TerritoryIndex)];

        // With the front at 3 the base stands in 2, and just these two are candidates: the bases
        // of 0 and 1 still give 2, and those of 4 and 5 give 3.
        Assert.Equal([2, 2, 2, 3, 3, 3], closest);
        Assert.Equal(game.Front, game.Map.GetClosestActiveTerritory(layouts[3].Gate));
        Assert.Null(game.Map.GetLastTerritoryConquered(-5));
    }
}
