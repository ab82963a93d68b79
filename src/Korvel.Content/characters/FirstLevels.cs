namespace Korvel.Content;

/// <summary>Gives the hero and the phalanx their first levels when nothing has announced any.</summary>
sealed class FirstLevels : Component
{
    protected override void OnStart()
    {
        var visual = Require<PlayerVisualEM>();
        if (visual.Current is not null)
            return;

        var level = new PlayerLevelConfig { health = 100, phalangeHealth = 60, phalangeSize = 2, playerVisual = Hero.Skin(0) };
        visual.OnPlayerLevelInit(level);
        visual.OnWeaponLevelInit(new PlayerWeaponLevelConfig { damage = 10, fireRate = 1.5f, weapon = HeroWeapons.Of(1) });
        Stage.Find<PhalangeEC>(includeInactive: true)?.OnPlayerLevelInit(level);
    }
}
