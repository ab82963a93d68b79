using Korvel.Tasking;

namespace Korvel.Content;

/// <summary>A place for a turret: its foundation, the turret itself once it is built, and a payment zone for each level.</summary>
public static class TurretSites
{
    const float ZoneRadius = TurretSiteLayout.ZoneRadius;

    /// <summary>The hero walks onto the build circle on purpose, so its gauge fills quickly.</summary>
    const float BuildFillSeconds = 0.6f;

    /// <summary>After an upgrade, the next level's circle appears under the hero who paid: time to walk off before it takes a coin.</summary>
    const float UpgradeFillSeconds = 2;

    /// <summary>A bolt heads along the line from the turret's entity to its target, so the entity hangs among the muzzles.</summary>
    const float AimHeight = 1.7f;

    static readonly Mesh Foundation = new MeshBuilder()
        .Cylinder(1.02f, 0.07f, Palette.Stone.Darker(0.12f), sides: 10)
        .Around(10, rim => rim.BevelledBox(new(0.56f, 0.16f, 0.24f), 0.04f, Palette.Stone, at: new(0, 0.07f, 1)))
        .Build();

    /// <param name="root">Where the turret stands.</param>
    /// <param name="zoneAt">Where the hero pays for the turret, in the root's space.</param>
    /// <param name="upgradeAt">Where he pays for the levels after the first, and sees what the next one brings.</param>
    /// <param name="territory">The index of the site's territory, which sets the turret's strength.</param>
    public static TurretObject Build(
        SceneObject root, string key, Vector3 zoneAt, Vector3 upgradeAt, IReadOnlyList<int> prices, int territory)
    {
        root.AddChild("Foundation").Add(new MeshRenderer { Mesh = Foundation, CastsShadow = false });

        var built = root.AddChild("Built");
        var footprint = built.AddChild("Footprint", Vector3.UnitY);
        footprint.Layer = Layers.Obstacle;
        footprint.Add(new CapsuleShape { Radius = TurretSiteLayout.BaseRadius, Height = 6 });
        footprint.Add(new GuideObstacle { m_radius = TurretSiteLayout.BaseRadius });

        var popup = TurretSigns.Stats(built.AddChild("Sign", TurretSiteLayout.PanelOver(Vector3.Zero, upgradeAt)));
        var turret = built.AddChild("Turret", Vector3.UnitY * AimHeight);
        var structure = BuildTurret(turret, root, popup, TurretLevels.For(territory, prices));

        // The stats wait among the upgrade circles rather than in what grows with the turret, whose growth would sweep them over
        // the hero who has just built, and open with the turret.
        var upgrades = root.AddChild("Upgrades", upgradeAt);
        var statsZone = GroundZones.Trigger<InteractionZone>(upgrades.AddChild("Stats zone"), ZoneRadius);
        statsZone.Owner.Add(new StatsDisplayInteractable { m_interactionZone = statsZone, m_popup = popup });
        statsZone.Owner.SetActive(false);

        CurrenciesUnlockerInteractable[] points = [.. BuildPaymentPoints(root.AddChild("Payment", zoneAt), upgrades, key, structure, built)];
        points[0].onUnlock += ShowStats;
        foreach (var point in points)
            point.onUnlockFromLoad += ShowStats;
        return root.Add(new TurretObject
        {
            m_key = key,
            turretUpgrades = structure.turretUpgrades,
            m_turretStructure = structure,
            m_turretCurrenciesInteractable = points,
        });

        void ShowStats() => statsZone.Owner.SetActive(true);
    }

    static TurretStructureEM BuildTurret(SceneObject turret, SceneObject site, TurretStatDisplayPopup popup, TurretUpgradeInfo levels)
    {
        turret.Add(new Entity { layer = EntityLayer.Turret });
        turret.Add(new HealthSensorEM { m_entityLayerToDetect = EntityLayer.Unit, m_checkFlagMethod = CheckFlagMethod.HasAtLeastOne });
        turret.Add<AttackEM>();
        turret.Add<WeaponHolderEM>();
        turret.Add<EntityFightAnimationEM>();
        turret.Add<ForwardLookAtEM>();
        turret.Add<TargetingEC>();
        turret.Add<ShootingEC>();
        turret.Add(new TurretVisualEM
        {
            m_worldMessageDisplay = WorldMessages.Build(site, height: 3.5f, "LEVEL UP!", Tone.Gold, width: 420),
            m_particleSystemOnBuild = Effects.BuildBurst.BuildUnder(site),
            m_particleSystemOnUpgrade = Effects.UpgradeBurst.BuildUnder(site),
        });
        return turret.Add(new TurretStructureEM { turretUpgrades = levels, m_statDisplayPopup = popup });
    }

    static IEnumerable<CurrenciesUnlockerInteractable> BuildPaymentPoints(
        SceneObject place, SceneObject upgradePlace, string key, TurretStructureEM structure, SceneObject built)
    {
        var levels = structure.turretUpgrades.levelConfigs;
        var first = BuildPaymentPoint(place.AddChild("Build"), new() { key = key, index = 0 }, levels[0].cost, Sprites.Hammer, BuildFillSeconds);
        first.onUnlock += () => SoundManager.Instance.PlaySound(SoundKeys.Sfx.TurretCreate, 1, 1);
        var build = first.Owner.Add(new CurrencyUnlockerStructureBuild
        {
            m_structureModule = structure,
            m_currenciesUnlockerVisual = first.m_visual,
            m_visualStructureToBuildObject = built,
            m_buidableStructureObject = structure.Owner,
        });
        yield return first;

        for (var level = 2; level <= levels.Length; level++)
        {
            var next = BuildPaymentPoint(upgradePlace.AddChild($"Upgrade {level}"), new(), levels[level - 1].cost, icon: null, UpgradeFillSeconds);
            next.Owner.Add(new CurrencyUnlockerStructureUpgrade
            {
                m_structureModule = structure,
                m_currenciesUnlockerVisual = next.m_visual,
                m_structureBuildCurrencyUnlocker = build,
                m_structureToUpgradeObject = structure.Owner,
                m_upgradeLevel = (ulong)level,
            });
            yield return next;
        }
    }

    static CurrenciesUnlockerInteractable BuildPaymentPoint(
        SceneObject root, CurrencyUnlocker unlocker, ulong price, Sprite? icon, float fillSeconds)
    {
        root.Add(unlocker);
        var zone = GroundZones.Trigger<CurrencyInteractionZone>(root.AddChild("Zone"), ZoneRadius);
        zone.m_interactionDurationRequiredToSpend = fillSeconds;

        // While it is live, a hero who stopped on the guide line across it would pay: the line leads round it, unless it leads to it.
        zone.Owner.Add(new GuideObstacle { m_radius = ZoneRadius });
        var visual = GroundZones.Payment(root.AddChild("Visual"), zone, ZoneRadius, icon, price);

        // Nothing shows until the saved record has said which level is next.
        zone.Owner.SetActive(false);
        visual.Owner.SetActive(false);
        return root.Add(new CurrenciesUnlockerInteractable { m_interactionZone = zone, m_visual = visual });
    }
}
