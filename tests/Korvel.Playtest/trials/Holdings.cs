using Korvel.Content;

namespace Korvel.Playtest;

/// <summary>All that a player has won or paid for, in a form that can be compared across a relaunch.</summary>
/// <param name="Turrets">The level of each site that has been paid into, and what is paid towards the next.</param>
public sealed record Holdings(int Territory, int Wave, ulong Coins, ulong HeroLevel, ulong WeaponLevel, string Turrets)
{
    const CurrencyType Coin = CurrencyType.SoftCurrency;

    /// <summary>Takes stock of a loaded game, and throws unless every coin spent is found again in something bought.</summary>
    public static Holdings Of(TestGame game)
    {
        var datas = game.Datas;
        var records = datas.unlockableSavedInfosDictionary;
        ulong hero = records[VelmoraGlobalEvents.playerKey].CurrentLevel, weapon = records[VelmoraGlobalEvents.weaponKey].CurrentLevel;
        long paid = PriceOf(HeroLevels.OfHero(), hero) + PriceOf(HeroLevels.OfWeapon(), weapon);

        var turrets = "";
        foreach (var site in MapLayout.Campaign.TurretSites)
        {
            if (!records.TryGetValue(site.Key, out var record))
                continue;

            int level = (int)record.CurrentLevel;
            long towardsNext = site.Prices.ElementAtOrDefault(level) - (long)record.CurrentCosts.GetValueOrDefault(Coin);
            paid += site.Prices.Take(level).Sum() + towardsNext;
            if (level > 0 || towardsNext > 0)
                turrets += $"{site.Key} {level}+{towardsNext} ";
        }

        var holdings = new Holdings(datas.currentTerritoryIndex, datas.currentWaveIndex, datas.mainCurrency, hero, weapon, turrets);
        if (paid != (long)datas.totalCurrenciesSpent[Coin])
            throw new InvalidOperationException($"{datas.totalCurrenciesSpent[Coin]} coins were spent, but {paid} bought {holdings}.");
        return holdings;
    }

    /// <summary>Throws unless the game that was just relaunched holds all this, in its save and on the field.</summary>
    public void RequireKeptBy(TestGame game)
    {
        var now = Of(game);

        // The weapon's tutorial may add coins as it resumes.
        if (now.Coins < Coins || now with { Coins = Coins } != this)
            throw new InvalidOperationException($"Quit with {this}, but came back with {now}.");

        Require(game.Map.TerritoryList.Count(territory => territory.IsConquered) == Territory, "a conquest");
        Require(game.Hero.health!.MaxHealthPoints == HeroLevels.OfHero().levelConfigs[HeroLevel - 1].health, "a hero level");
        var weapon = game.Hero.weaponHolder!.EquipedWeapon!;
        Require(weapon.damage == HeroLevels.OfWeapon().levelConfigs[WeaponLevel - 1].damage, "a weapon level");
        foreach (var site in Stage.FindAll<TurretObject>())
        {
            ulong level = game.Datas.unlockableSavedInfosDictionary.GetValueOrDefault(site.m_key)?.CurrentLevel ?? 0;
            var standing = site.m_turretStructure.Owner.GetInChildren<TurretVisual>();
            Require(level == 0 || standing?.turretWeapon.damage == site.turretUpgrades.levelConfigs[level - 1].damage, site.m_key);
        }
    }

    static long PriceOf(AUpgradeInfo table, ulong level) =>
        table.GetLevelConfig<LevelConfig>()[1..(int)level].Sum(config => (long)config.cost);

    void Require(bool isOnTheField, string what)
    {
        if (!isOnTheField)
            throw new InvalidOperationException($"The save holds {this}, but the field lacks {what}.");
    }
}
