namespace Korvel.Content;

/// <summary>The hero's weapons. Their damage and fire rate come with the level at which they are held.</summary>
public static class HeroWeapons
{
    static readonly Template<Weapon>[] All =
    [
        Create("Javelin", level: 1, range: 6, speed: 16, piercing: 1, GameFeedbacks.SpearThrow),
        Create("War spear", level: 2, range: 6.5f, speed: 17, piercing: 2, GameFeedbacks.SpearThrow),
        Create("Trident", level: 3, range: 7, speed: 18, piercing: 3, GameFeedbacks.SpearThrow),
        Create("Crossbow", level: 4, range: 7.5f, speed: 22, piercing: 3, GameFeedbacks.CrossbowShot),
    ];

    /// <param name="level">From 1 to <see cref="WeaponModels.LevelCount"/>.</param>
    public static Template<Weapon> Of(int level) => All[level - 1];

    static Template<Weapon> Create(string name, int level, float range, float speed, int piercing, Feedback feedback)
    {
        var projectile = Projectiles.Of($"{name} in flight", root => WeaponModels.Projectile(root, level));
        return new(name, root =>
        {
            var model = WeaponModels.Build(root, level);
            return root.Add(new Weapon
            {
                level = level,
                range = range,
                piercingAmount = piercing,

                // Most of a throw is the wind-up, or his hand would be empty most of the time.
                startUp = 55,
                projectileTemplate = projectile,
                projectileSpeed = speed,
                projectileRangeOffset = 2,
                projectileUpCurvature = 0.2f,
                parentConstraint = root.Add<AnchorConstraint>(),
                m_renderer = model.Renderer,
                m_startupClip = model.StartupClip,
                m_recoveryClip = model.RecoveryClip,
                m_feedbackOnShoot = feedback,
                m_audioSource = root.Add<SoundSource>(),
            });
        });
    }
}
