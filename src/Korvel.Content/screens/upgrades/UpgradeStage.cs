/*
 * Builds the model scene for the upgrade popup and hands its pieces to a PlayerWeaponUIRender.
 * Build sets up the stage from View, adds the plinths, then calls Skin once per hero skin and
 * Weapon once per level. The skins share one spot and the weapons another, so they overlap unless
 * all but one of each are hidden.
 */
using Korvel.UI;

namespace Korvel.Content;

/// <summary>The upgrade popup's preview: the hero and his weapon, each on a plinth.</summary>
static class UpgradeStage
{
    public static readonly Diorama View = new(place: 0, 880, 500);

    static readonly Vector3 HeroPlace = new(-0.95f, 0, 0);
    static readonly Vector3 WeaponPlace = new(1.2f, 0, 0);

    /// <summary>
    /// Static fields are set in the order they are written, so both places must stay above this
    /// mesh, or the plinths would land at the origin.
    /// </summary>
    static readonly Mesh Plinths = new MeshBuilder()
        .Add(Plinth(radius: 0.9f), HeroPlace)
        .Add(Plinth(radius: 0.65f), WeaponPlace)
        .Build();

    /// <summary>Belongs in the game scene, as it looks the popup up when it is created.</summary>
    public static PlayerWeaponUIRender Build(SceneObject parent)
    {
        var root = parent.AddChild(nameof(UpgradeStage));
        var stage = View.Build(root, "Stage", from: new(0, 2.5f, -7.4f), lookAt: new(0, 1.08f, 0));
        stage.AddChild("Plinths").Add(new MeshRenderer { Mesh = Plinths });
        var weapons = stage.AddChild("Weapons", WeaponPlace with { Y = 1.15f });
        // Turns the container, so all the levels share one angle. 0 and 360 look the same and the
        // easing is linear, so the loop shows no seam.
        weapons.Add(new UISequencer
        {
            Steps = chain => chain.Then(
                Tweens.Between(0, 360, 7, yaw => weapons.Transform.LocalAngles = new(0, yaw, 0)).Ease(EaseKind.Linear)),
            Loops = true,
            PlaysOnEnable = true,
        });

        // A skin's number is its index, but levels start at 1, so level n sits at index n - 1.
        return root.Add(new PlayerWeaponUIRender
        {
            m_mainObject = stage,
            m_animatorArray = [.. Enumerable.Range(0, HeroModel.SkinCount).Select(skin => Skin(stage, skin))],
            m_weaponContainer = weapons.Transform,
            m_weaponObjectArray = [.. Enumerable.Range(1, WeaponModels.LevelCount).Select(level => Weapon(weapons, level))],
        });
    }

    /// <summary>
    /// The profile climbs from the foot to the middle of the top, which lies at height 0, where the
    /// hero stands.
    /// </summary>
    static MeshBuilder Plinth(float radius) => new MeshBuilder().Lathe(
        [
            (radius + 0.12f, -0.6f, Palette.Stone), (radius + 0.12f, -0.26f, Palette.Marble), (radius - 0.04f, -0.26f, Palette.DeepBlue),
            (radius - 0.04f, -0.1f, Palette.Gold), (radius, -0.1f, Palette.Gold), (radius, 0, Palette.Gold),
            (radius - 0.08f, 0, Palette.Marble), (0, 0, Palette.Marble),
        ],
        sides: 20);

    static AnimationPlayer Skin(SceneObject stage, int skin)
    {
        var hero = stage.AddChild($"Skin {skin}", HeroPlace);
        hero.Transform.LocalAngles = new(0, 165, 0);
        var animation = HeroModel.Build(hero, skin, HeroMotions.Preview).Animation;
        animation.UsesRealTime = true;
        return animation;
    }

    // Stood on end inside a holder, as the holder is what spins.
    static SceneObject Weapon(SceneObject parent, int level)
    {
        // The last level alone gets the crossbow's offset and size, so raising LevelCount moves
        // them to the new last level.
        bool isCrossbow = level == WeaponModels.LevelCount;
        var holder = parent.AddChild($"Weapon {level}");
        var leaning = holder.AddChild("Lean");
        leaning.Transform.LocalAngles = new(0, 0, -14);
        var model = leaning.AddChild("Model", new(0, isCrossbow ? -0.5f : -0.25f, 0));
        (model.Transform.LocalAngles, model.Transform.LocalScale) = (new(-90, 0, 0), new(isCrossbow ? 1.45f : 1.15f));
        WeaponModels.Build(model, level);
        return holder;
    }
}
