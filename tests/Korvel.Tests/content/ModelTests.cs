using Korvel.Content;

namespace Korvel.Tests;

public class ModelTests : BareRuntime
{
    [Fact]
    public void Enemies_stay_cheap_enough_to_draw_in_crowds()
    {
        (Func<SceneObject, CharacterModel> Build, int Triangles)[] budgets =
        [
            (EnemyModels.Raider, 350), (EnemyModels.Soldier, 350), (EnemyModels.Brute, 500),
            (EnemyModels.Elephant, 900), (EnemyModels.Monster, 900),
        ];

        Assert.All(budgets, enemy =>
            Assert.InRange(enemy.Build(new("Enemy")).Renderers.Sum(part => part.Mesh!.TriangleCount), 1, enemy.Triangles));
    }

    [Theory]
    [InlineData(1, 1.2f)]
    [InlineData(WeaponModels.LevelCount, 0.84f)]
    public void The_hero_aims_each_weapon_ahead_in_its_own_stance_and_fires_once(int level, float handHeight)
    {
        var root = new SceneObject("Hero");
        var hero = HeroModel.Build(root.AddChild("Skin"), skin: 0);
        var weapon = root.AddChild("Weapon");
        weapon.Add(new AnchorConstraint { Anchor = hero.Bone("RightHand") });
        var clips = WeaponModels.Build(weapon, level);
        var events = new List<string>();
        hero.Animation.EventRaised += events.Add;
        Stage.Place(root);

        hero.Animation.SetWeight(2, 1);
        Run(0.2f);
        Assert.Equal(handHeight, weapon.Transform.Position.Y, tolerance: 0.05f);
        Assert.True(weapon.Transform.Forward.Z > 0.95f);

        hero.Animation.Trigger("Fire");
        Run(clips.StartupClip.Length + clips.RecoveryClip.Length + 0.05f);
        Assert.Equal(["ShootAE", "OnRecoveryComplete"], events);
    }
}
