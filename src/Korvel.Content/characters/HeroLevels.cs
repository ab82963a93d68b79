/*
 * Turns two JSON tables into upgrade info, so that a level's cost, strength and look are data.
 * OfHero and OfWeapon each build a new object on every call and hand Table.Load the reader for
 * their kind of entry.
 */
namespace Korvel.Content;

/// <summary>What the hero and his weapon are at each level, and what each level costs.</summary>
static class HeroLevels
{
    public static PlayerUpgradeInfo OfHero() => new()
    {
        displayConfig = new() { displayName = "Hero", sprite = Sprites.Helmet },
        levelConfigs = [.. Table.Load("hero_levels.json", ReadHero)],
    };

    public static PlayerWeaponUpgradeInfo OfWeapon() => new()
    {
        displayConfig = new() { displayName = "Weapon", sprite = Sprites.Javelin },
        levelConfigs = [.. Table.Load("weapon_levels.json", ReadWeapon)],
    };

    /// <summary>
    /// The limits come from the code that supplies the parts: a squad above 7 needs
    /// Phalanx.MostSoldiers raised first, and skin counts from 0, so its top value is SkinCount -
    /// 1.
    /// </summary>
    static PlayerLevelConfig ReadHero(TableEntry entry) => new()
    {
        cost = (ulong)entry.Whole("cost"),
        health = entry.Whole("health", min: 1),
        criticalRate = entry.Number("criticalRate", max: 100),
        phalangeSize = entry.Whole("phalanxSize", min: 1, max: Phalanx.MostSoldiers),
        phalangeHealth = entry.Whole("phalanxHealth", min: 1),
        playerVisual = Hero.Skin(entry.Whole("skin", max: HeroModel.SkinCount - 1)),
    };

    /// <summary>
    /// Here weapon counts from 1, unlike skin, because HeroWeapons.Of subtracts 1 to index its
    /// array.
    /// </summary>
    static PlayerWeaponLevelConfig ReadWeapon(TableEntry entry) => new()
    {
        cost = (ulong)entry.Whole("cost"),
        damage = entry.Whole("damage", min: 1),
        fireRate = entry.Number("fireRate", min: 0.1f),
        weapon = HeroWeapons.Of(entry.Whole("weapon", min: 1, max: WeaponModels.LevelCount)),
    };
}
