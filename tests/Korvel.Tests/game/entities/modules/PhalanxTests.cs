/*
 * Checks the wall of soldiers that forms in front of the hero: where it stands, what makes it
 * leave, how it recovers and how its soldiers line up. The constructor calls HoldFire ahead of
 * each test, since xUnit builds a new instance for each case. Form is the shared first step where
 * a standing wall is needed: it places an enemy and runs until the wall appears. From there the
 * tests move the hero, hurt the wall or kill the hero, and watch Wall.isDespawned and WallHealth.
 */
using static Korvel.GameConfig.GameSettings;

namespace Korvel.Tests;

public class PhalanxTests : Battlefield
{
    public PhalanxTests() => HoldFire();

    static HealthEM WallHealth => Wall.linkedEntity.health!;

    [Fact]
    public void It_forms_across_the_road_only_against_a_target_and_holds_an_enemy_off_the_hero()
    {
        // A second without any target shows that time alone does not bring the wall out.
        game.Run(1);
        Assert.True(Wall.isDespawned);

        var raider = March(ahead: 6);
        game.Run(4);

        Assert.False(Wall.isDespawned);
        var place = Road.Project(Wall.Transform.Position);
        // The wall equals its own projection onto the road, so it stands on the road itself, 1.5
        // from the hero and facing along it.
        Assert.Equal(0, Vector3.Distance(place.Position, Wall.Transform.Position), 0.01f);
        Assert.Equal(1.5f, Vector3.Distance(Here, place.Position), 0.1f);
        Assert.Equal(1, Vector3.Dot(place.Forward, Wall.Transform.Forward), 0.01f);
        Assert.True(Lost(Wall.linkedEntity) > 0);
        Assert.Equal(0, Lost(Player));
        Assert.True(raider.Transform.Position.Z > Wall.Transform.Position.Z);
    }

    [Fact]
    public void Away_from_the_road_it_faces_the_target_and_throws_back_whoever_it_lands_on()
    {
        Legs.TeleportTo(Here + new Vector3(5.4f, 0, -1.5f), wrapCamera: true);
        var raider = Place(0, 1.7f);
        ((SplineMovementEM)raider.movement!).Init(Road);
        // The raider cannot walk, so any distance he gains comes from being thrown. He starts 1.7
        // ahead, only 0.2 past the spot where the wall forms, and must end more than 3 ahead.
        raider.movement.AllowMovement(false);

        game.Run(1);

        Assert.Equal(0, Vector3.Distance(Here + new Vector3(0, 0, 1.5f), Wall.Transform.Position), 0.05f);
        Assert.True(raider.Transform.Position.Z > Here.Z + 3);
    }

    [Fact]
    public void It_lets_the_hero_through_and_so_cannot_shut_him_in()
    {
        Form();

        game.Steer((Wall.Transform.Position - Here).XZ().Limited(1));

        game.RunUntil(() => Wall.isDespawned, within: 1);
    }

    [Fact]
    public void It_breaks_up_when_he_strays_and_stays_away_for_its_cooldown()
    {
        Form();
        // A step of 1.3 back is still tolerated, while the further 0.2 below makes 1.5 and breaks
        // the wall up.
        Legs.TeleportTo(Here + new Vector3(0, 0, -1.3f), wrapCamera: false);
        game.Run(0.3f);
        Assert.False(Wall.isDespawned);

        Legs.TeleportTo(Here + new Vector3(0, 0, -0.2f), wrapCamera: false);
        // Stops 0.2 seconds short of the cooldown, when the wall must still be away; the 0.5
        // seconds further down then carry the clock past it.
        game.Run(game.Config.game.phalangeTimerAfterDespawn - 0.2f);
        Assert.True(Wall.isDespawned);
        // An absent wall must not go on blocking bodies with its collider.
        Assert.False(Wall.m_boxCollider.Enabled);

        game.Run(0.5f);
        Assert.False(Wall.isDespawned);
    }

    [Theory]
    [InlineData(PhalangeRespawnCondition.AfterTimer)]
    [InlineData(PhalangeRespawnCondition.WhenLifeIsFull)]
    public void Beaten_down_or_fallen_with_the_hero_it_comes_back_on_its_feet(PhalangeRespawnCondition condition)
    {
        game.Config.game.phalangeRespawnCondition = condition;
        Form();
        // With 1 health left, the raider can beat the wall down within the three seconds allowed.
        WallHealth.SetHealth(1);
        var raider = March(ahead: 3);

        game.RunUntil(() => Wall.isDespawned, within: 3);
        Map.ReturnToPool(raider);
        game.Run(2);
        // While it is away the beaten wall counts as alive with a sliver of health, so later
        // healing starts from a living entity; it returns only at full life.
        Assert.Equal((false, 0.001f), (WallHealth.isDead, WallHealth.GetCurrentHealth()));
        Assert.False(Wall.m_visualObject.IsActive);

        game.RunUntil(() => !Wall.isDespawned, within: 12);
        Assert.True(WallHealth.IsFullLife());

        Hurt(Wall.linkedEntity, 5);
        Kill(Player);
        // The hero's death takes the wall down by another path, which does leave it dead, so the
        // next Form has to bring it back from that state.
        Assert.True(Wall.isDespawned && WallHealth.isDead);
        game.Run(1.5f);
        Player.health!.Revive();
        Form();
        // The height of the head tells a standing soldier from one still lying as a ragdoll.
        Assert.InRange(Wall.m_phalangeCharacters[0].m_ragdoll.bodyParts.head!.Position.Y, 0.75f, 1);
    }

    [Theory]
    [InlineData(1, new[] { 0.5f, -0.5f })]
    [InlineData(4, new[] { 1.5f, 0.5f, -0.5f, -1.5f })]
    [InlineData(5, new[] { 1, 0.5f, 0, -0.5f, -1 })]
    [InlineData(9, new[] { 1.5f, 1, 0.5f, 0, -0.5f, -1, -1.5f })]
    public void Its_soldiers_stand_in_one_row_or_two_staggered_ones(int size, float[] across)
    {
        ReachLevel(soldiers: size);

        var places = Wall.m_phalangeCharacters.Where(soldier => soldier.Owner.IsSwitchedOn)
            .Select(soldier => soldier.Transform.LocalPosition);

        // Up to size 4 all stand in front. Above that each odd index steps back by m_backSpacing:
        // size 5 puts 1, 0 and -1 in front and 0.5 and -0.5 behind. Size 1 still expects two
        // soldiers.
        Assert.Equal(across.Select((x, i) => new Vector3(x, 0, size > 4 && i % 2 == 1 ? -Wall.m_backSpacing : 0)), places);
    }

    void Form()
    {
        Place(0, 4.5f);
        // The limit of 12 seconds is long enough for a wall that must first sit out its cooldown
        // or heal.
        game.RunUntil(() => !Wall.isDespawned, within: 12);
        game.Run(0.5f);
    }
}
