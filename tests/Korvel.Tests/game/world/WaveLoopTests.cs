/*
 * Tests the fight from the wave counters down to single enemies: how a fight starts, how waves
 * end, what a reset or a relaunch leaves, and whether enemies get along the road. Most tests boot
 * a save that stands before a given territory and wave, start the fight by helper or by placing
 * the hero, and poll the game with RunUntil. Territory and wave numbers are indices here, so wave
 * 2 is the third. Map.TerritoryList has the home territory at index 0.
 */
using Korvel.Playtest;

namespace Korvel.Tests;

public class WaveLoopTests
{
    [Fact]
    public void Waves_follow_each_other_and_the_last_opens_the_conquer_zone_also_after_a_relaunch()
    {
        using var game = TestGame.Boot(Saves.Before(territory: 1));
        int expected = game.Front.TerritoryWaveManager.GetAmountOfUnitsOnWholeTerritory(), killed = 0;
        // Counts removals from battalions, to be compared with the number that the territory
        // announced before the fight.
        BattalionManager.onUnitRemovedFromBattalion += () => killed++;

        game.StartFightAndStandAside();
        game.KillEnemiesUntil(() => game.Datas.currentWaveIndex == 3);

        Assert.Equal(expected, killed);
        Assert.Equal(3, game.Device.Analytics.Sent("WaveCleared").Count());
        Assert.All(game.Front.TerritoryWaveManager.m_availableShelters, shelter => Assert.False(IsLit(shelter)));
        AssertReadyToConquer();
        // The second check shows that the state before conquest is restored from the save and does
        // not depend on having just fought.
        game.QuitAndRelaunch();
        AssertReadyToConquer();

        void AssertReadyToConquer()
        {
            Assert.Equal(game.ConquerZone.Transform, game.GuideTarget);
            Assert.True(game.ConquerZone.m_canvasContainer.IsActive);
            Assert.False(game.FightZone.m_isVisible || game.FightZone.m_frontierWalls.m_barrier!.IsActive);
        }
    }

    [Fact]
    public void The_fight_zone_does_not_fill_while_the_hero_keeps_moving()
    {
        using var game = TestGame.Boot(Saves.Before(territory: 1));
        var zone = game.FightZone.Transform.Position;
        game.PutHeroAt(zone);

        for (int frame = 0; frame < 240; frame++)
        {
            // The direction turns by 0.2 radians a frame, a full circle in about 31 frames, so the
            // hero keeps moving yet stays near the zone.
            game.Steer(new Vector2(MathF.Cos(frame * 0.2f), MathF.Sin(frame * 0.2f)));
            game.Step();
        }

        Assert.Empty(game.Device.Analytics.Sent("StartFight"));
        // The counter-check: once he arrives and stops, the same zone does start the fight, so the
        // empty result above was due to his moving.
        game.WalkTo(zone);
        game.RunUntil(() => game.Device.Analytics.Sent("StartFight").Any(), within: 3);
    }

    [Fact]
    public void The_deaths_of_a_reset_never_clear_the_wave_even_with_everyone_alive()
    {
        using var game = TestGame.Boot(Saves.Before(territory: 1));
        var waves = game.Front.TerritoryWaveManager;

        // With a single battalion, the reset's last death is the one that completes the wave's count.
        var wave = waves.m_waveDatas[0];
        waves.m_battalionSettingsInWaves = [new() { linkedWaveData = wave, battalionSettings = [wave.battalionSettingsList[0]] }];
        game.StartFightAndStandAside();
        // Alive plus killed equals the number to spawn only when nobody is left to come. Resetting
        // earlier would leave units unspawned, and the deaths could not complete the count.
        game.RunUntil(() =>
            waves.GetTotalUnitsAliveInCurrentWave() + waves.GetAmountOfUnitsKilledInCurrentWave() == waves.GetTotalUnitsToSpawnInCurrentWave());
        Assert.NotEmpty(game.LivingEnemies);

        game.RestartAfterDefeat();
        // Leaves time for a wrongly cleared wave to show itself in the index.
        game.Run(10);

        Assert.Equal(0, game.Datas.currentWaveIndex);
        Assert.Empty(game.LivingEnemies);
    }

    [Fact]
    public void Shelters_beyond_the_front_count_their_enemies_from_their_own_first_wave()
    {
        using var game = TestGame.Boot(Saves.Before(territory: 1, wave: 2));
        var (front, next) = (game.Front.TerritoryWaveManager, game.Map.TerritoryList[2].TerritoryWaveManager);

        // Waves 0 and 1 are behind the front, so its shelters have only wave 2 left to send. The
        // next territory still has all its waves to come, and must not start counting at the
        // front's wave index.
        Assert.Equal(front.m_waveDatas[2].TotalAmountOfEnemies, front.m_availableShelters.Sum(shelter => shelter.TotalAmountOfUnitToSpawn));
        Assert.Equal(next.GetAmountOfUnitsOnWholeTerritory(), next.m_availableShelters.Sum(shelter => shelter.TotalAmountOfUnitToSpawn));
    }

