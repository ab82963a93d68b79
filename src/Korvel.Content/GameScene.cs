/*
 * Builds the playable scene from the campaign layout and returns two roots, the game manager and
 * the world. Build is passed to the scene as a method, so nothing is made until the scene calls
 * it. BuildMap fills the world first; the turret tutorials then search that filled world for their
 * turrets, so they cannot be built before it.
 */
namespace Korvel.Content;

static class GameScene
{
    public static Scene Scene => new("GameScene", Build);

    static IEnumerable<SceneObject> Build()
    {
        var layout = MapLayout.Campaign;
        var world = new SceneObject("Map");
        var manager = new SceneObject("GameManager").Add(new GameManager { map = BuildMap(world, layout) });
        BuildTurretTutorials(world, layout);
        ScreenEffects.Template.BuildUnder(world);
        UpgradeStage.Build(world);
        if (GameOptions.Current.DebugTools)
            DebugScenery.Build(world.AddChild("DebugTools"), layout);
        return [manager.Owner, world];
    }

    static Map BuildMap(SceneObject root, MapLayout layout)
    {
        SeaScenery.Build(root.AddChild("Sea"));
        FogScenery.BuildHorizon(root.AddChild("Horizon"), layout);
        Boundaries.Build(root.AddChild("Boundaries"), layout);
        MapZones.ComingSoon(root.AddChild("ComingSoon", layout.Sign));

        // Waves are looked up by territory below, so they have to come from this same layout.
        var waves = Waves.Load(layout);
        // The first territory is home: it places both the hero and the base, so the layout needs
        // at least one.
        var home = layout.Territories[0];
        return root.Add(new Map
        {
            player = Hero.Template.BuildUnder(root, home.Spawn),
            phalange = Phalanx.Template.BuildUnder(root),
            playerBase = PlayerBase.Build(root.AddChild("PlayerBase", home.Base)),
            m_enemyPoolsContainer = root.AddChild("EnemyPools").Transform,
            m_territoryList = [.. layout.Territories.Select(land => Territories.Build(root.AddChild(land.Name), land, waves[land]))],
        });
    }

    static void BuildTurretTutorials(SceneObject world, MapLayout layout)
    {
        // The upgrade site needs two zones: the first buys the turret, the second its upgrade. The
        // build site needs only one.
        var toUpgrade = ZonesOf(TurretTutorial.Upgrade);
        world.AddChild("TurretTutorials").Add(new TurretTutorialManager
        {
            m_firstTurretCurrencyUnlocker = ZonesOf(TurretTutorial.Build)[0],
            m_turretToUpgradeCurrencyUnlocker = toUpgrade[0],
            m_upgradeTurretCurrencyUnlocker = toUpgrade[1],
        });

        CurrenciesUnlockerInteractable[] ZonesOf(TurretTutorial tutorial)
        {
            // Single throws unless exactly one site carries the tutorial, and below unless exactly
            // one built turret has its key.
            string key = layout.TurretSites.Single(site => site.Tutorial == tutorial).Key;
            return world.GetAllInChildren<TurretObject>().Single(turret => turret.m_key == key).m_turretCurrenciesInteractable;
        }
    }
}
