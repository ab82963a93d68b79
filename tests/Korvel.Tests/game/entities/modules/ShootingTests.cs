/*
 * Tests the hero's shooting from target choice to damage: fire rate, piercing, critical hits, the
 * sensor and chained attack effects. Arm sets the weapon and its numbers, Place puts enemies
 * around him, game.Run lets him fire by himself, and Lost tells how much health an enemy is
 * missing. The constructor sets the critical rate to zero, so damage can be read as a count of
 * hits; the test of critical hits raises it again.
 */
namespace Korvel.Tests;

public class ShootingTests : Battlefield
{
    public ShootingTests()
    {
        FightAlone();
        Player.attack!.UpdateCritRate(0);
    }

    [Theory]
    [InlineData(20, 1, 6)]
    [InlineData(60, 1, 1)]
    [InlineData(144, 4, 7)]
    [InlineData(30, 4, 1.2f)]
    public void Every_shot_hits_near_or_far_and_they_come_at_the_fire_rate(int framesPerSecond, int weapon, float distance)
    {
        game.FrameLength = 1f / framesPerSecond;
        Arm(weapon, damage: 1, fireRate: 2);
        var enemy = Place(0, distance, health: 1000);

        game.Run(10);

        // Two shots a second for ten seconds give at most 20 hits of 1 damage. The two to spare
        // cover the delay before the first hit and a shot still on its way at the end.
        Assert.InRange(Lost(enemy), 18, 20);
    }

    [Fact]
    public void A_kill_does_not_cut_the_recovery_short_and_a_swap_of_skin_or_weapon_in_mid_throw_does_not_stop_him()
    {
        Arm(damage: 100, fireRate: 1);
        var kills = 0;
        HealthEM.onAnyEntityDied += _ => kills++;
        foreach (var at in Enumerable.Range(0, 8).Select(i => Rotations.Euler(0, 45 * i, 0).Turn(Vector3.UnitZ) * 2.5f))
            Place(at.X, at.Z);

        // At one shot a second, 4.2 seconds have room for four kills; a fifth would mean that a
        // kill had shortened the recovery.
        game.Run(4.2f);
        Assert.Equal(4, kills);

        ReachLevel(skin: 2);
        // The pause puts the change of weapon at a different moment of the firing cycle from the
        // change of skin, and the four enemies left must still fall.
        game.Run(0.7f);
        Arm(weapon: 2, damage: 100, fireRate: 1);
        game.Run(6);
        Assert.Equal(8, kills);
        Assert.True(Weapon.m_renderer.Enabled);
        // Exactly one weapon may remain after both swaps, visible and close to him, so a leftover
        // or a detached one fails here.
        Assert.Single(Player.Owner.GetAllInChildren<Weapon>());
        Assert.InRange(Vector3.Distance(Weapon.Transform.Position, Here), 0.3f, 1.5f);
    }

    [Fact]
    public void He_keeps_his_target_over_a_nearer_one_and_does_not_start_a_shot_on_the_run()
    {
        var first = Place(0, 4, health: 1000);
        game.Steer(new(0.3f, 0));
        game.Run(0.15f);
        // Dropping the target while he runs makes him choose again on the move, with only the
        // first enemy to find.
        Player.targetingController!.CurrentTarget = null;
        game.Run(1);
        // Damage is noted after a full second on the run, when shots thrown before he set off have
        // had time to land; a later loss would come from a shot started while running.
        var lost = Lost(first);
        Place(0, -2);

        game.Run(0.8f);

        Assert.Same(first, Player.targetingController.CurrentTarget);
        Assert.Equal(lost, Lost(first));
    }

    [Theory]
    [InlineData(1, 1)]
    [InlineData(2, 2)]
    [InlineData(0, 3)]
    public void A_shot_pierces_as_many_as_its_weapon_allows(int piercing, int hurt)
    {
        // Zero means no limit, so all three are hurt; 1 and 2 stop the shot after that many.
        Weapon.piercingAmount = piercing;
        Entity[] row = [Place(0, 3), Place(0, 4), Place(0, 5)];

        game.RunUntil(() => Lost(row[0]) > 0);
        // Firing stops at the first hit, so the enemies behind can only be hurt by the same shot
        // flying on.
        HoldFire();
        game.Run(1);

        Assert.Equal(hurt, row.Count(enemy => Lost(enemy) > 0));
        Assert.Empty(Stage.FindAll<Projectile>());
    }

    [Fact]
    public void The_sensor_never_hands_back_an_enemy_who_has_just_died_or_left()
    {
        Entity[] row = [Place(0, 2), Place(0, 3), Place(0, 4)];
        game.Step(2);
        Assert.Same(row[0], Player.sensor!.GetClosestEntityInSensor(5));

        Kill(row[0]);
        // No frame passes after the kill, so the sensor has to pass over the dead enemy when
        // asked, not at its next update. The same holds for the one returned to the pool.
        Assert.Same(row[1], Player.sensor.GetClosestEntityInSensor(5));

        Map.ReturnToPool(row[1]);
        Assert.Same(row[2], Player.sensor.GetClosestEntityInSensor(5));
    }

    [Fact]
    public void Critical_hits_come_at_their_rate_and_round_down()
    {
        Player.attack!.UpdateCritRate(25);

        var hits = Enumerable.Range(0, 1000).Select(_ => Player.attack.ComputeDamage(5, Vector3.UnitZ)).ToList();

        // At 25 percent, 1000 rolls average 250 with a deviation of about 14, so these bounds lie
        // more than three deviations out and chance seldom breaks them.
        Assert.InRange(hits.Count(hit => hit.isCriticalHit), 200, 300);
        Assert.All(hits, hit => Assert.Equal(hit.isCriticalHit ? 7 : 5, hit.damages));
    }

    [Fact]
    public void A_chain_of_attack_effects_branches_on_hit_kill_and_miss()
    {
        var strike = new DamageAE
        {
            damage = 6,
            effectOnHit = new DebugAE { m_message = "$A hit $T from $AP" },
            effectOnKill = new ExternalAE { externalEffect = new DebugAE { m_message = "kill" } },
            effectOnMiss = new DebugAE { m_message = "miss" },
        };
        // The target has 10 health. The first strike takes 6 and logs the hit, the second takes
        // the last 4 and logs only the kill, and the delayed one finds nobody alive and logs the
        // miss.
        var chain = new AttackEffect { m_effects = [strike, strike, new DelayAE { attackToCall = strike }] };

        chain.Apply(new(Player, Place(0, 12, health: 10), attackerInitialPos: Vector3.One));
        Assert.Equal([$"Hero hit Raider from {Vector3.One}", "kill"], game.Log);

        game.Run(0.6f);
        Assert.Equal("miss", game.Log[^1]);
    }
}
