/*
 * Follows enemies through the ends they can come to: killed by the hero, arriving at the base, or
 * taken back into their pool. It builds on Battlefield, which places them and deals the blows,
 * while the hero's gun, his phalanx or the hero himself is switched off where he would disturb the
 * outcome. Enemies are pooled, so what a death leaves behind, such as colour, pose, lost health or
 * open contacts, has to be undone before the same object is used again.
 */
using Korvel.Content;
using static Korvel.EnemyActorEM;

namespace Korvel.Tests;

public class EnemyTests : Battlefield
{
    /// <summary>
    /// Each type comes twice, facing away from the hero and facing him.
    /// </summary>
    public static IEnumerable<object[]> Types =>
        Enum.GetValues<EnemyType>().SelectMany(type => new object[][] { [type, 1], [type, -1] });

    [Theory]
    [MemberData(nameof(Types))]
    public void A_killed_enemy_falls_grey_pays_its_coin_sinks_and_comes_back_whole(EnemyType type, int facing)
    {
        HoldFire();
        var enemy = Place(0, 5, type);
        enemy.Transform.Forward = Vector3.UnitZ * facing;
        var head = enemy.GetVisual<HumanoidVisualEM>()!.visual!.ragdoll!.bodyParts.head!;
        // Taken while he stands, to be compared with his height once he is used again.
        var (standing, coins) = (head.Position.Y, game.Datas.mainCurrency);

        Kill(enemy, by: Player);
        // The coin does not come with the blow. It is due when the body has sunk, between 4.85 and
        // 5.15 seconds later.
        Assert.Equal(coins, game.Datas.mainCurrency);
        game.Run(1.95f);
        Assert.True(IsToppled(enemy));
        // He stood 5 ahead, so whichever way he faced, his head ends at most 1 nearer to the hero
        // and may be flung up to 6 further off.
        Assert.InRange(head.Position.Z - Here.Z, 4, 11);
        Assert.Equal(0, enemy.visual!.instancedRenderer!.GetFloat(ShaderProperty.Saturation));

        game.Run(2.9f);
        Assert.True(enemy.Owner.IsActive);
        game.Run(0.3f);
        Assert.Equal(coins + (ulong)EnemyStats.All.Single(stats => stats.Type == type).Coins, game.Datas.mainCurrency);

        // The pool hands back the same object, so the checks that follow are about what its last
        // death left on it.
        Assert.Same(enemy, Place(0, 5, type));
        game.Step(3);
        Assert.Equal((0, 1), (Lost(enemy), enemy.visual.instancedRenderer.GetFloat(ShaderProperty.Saturation)));
        Assert.False(IsToppled(enemy));
        Assert.Equal(standing, head.Position.Y, 0.15f);
    }

    [Theory]
    [InlineData(60)]
    [InlineData(144)]
    public void A_mixed_crowd_thrown_about_on_the_way_walks_both_roads_to_the_base(int framesPerSecond)
    {
        game.FrameLength = 1f / framesPerSecond;
        // With the hero gone and the walls down, nothing on the way should stop or kill the crowd.
        Player.Owner.SetActive(false);
        Map.playerBase.PlayerBaseEntity.health!.UpdateMaxHealth(10_000, heal: true);
        foreach (var walls in Stage.FindAll<FrontierWalls>())
            walls.Owner.SetActive(false);
        var road = Map.TerritoryList[1].Spline;
        // Thirty over five types gives six of each.
        var crowd = Enumerable.Range(0, 30).Select(i => Place(0, 0, (EnemyType)(i % 5))).ToList();
        foreach (var enemy in crowd)
        {
            enemy.Transform.Position = road.Evaluate(Chance.Range(0.2f, 0.7f)).Position;
            ((SplineMovementEM)enemy.movement!).Init(road);
        }

        game.Run(8);
        crowd.ForEach(enemy => enemy.movement!.ApplyKnockback(Chance.InCircle.OnGround() * 30));

        game.RunUntil(() => crowd.TrueForAll(enemy => !enemy.Owner.IsActive), within: 70);
        // Thirty arrivals cost the base exactly 300, an average of 10 each, so nobody got lost and
        // nobody struck twice.
        Assert.Equal(300, Lost(Map.playerBase.PlayerBaseEntity));
    }

    [Fact]
    public void Each_contact_begins_and_ends_once_on_both_sides_however_it_ends()
    {
        HoldFire();
        FightAlone();
        Entity[] enemies = [Place(0.7f, 0), Place(-0.7f, 0)];
        var heard = new List<string>();
        foreach (var entity in enemies.Append(Player))
        {
            // Contacts without attacks, so no blow throws anyone apart before the contact is ended
            // on purpose.
            entity.collisionAttackController?.Enabled = false;
            entity.collisionRelay!.onCollisionEnter += _ => heard.Add($"{entity.Name} enter");
            entity.collisionRelay.onCollisionExit += _ => heard.Add($"{entity.Name} exit");
        }
        game.RunUntil(() => heard.Count >= 4, within: 1);

        // One contact ends by the return to the pool, the other by death.
        Map.ReturnToPool(enemies[0]);
        Kill(enemies[1]);
        game.Run(0.2f);

        // The two enemies share a name, so there are four different lines: enter and exit for the
        // enemies and for the hero. Two contacts heard from both sides make each line appear
        // twice, eight in all.
        Assert.Equal(4, heard.Distinct().Count());
        Assert.All(heard.CountBy(line => line), count => Assert.Equal(2, count.Value));
    }
}
