/*
 * Turns a territory's layout into scene objects and ties them together in one Territory component.
 * Build makes the scenery, the wave manager and the frontier first, since the component and its
 * fight zone are given what these return. Turret sites follow, then the component with its zones,
 * and last the confetti for a conquest. The home territory takes another path: it starts
 * conquered, has no fog, and its turret sites get different markers.
 */
namespace Korvel.Content;

/// <summary>Builds a territory from its layout, its waves and its scenery.</summary>
static class Territories
{
    /// <param name="root">At the world's origin.</param>
    public static Territory Build(SceneObject root, TerritoryLayout layout, IEnumerable<WaveData> waves)
    {
        // The layout gives places in the world's space, but children are placed in their parent's.
        // The two agree here only because the root stands at the origin.
        var scenery = TerritoryScenery.Build(root.AddChild("Scenery"), layout);
        var waveManager = BuildWaveManager(root.AddChild("Waves"), layout, waves);
        var walls = BuildFrontier(root.AddChild("Frontier", layout.Gate), layout);

        // Our props keep the component's default for m_isPlayerObject, while the enemy's props,
        // like the shelters, set it to false.
        foreach (var prop in scenery.OurProps)
            prop.Add<PlayerEnemyObject>();
        foreach (var prop in scenery.EnemyProps)
            prop.Add(new PlayerEnemyObject { m_isPlayerObject = false });
        foreach (var site in layout.TurretSites)
            BuildTurretSite(root.AddChild(site.Key, site.Turret), site, layout);

        var territory = root.Add(new Territory
        {
            m_playerSpawnTransform = root.AddChild("Spawn", layout.Spawn).Transform,
            m_playerBaseTransform = root.AddChild("BasePoint", layout.Base).Transform,
            m_territoryWaveManager = waveManager,
            m_territoryGroundInstancedRenderer = [.. scenery.Ground.Select(Tintable)],
            m_territorySplineInstancedRenderer = [.. scenery.Road.Select(Tintable)],
            m_fogObjects = layout.IsHome ? [] : FogScenery.Build(root.AddChild("Fog"), layout),
            m_spline = layout.Road,
            m_beginTerritoryWavesInteractable = MapZones.Fight(root.AddChild("FightZone", layout.FightZone), waveManager, walls),
            m_conquerTerritoryInteractable = MapZones.Conquer(root.AddChild("ConquerZone", layout.ConquerZone)),
            m_isAlreadyConquered = layout.IsHome,
            m_conqueredColor = scenery.ConqueredColor,
        });

        var confetti = Effects.Confetti.BuildUnder(root, layout.ConquerZone);
        // A conquest that is flagged as instant passes without confetti.
        territory.onTerritoryConquered += instantly =>
        {
            if (!instantly)
                confetti.Play();
        };
        return territory;
    }

    /// <summary>
    /// Gives each ground or road renderer an InstancedRenderer on its own object, whereas a shelter
    /// has a single one for all its renderers.
    /// </summary>
    static InstancedRenderer Tintable(Renderer renderer) =>
        renderer.Owner.Add(new InstancedRenderer { attachedRenderer = [renderer] });

    /// <summary>
    /// The waves are enumerated twice, so the sequence must yield the same WaveData objects in the
    /// same order both times: entry i of m_battalionSettingsInWaves belongs to entry i of
    /// m_waveDatas. The shelters keep the layout's order too, because a battalion names its shelter
    /// by its index there.
    /// </summary>
    static TerritoryWaveManager BuildWaveManager(SceneObject root, TerritoryLayout layout, IEnumerable<WaveData> waves) =>
        root.Add(new TerritoryWaveManager
        {
            m_availableShelters = [.. layout.Shelters.Select(shelter => BuildShelter(root, shelter, layout.Theme))],
            m_waveDatas = [.. waves],
            m_battalionSettingsInWaves = [.. waves.Select(AsListed)],
        });

    static BattalionSettingsInWave AsListed(WaveData wave) =>
        new() { linkedWaveData = wave, battalionSettings = wave.battalionSettingsList };

    static Shelter BuildShelter(SceneObject parent, ShelterLayout layout, Theme theme)
    {
        var root = parent.AddChild("Shelter", layout.Position);
        root.Transform.LocalRotation = layout.Facing;
        root.Add(new PlayerEnemyObject { m_isPlayerObject = false });
        var scenery = ShelterScenery.Build(root, theme);

        // The solid has its own child so that the Obstacle layer applies to it and not to the
        // whole shelter.
        var footprint = root.AddChild("Footprint", Vector3.UnitY);
        footprint.Layer = Layers.Obstacle;
        footprint.Add(new CapsuleShape { Radius = ShelterLayout.Radius, Height = 8 });

        // The door is a point in the world, so it is brought into the shelter's space. That needs
        // the position and rotation set above; with the rotation set later, the door would swing
        // away from its place.
        return root.Add(new Shelter
        {
            m_spawnSquadsTransform = root.AddChild("Door", root.Transform.ToLocal(layout.Door)).Transform,
            m_shelterModelInstancedRenderer = root.Add(new InstancedRenderer { attachedRenderer = scenery.Renderers }),
            m_shelterLightSpriteRenderer = scenery.Light,
            m_squadSpawnRadius = ShelterLayout.SpawnRadius,
        });
    }

    /// <summary>
    /// The root stands at the gate, so the dust at -6 and 6 rises to the west and east of it.
    /// Barrier turns the shores' world positions into this root's space by itself.
    /// </summary>
    static FrontierWalls BuildFrontier(SceneObject root, TerritoryLayout layout)
    {
        var scenery = FrontierScenery.Build(root, layout);
        return root.Add(new FrontierWalls
        {
            m_leftDoor = scenery.LeftDoor,
            m_rightDoor = scenery.RightDoor,
            m_leftWallsContainer = scenery.LeftWalls,
            m_rightWallsContainer = scenery.RightWalls,
            m_leftWallsPS = Effects.WallDust.BuildUnder(root, new(-6, 0, 0)),
            m_righttWallsPS = Effects.WallDust.BuildUnder(root, new(6, 0, 0)),
            m_barrier = Boundaries.Barrier(root, layout),
        });
    }

    static void BuildTurretSite(SceneObject root, TurretSiteLayout site, TerritoryLayout territory)
    {
        // The root stands at the turret, so the zone and the upgrade circle become offsets from
        // it: a turret at x = 3 with its zone at x = 5 gives 2.
        TurretSites.Build(root, site.Key, site.Zone - site.Turret, site.Upgrade - site.Turret, site.Prices, territory.Index);
        // There are three cases. A site outside the home territory is marked as a player's object,
        // a home site waits for the first turret, and the home site with the Build tutorial gets
        // neither marker, which leaves a place to build that first turret.
        if (!territory.IsHome)
            root.Add<PlayerEnemyObject>();
        else if (site.Tutorial != TurretTutorial.Build)
            root.Add<ShownAfterFirstTurret>();
    }
}
