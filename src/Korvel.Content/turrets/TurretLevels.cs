/*
 * Loads the turret table once, when the type is first used, and makes one visual template for each
 * row. The position of a row is its level less one, and Rows, Visuals and the prices passed to For
 * are all matched by that index. There may be fewer prices than rows, but not more, or the lookup
 * fails.
 */
namespace Korvel.Content;

/// <summary>What a turret is at each level: its figures, its model and its weapon.</summary>
static class TurretLevels
{
    const string FileName = "turrets.json";

    /// <summary>Slow enough not to pass a raider between two physics steps.</summary>
    const float BoltSpeed = 22;

    /// <summary>
    /// A table of any other length stops the type from loading, so a new level needs both a row and
    /// a model.
    /// </summary>
    static readonly IReadOnlyList<Row> Rows = Table.Load(FileName, Read) is { Count: TurretModels.LevelCount } rows
        ? rows
        : throw new TableException($"{FileName}: must have one entry for each of the {TurretModels.LevelCount} turret models");

    /// <summary>
    /// Must stay below Rows, since static fields are set in the order they are written.
    /// </summary>
    static readonly Template<TurretVisual>[] Visuals = [.. Rows.Select((row, index) => Visual(index + 1, row))];

    /// <param name="territory">The index of the territory in which the turret stands.</param>
    /// <param name="prices">One for each level that it can reach.</param>
    public static TurretUpgradeInfo For(int territory, IReadOnlyList<int> prices) => new()
    {
        displayConfig = new() { displayName = "Turret", sprite = Sprites.Hammer },
        levelConfigs =
        [
            .. prices.Select((price, index) => new TurretLevelConfig
            {
                cost = (ulong)price,
                damage = Rows[index].Damage[territory],
                fireRate = Rows[index].FireRate,
                turretVisual = Visuals[index],
            }),
        ],
    };

    /// <summary>
    /// Every field in the file has to be read here, or the table is rejected. Damage needs a number
    /// for each campaign territory because For picks from it by territory index.
    /// </summary>
    static Row Read(TableEntry entry) => new(
        entry.Wholes("damage", min: 1, atLeast: MapLayout.Campaign.Territories.Count),
        entry.Number("fireRate", min: 0.1f),
        entry.Number("range", min: 1),
        entry.Whole("piercing", min: 1));

    static Template<TurretVisual> Visual(int level, Row row)
    {
        // Made outside the delegate below, so each run of that delegate gives its weapon the same
        // bolt template.
        var bolt = Projectiles.Of($"Bolt {level}", root => TurretModels.Projectile(root, level));
        return new($"Turret level {level}", root =>
        {
            var tower = root.AddChild("Model");
            // Has to be built before the rest, which takes its head, muzzle, bolt and clips from
            // it.
            var model = TurretModels.Build(tower, level);
            tower.Add(new TurretSwivel { m_head = model.Head });
            // The renderer, relay and weapon are added while this initialiser is evaluated, so
            // they are on their objects before the TurretVisual itself is added.
            return root.Add(new TurretVisual
            {
                instancedRenderer = root.Add(new InstancedRenderer { attachedRenderer = [.. model.Renderers] }),
                animator = model.Animation,
                animationEventRelay = tower.Add<AnimationEventRelay>(),
                m_turretHead = model.Head,
                turretWeapon = model.Muzzle.Add(new Weapon
                {
                    level = level,
                    range = row.Range,
                    piercingAmount = row.Piercing,
                    startUp = 45,
                    projectileTemplate = bolt,
                    projectileSpeed = BoltSpeed,
                    projectileRangeOffset = 2,
                    m_renderer = model.Bolt,
                    m_startupClip = model.StartupClip,
                    m_recoveryClip = model.RecoveryClip,
                    m_feedbackOnShoot = GameFeedbacks.CrossbowShot,
                    m_audioSource = model.Muzzle.Add<SoundSource>(),
                }),
            });
        });
    }

    /// <summary>
    /// Damage has one number per territory. The other figures hold for the level everywhere.
    /// </summary>
    sealed record Row(IReadOnlyList<int> Damage, float FireRate, float Range, int Piercing);
}
