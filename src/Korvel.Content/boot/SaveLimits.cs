namespace Korvel.Content;

/// <summary>What the tables allow a save to hold.</summary>
static class SaveLimits
{
    /// <summary>Sites taken off the map, by key, with their prices: a save that paid into one gets its coins back.</summary>
    static readonly Dictionary<string, ulong[]> Retired = new() { ["RuinsCourt"] = [35, 60, 100, 170] };

    public static SaveRepair Build(SceneObject root)
    {
        var map = MapLayout.Campaign;
        var waves = Waves.Load(map);
        return root.Add(new SaveRepair
        {
            m_waveAmounts = [.. map.Territories.Select(territory => waves[territory].Count())],
            m_turretPrices = map.TurretSites.ToDictionary(site => site.Key, site => site.Prices.Select(price => (ulong)price).ToArray()),
            m_retiredTurretPrices = Retired,
            m_firstTurretKey = map.TurretSites.Single(site => site.Tutorial == TurretTutorial.Build).Key,
            m_lastHeroLevel = (ulong)HeroLevels.OfHero().levelConfigs.Length,
            m_lastWeaponLevel = (ulong)HeroLevels.OfWeapon().levelConfigs.Length,
        });
    }
}
