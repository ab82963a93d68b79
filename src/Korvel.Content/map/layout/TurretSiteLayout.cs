namespace Korvel.Content;

public enum TurretTutorial { None, Build, Upgrade }

/// <param name="Key">Names the site's saved record: changing it loses the turret in existing saves.</param>
/// <param name="Prices">One for each level.</param>
public sealed record TurretSiteLayout(string Key, Vector3 Turret, Vector3 Zone, IReadOnlyList<int> Prices, TurretTutorial Tutorial)
{
    public const float TurretRadius = 1;
    public const float ZoneRadius = 1.2f;
}
