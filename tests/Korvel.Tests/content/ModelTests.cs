/*
 * Holds the built models to what play needs of them: triangle budgets for enemies, aim and firing
 * events for the hero, and the footprint of turrets. The enemy and turret tests measure freshly
 * built meshes. The hero test has to place its scene and run time forward, because the pose and
 * the events come from the animation.
 */
using Korvel.Content;
using static Korvel.EnemyActorEM;

namespace Korvel.Tests;

public class ModelTests : BareRuntime
{
    [Fact]
    public void Enemies_stay_cheap_enough_to_draw_in_crowds()
    {
        (EnemyType Type, int Triangles)[] budgets =
        [
            (EnemyType.SMALL_CAC, 350), (EnemyType.MEDIUM_CAC, 350), (EnemyType.BIG_CAC, 500),
            (EnemyType.ELEPHANT_CAC, 900), (EnemyType.MONSTER_CAC, 900),
        ];

        // The lower bound of 1 makes a model without any triangles fail too.
        Assert.All(budgets, enemy => Assert.InRange(
            EnemyModels.Build(new("Enemy"), enemy.Type).Renderers.Sum(part => part.Mesh!.TriangleCount), 1, enemy.Triangles));
    }

    [Theory]
    [InlineData(1, 1.2f)]
    [InlineData(WeaponModels.LevelCount, 0.84f)]
    public void The_hero_aims_each_weapon_ahead_in_its_own_stance_and_fires_once(int level, float handHeight)
    {
        var root = new SceneObject("Hero");
        var hero = HeroModel.Build(root.AddChild("Skin"), skin: 0);
        var weapon = root.AddChild("Weapon");
        // The weapon follows the right hand through this constraint, so its position below tells
        // where the animated hand is.
        weapon.Add(new AnchorConstraint { Anchor = hero.Bone("RightHand") });
        var clips = WeaponModels.Build(weapon, level);
        var events = new List<string>();
        hero.Animation.EventRaised += events.Add;
        Stage.Place(root);

        hero.Animation.SetWeight(2, 1);
        Run(0.2f);
        Assert.Equal(handHeight, weapon.Transform.Position.Y, tolerance: 0.05f);
        // For a unit vector, 0.95 along Z allows about 18 degrees off straight ahead.
        Assert.True(weapon.Transform.Forward.Z > 0.95f);

        hero.Animation.Trigger("Fire");
        // Runs just past both clips. The list must match exactly, so an event missing, repeated,
        // out of order or raised before the trigger fails.
        Run(clips.StartupClip.Length + clips.RecoveryClip.Length + 0.05f);
        Assert.Equal(["ShootAE", "OnRecoveryComplete"], events);
    }

    /// <summary>The turret's body is what stops the hero: no part of a tower may stand beyond it as high as he is tall.</summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void A_turret_stands_within_its_body_as_high_as_the_hero_reaches(int level)
    {
        var model = TurretModels.Build(new SceneObject("Turret"), level);

        // Measures the farthest horizontal distance from the origin among vertices no higher than
        // the hero; parts above him may overhang.
        var reach = model.Renderers
            .SelectMany(part => part.Mesh!.Positions.Select(point => part.Transform.ToWorld(point)))
            .Where(point => point.Y <= Hero.Height)
            .Max(point => new Vector2(point.X, point.Z).Length());
        Assert.InRange(reach, 0.5f, TurretSiteLayout.BaseRadius + 0.001f);
    }
}
