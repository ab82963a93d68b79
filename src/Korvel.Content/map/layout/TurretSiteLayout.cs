namespace Korvel.Content;

public enum TurretTutorial { None, Build, Upgrade }

/// <param name="Key">Names the site's saved record: changing it loses the turret in existing saves.</param>
/// <param name="Zone">Where the hero pays for the turret.</param>
/// <param name="Upgrade">Where he pays for each level after the first, and reads the level panel.</param>
/// <param name="Prices">One for each level.</param>
public sealed record TurretSiteLayout(
    string Key, Vector3 Turret, Vector3 Zone, Vector3 Upgrade, IReadOnlyList<int> Prices, TurretTutorial Tutorial)
{
    public const float TurretRadius = 1;

    /// <summary>How far the drawn base of the widest tower reaches, and so the turret's body, which the hero walks round.</summary>
    public const float BaseRadius = 1.15f;
    public const float ZoneRadius = 1.2f;

    /// <summary>
    /// How far apart two payment circles stand, a site's own two among them: the width of a circle and of the hero, so that wherever
    /// he stands in one, he is clear of the other, such as the next level's circle that appears once the turret stands. Upgrading
    /// is a step that he takes.
    /// </summary>
    public const float UpgradeStep = 2 * ZoneRadius + 2 * Hero.Radius;

    /// <summary>
    /// How far across and how far north of a turret its tallest tower hides the ground from the camera: no circle's middle may lie
    /// there.
    /// </summary>
    public static readonly Vector2 TowerShade = new(1.8f, 3.4f);

    /// <summary>The level panel floats over the site's own ground, this share of the way from the turret to the upgrade circle.</summary>
    public const float PanelShare = 0.45f;

    public const float PanelHeight = 1.9f;

    /// <summary>The level panel's width and height, in world units.</summary>
    public static readonly Vector2 PanelSize = new(3.1f, 1.8f);

    /// <summary>
    /// How far around <see cref="PanelGround"/> the ground lies that the panel hides from the camera: facing the camera, the
    /// panel hides a stretch of ground deeper than itself is high.
    /// </summary>
    public static float PanelReach => new Vector2(PanelSize.X, PanelSize.Y / MathF.Sin(GameCamera.Pitch * Maths.ToRadians)).Length() / 2;

    /// <summary>Where the panel floats, over the site.</summary>
    public Vector3 Panel => PanelOver(Turret, Upgrade);

    /// <inheritdoc cref="Panel"/>
    public static Vector3 PanelOver(Vector3 turret, Vector3 upgrade) => Vector3.Lerp(turret, upgrade, PanelShare) + Vector3.UnitY * PanelHeight;

    public static bool IsShadedBy(Vector3 turret, Vector3 circle) =>
        circle.Z > turret.Z && circle.Z - turret.Z < TowerShade.Y && MathF.Abs(circle.X - turret.X) < TowerShade.X;

    /// <summary>The middle of the ground that the camera, looking down past the panel, sees it against.</summary>
    public Vector3 PanelGround => Panel.Flat() + Vector3.UnitZ * PanelHeight / MathF.Tan(GameCamera.Pitch * Maths.ToRadians);
}
