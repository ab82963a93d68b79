/*
 * Plays a turret site inside the whole game, booted from a chosen save: the hero walks to a
 * payment point, coins drain into it, and the turret that results has to shoot, survive a relaunch
 * and keep its level. The site is looked up on the stage at each use, so the tests need a booted
 * game first and can go on using the same properties after a relaunch. Time passes only through
 * the game's own calls, such as WalkTo, RunUntil and Run.
 */
using Korvel.Content;
using Korvel.Playtest;

namespace Korvel.Tests;

public class TurretScenarioTests
{
    static TurretObject Site => Stage.Find<TurretObject>()!;

    static Entity Turret => Site.m_turretStructure.linkedEntity;

    static CurrenciesUnlockerInteractable BuildPoint => Site.m_turretCurrenciesInteractable[0];

    [Fact]
    public void A_new_player_pays_for_a_turret_sees_it_kill_and_finds_it_again_after_a_relaunch()
    {
        using var game = TestGame.Boot(Saves.NewPlayer.And(datas => datas.OnTaskCompletedPermanent(Tasking.Tutorial.Phalange.SaveKey)));
        var balances = new List<ulong>();
        // Notes the balance after each change. The first entry is 9, so the ten starting coins
        // were there before this was attached.
        GameDatas.onCurrencyChanged += _ => balances.Add(game.Datas.mainCurrency);

        game.WalkTo(BuildPoint.Transform.Position);
        game.RunUntil(() => Turret.turretVisual!.Current is not null, within: 3);
        // Ten separate steps show that the price leaves the purse coin by coin.
        Assert.Equal([9, 8, 7, 6, 5, 4, 3, 2, 1, 0], balances);

        Entity? killer = null;
        // The inner handler still hears the same death, because onAnyEntityDied is raised before
        // the victim's own onEntityKilled. The first blow with a known source is kept.
        HealthEM.onAnyEntityDied += victim => victim.health!.onEntityKilled += blow => killer ??= blow.damageSourceEntity;
        game.WalkTo(game.Front.m_beginTerritoryWavesInteractable.Transform.Position);
        game.RunUntil(() => game.LivingEnemies.Count > 0);
        game.WalkTo(new(0.6f, 0, 21));
        game.WalkTo(new(3.2f, 0, 4));
        // The purse was emptied by the turret, so the first coin to come in ends the wait.
        game.RunUntil(() => game.Datas.mainCurrency > 0, within: 40);
        Assert.Same(Turret, killer);

        game.QuitAndRelaunch();
        // Turret is found afresh here, so its weapon can come only from what was saved.
        game.RunUntil(() => Turret.weaponHolder!.EquipedWeapon is { level: 1 }, within: 1);
        Assert.False(BuildPoint.m_visual.Owner.IsActive);
    }

    [Fact]
    public void A_hero_who_dies_in_a_zone_pays_nothing_from_where_he_revives()
    {
        using var game = TestGame.Boot(Saves.Before(territory: 1) with { Coins = 10 });
        game.WalkTo(BuildPoint.Transform.Position);
        // Stops in the middle of the payment, with some of the ten coins gone and some left.
        game.RunUntil(() => game.Datas.mainCurrency < 8);

        game.Hero.health!.Kill();
        game.Step(2);
        var held = game.Datas.mainCurrency;
        game.Run(1);
        game.Map.RestartCurrentTerritoryConquest();
        // Time enough for a zone that still held him to take more coins.
        game.Run(5);

        Assert.False(game.Hero.health!.isDead);
        // At least one coin must be left, or the comparison below would hold for an empty purse
        // whatever the zone did.
        Assert.InRange(held, 1ul, 7ul);
        Assert.Equal(held, game.Datas.mainCurrency);
    }

    [Fact]
    public void A_hero_who_stays_where_he_built_pays_for_nothing_more_and_upgrades_a_step_away()
    {
        using var game = TestGame.Boot(Saves.Before(territory: 1) with { Coins = 123 });
        var record = BuildPoint.LinkedSaveInfos!;
        var stats = Site.m_turretStructure.m_statDisplayPopup.m_rtv;
        bool statsShown = false;

        game.WalkTo(BuildPoint.Transform.Position);
        game.RunUntil(() => record.CurrentLevel == 1, within: 5);
        // Looks at the popup in each of 600 frames, so even a single frame in which it shows is
        // caught.
        for (var frame = 0; frame < 600; frame++, game.Step())
            statsShown |= stats.IsVisible;
        // 123 less the 10 of the first level leaves 113, and nothing more goes while he stands
        // there.
        Assert.Equal((1ul, 113ul, false), (record.CurrentLevel, game.Datas.mainCurrency, statsShown));

        // The next level's circle then appears under him, and gives him the time to step off.
        var upgrades = Site.m_turretCurrenciesInteractable[1].Transform.Position;
        game.WalkTo(upgrades);
        game.RunUntil(() => record.CurrentLevel == 2, within: 5);
        // The second level took 15 of the 113.
        Assert.Equal((98ul, true), (game.Datas.mainCurrency, stats.IsVisible));
        game.Run(1.2f);
        game.WalkTo(upgrades - 3 * Vector3.UnitX);
        Assert.Equal((2ul, 98ul), (record.CurrentLevel, game.Datas.mainCurrency));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void A_tower_stands_still_while_its_head_turns_and_hits_a_raider_near_or_far_at_its_fire_rate(int level)
    {
        using var game = TestGame.Boot(Saves.Before(territory: 1));
        game.PutHeroAt(new(-5, 0, 4));
        // Four prices give the site four levels, and they must be in place before InitUpgradeLevel
        // picks one of them.
        Site.turretUpgrades.levelConfigs = TurretLevels.For(territory: 0, prices: [1, 1, 1, 1]).levelConfigs;
        Turret.Owner.Parent!.SetActive(true);
        Site.m_turretStructure.InitUpgradeLevel((ulong)level);
        var model = Turret.turretVisual!.Current!;

        foreach (var distance in (float[])[1.6f, 3, 6])
        {
            var place = Site.Transform.Position - Vector3.UnitX * distance;
            var raider = Enemies.Templates[EnemyActorEM.EnemyType.SMALL_CAC].Instantiate(place, Quaternion.Identity);
            // Enough health to outlast ten seconds of fire. It is set before the counter is
            // attached, so the healing is not counted as a hit.
            raider.health!.UpdateMaxHealth(10_000, heal: true);
            var hits = 0;
            raider.health.onLifeChanged += () => hits++;

            game.Run(10);

            // With a fire rate of 2, for example, 19 to 21 hits pass. The tolerance covers the
            // time to turn and the shot at either end.
            Assert.Equal(10 * model.turretWeapon.fireRate, hits, tolerance: 1.5f);
            // The raider stands towards negative X, so the head has to point there, within about 8
            // degrees, while the body keeps facing positive Z, within about 3.
            Assert.True(Vector3.Dot(model.m_turretHead.Forward, -Vector3.UnitX) > 0.99f);
            Assert.True(Vector3.Dot(model.animator.Transform.Forward, Vector3.UnitZ) > 0.999f);
            // Removed so that the turret has the next raider alone to aim at.
            raider.Owner.Destroy();
        }
    }
}
