/*
 * Follows the hero's health on the real map: wounds from enemies who walk into him, the bar that
 * shows them, healing, death and revival, and the coins he starts with. Battlefield supplies the
 * enemies and the blows; where a single blow is to be measured, the hero's gun and his soldiers
 * are held back so that the raider reaches him. After a second boot or a relaunch, Player names
 * the hero of the game then running.
 */
using Korvel.Playtest;
using Korvel.Tasking;

namespace Korvel.Tests;

public class HeroHealthTests : Battlefield
{
    [Fact]
    public void An_enemy_who_walks_into_him_hurts_him_where_he_stands_and_he_heals_after_a_pause()
    {
        HoldFire();
        FightAlone();
        var start = Here;
        var raider = March(ahead: 2);

        game.RunUntil(() => Lost(Player) > 0);
        var blow = Lost(Player);
        // A second blow right after the first takes nothing, so what he has lost stays the same.
        Hurt(Player, 50);
        Assert.Equal(blow, Lost(Player));

        Kill(raider);
        game.Run(1);
        Assert.InRange(Vector3.Distance(start, Here), 0, 0.05f);
        // A second later nothing has healed yet; the healing starts after a pause and then fills
        // him up.
        Assert.Equal(blow, Lost(Player));
        game.RunUntil(Player.health!.IsFullLife, within: 10);
    }

    /// <summary>
    /// Damage and force act apart: without damage he is still thrown, and without force he is still
    /// wounded.
    /// </summary>
    [Theory]
    [InlineData(8, 15, true, true)]
    [InlineData(0, 15, false, true)]
    [InlineData(8, 0, true, false)]
    public void A_blow_wounds_him_by_its_damage_and_throws_him_back_by_its_force(int damage, float force, bool wounds, bool throws)
    {
        HoldFire();
        FightAlone();
        var start = Here;
        var raider = March(ahead: 2);
        var blow = raider.collisionAttackController!;
        (blow.m_damages, blow.m_knockbackForce) = (damage, force);
        Vector3? struckFrom = null;
        // Keeps the place of the first strike, since the raider moves on and then goes back to the
        // pool.
        blow.onAttack += () => struckFrom ??= raider.Transform.Position;

        game.RunUntil(() => struckFrom is not null);
        Map.ReturnToPool(raider);
        game.Run(1);

        var away = (start - struckFrom!.Value).Flat().Normalized();
        // Thrown means more than half a unit, measured along the line away from the raider.
        Assert.Equal((wounds, throws), (Lost(Player) > 0, Vector3.Dot(Here - start, away) > 0.5f));
    }

    [Fact]
    public void His_bar_follows_a_wound_and_the_healing_after_it()
    {
        var gauge = Player.health!.m_healthBar.m_fillGauge;
        Hurt(Player, (int)Player.health.MaxHealthPoints / 2);
        game.Run(1);
        // The smooth fill trails behind the true value, so it is given a second to reach one half.
        Assert.Equal(0.5f, gauge.m_smoothFill!.FillAmount, 0.01f);

        game.RunUntil(() => Lost(Player) < Player.health.MaxHealthPoints / 4);
        // The wait ends as the health passes three quarters, so the fill must stand close to 0.75.
        Assert.InRange(gauge.m_fill.FillAmount, 0.7f, 0.76f);

        game.RunUntil(Player.health.IsFullLife);
        game.Run(1);
        Assert.Equal((1, 1), (gauge.m_fill.FillAmount, gauge.m_smoothFill.FillAmount));
    }

    [Fact]
    public void He_falls_limp_stays_down_through_a_level_bought_and_revives_at_the_spawn_with_the_camera_on_him()
    {
        var order = new List<string>();
        HealthEM.onAnyEntityDied += entity => order.Add(entity == Player ? "died" : "other");
        Player.health!.onEntityKilled += _ => order.Add("killed");
        Player.health.onLifeChanged += () => order.Add("changed");

        Kill(Player, by: Place(0, 12, EnemyActorEM.EnemyType.BIG_CAC));
        Assert.Equal(["died", "killed", "changed"], order);
        Assert.Equal("BIG_CAC", Assert.Single(game.Device.Analytics.Sent("PlayerDeath"))["enemy_type"]);

        game.Run(1.8f);
        Assert.True(IsToppled(Player));
        // A level bought while he lies dead raises his maximum to 150 but must not bring him back.
        ReachLevel(health: 150, skin: 1);
        Assert.Equal((true, 150), (Player.health.isDead, Player.health.MaxHealthPoints));

        Player.health.Revive();
        game.Run(0.1f);
        Assert.Equal(0, Vector3.Distance(Map.TerritoryList[0].PlayerSpawnTransform.Position, Here), 0.01f);
        Assert.InRange(Vector3.Distance(Player.cameraTargeting!.m_cameraTargetObject.Position, Here), 0, 2.2f);
        // The head is back at standing height, on the visual of the new skin.
        Assert.InRange(Head.Position.Y, 0.9f, 1.2f);

        var enemy = Place(0, 3);
        // His gun works again: an enemy put in front of him dies without help from the test.
        game.RunUntil(() => enemy.health!.isDead, within: 5);
    }

    [Fact]
    public void The_starting_coins_come_once_even_to_someone_who_quit_the_first_launch_early()
    {
        // Ends the game booted by the base class before another takes its place. The base disposes
        // of it once more after the test.
        game.Dispose();
        using var second = TestGame.Boot(Saves.Returning.And(datas => datas.OnTaskCompletedPermanent(Tutorial.FirstTurret.SaveKey)));
        // Asked for 99, the purse gives what it has, so the result is the starting sum of 10 and
        // nothing remains.
        Assert.Equal(10ul, Player.inventory!.SpendCurrency(CurrencyType.SoftCurrency, 99, CurrencyRemoveMode.Spent));

        second.QuitAndRelaunch();

        Assert.Equal(0ul, Player.inventory!.GetCurrencyAmountOfType(CurrencyType.SoftCurrency));
    }

    /// <summary>
    /// Read through the current visual at each use, because a new skin brings another body.
    /// </summary>
    static Transform Head => Player.GetVisual<PlayerVisualEM>()!.Current!.ragdoll!.bodyParts.head!;
}
