namespace Korvel.Content;

/// <summary>What the tables allow a save to hold.</summary>
static class SaveLimits
{
    public static SaveRepair Build(SceneObject root)
    {
        var map = MapLayout.Campaign;
        var waves = Waves.Load(map);
        return root.Add(new SaveRepair
        {
            m_waveAmounts = [.. map.Territories.Select(territory => waves[territory].Count())],
            m_turretPrices = map.TurretSites.ToDictionary(site => site.Key, site => site.Prices.Select(price => (ulong)price).ToArray()),
            m_firstTurretKey = map.TurretSites.Single(site => site.Tutorial == TurretTutorial.Build).Key,
            m_lastHeroLevel = (ulong)HeroLevels.OfHero().levelConfigs.Length,
            m_lastWeaponLevel = (ulong)HeroLevels.OfWeapon().levelConfigs.Length,
        });
    }
}