    [Theory]
    [InlineData(1, 2), InlineData(2, 3), InlineData(3, 4), InlineData(4, 5), InlineData(5, 6)]
    public void Every_enemy_of_a_territorys_hardest_wave_finds_its_way_to_the_base(int territory, int wave)
    {
        using var game = TestGame.Boot(Saves.Before(territory, wave));
        game.FrameLength = 1 / 30f;
        // Enough health that the base outlasts the wave; if it fell, the wave index would not
        // advance.
        game.BaseHealth.UpdateMaxHealth(100_000, heal: true);
        int enemies = game.Front.TerritoryWaveManager.m_waveDatas[wave].TotalAmountOfEnemies, mostAlive = 0;
        game.StartFightAndStandAside();
        // Without the hero nobody thins out the wave, so each enemy has to reach the base for the
        // sum below to come out.
        game.Hero.Owner.SetActive(false);

        game.RunUntil(() =>
        {
            // The condition is polled as the game runs, which makes it the place to record the
            // peak.
            mostAlive = Math.Max(mostAlive, game.Front.TerritoryWaveManager.GetTotalUnitsAliveInCurrentWave());
            return game.Datas.currentWaveIndex > wave;
        }, within: 150);

        // An enemy that arrives costs the base 10 health. One that gets stuck, or strikes twice,
        // breaks the equality: 50 enemies must leave exactly 99,500.
        Assert.Equal(100_000 - 10 * enemies, game.BaseHealth.GetCurrentHealth());
        // Only the case of territory 5 also has to prove that it was crowded.
        Assert.True(territory < 5 || mostAlive >= 60, $"at most {mostAlive} were alive at once");
    }

    [Theory]
    [InlineData(2, 0), InlineData(5, 6)]
    public void A_hero_left_standing_in_the_road_through_a_fight_is_still_there_when_the_last_enemy_has_passed(int territory, int wave)
    {
        using var game = TestGame.Boot(Saves.Before(territory, wave));
        game.BaseHealth.UpdateMaxHealth(100_000, heal: true);
        game.Hero.health!.UpdateMaxHealth(100_000, heal: true);
        int blows = 0;
        // Subscribed after the healing above, so that only changes during the test are counted.
        game.Hero.health.onLifeChanged += () => blows++;
        game.RunUntil(() => game.FightZone.m_isVisible);
        game.PutHeroAt(game.FightZone.Transform.Position);
        // The zone disappears when the fight starts; only then may the hero leave it for his post
        // in the road.
        game.RunUntil(() => !game.FightZone.m_isVisible);
        var post = game.Map.GetLastTerritoryConquered(0)!.Spline.Evaluate(0.55f).Position;
        game.PutHeroAt(post);
        float farthest = 0;

        game.RunUntil(() =>
        {
            farthest = MathF.Max(farthest, Vector3.Distance(game.Hero.Transform.Position.Flat(), post.Flat()));
            return game.Datas.currentWaveIndex == game.Front.TerritoryWaveManager.WaveAmount;
        }, within: 600);

        Assert.InRange(farthest, 0, 0.2f);
        // Standing still proves little unless he was really being hit, hence the minimum.
        Assert.True(blows > 10, $"only {blows} blows");
    }

    [Fact]
    public void A_pool_grows_on_demand_and_keeps_no_more_than_its_limit()
    {
        using var game = TestGame.Boot(Saves.Before(territory: 1));
        var pool = game.Map.GetEnemyPool(EnemyActorEM.EnemyType.SMALL_CAC).Pool;
        Assert.Equal(40, pool.StoredCount);

        // One more than the limit: the pool hands out its 40 and has to create 111 more. On return
        // 150 are kept and the last is destroyed, which Exists reveals.
        var taken = Enumerable.Range(0, 151).Select(_ => pool.Take()).ToList();
        taken.ForEach(pool.Return);

        Assert.Equal(150, taken.Count(enemy => enemy.Exists()));
    }

    [Fact]
    public void A_spawner_sends_its_number_down_the_path_and_knows_how_near_to_it_an_agent_can_get()
    {
        using var game = TestGame.Boot(Saves.Before(territory: 1), options: new Content.GameOptions { DebugTools = true });
        var (home, villager) = (game.Map.TerritoryList[0], Stage.Find<Navigator>()!);
        game.Hero.Owner.SetActive(false);
        var spawner = game.Map.Owner.AddChild("Spawner").Add(new EnemySpawner
        {
            m_spline = home.Spline,
            m_enemyEntityToSpawn = game.Catalogue.enemyDictionary[EnemyActorEM.EnemyType.SMALL_CAC],
            m_spawnEnemyTransform = game.FightZone.Transform,
            m_totalAmountToSpawn = 3,
        });

        game.Run(2);
        var sent = spawner.Owner.GetAllInChildren<Entity>();
        Assert.Equal(3, sent.Count);
        // The path to the base runs towards smaller Z.
        Assert.All(sent, enemy => Assert.True(enemy.Transform.Position.Z < game.FightZone.Transform.Position.Z - 0.5f));

        var beside = home.PlayerSpawnTransform.Position + 3 * Vector3.UnitZ;
        // On open ground the nearest point that the villager can reach is nearly the plain
        // projection onto the spline.
        Assert.InRange(Vector3.Distance(home.Spline.Project(beside).Position, spawner.GetClosestPointOnSpline(beside, villager)), 0, 0.3f);

        // The same spawner now measures against the front's road, where the closed gate keeps the
        // villager from the nearest point. MapLayout's Territories start at the first territory
        // after home, so index 1 is the one beyond the front.
        spawner.m_spline = game.Front.Spline;
        var atTheClosedGate = spawner.GetClosestPointOnSpline(game.ConquerZone.Transform.Position, villager);
        Assert.InRange(atTheClosedGate.Z, game.FightZone.Transform.Position.Z, Content.MapLayout.Campaign.Territories[1].South);
    }

    static bool IsLit(Shelter shelter) => shelter.m_shelterLightSpriteRenderer.Owner.IsSwitchedOn;
}
