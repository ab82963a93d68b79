namespace Korvel;

/// <param name="piercingAmount">How many enemies the shot damages; 0 or less for all that it touches.</param>
/// <param name="upCurvature">The height of the arc's peak above the straight line.</param>
public sealed record ProjectileInfo(float speed, Vector3 destination, DamageInfos damageInfos, int piercingAmount, float upCurvature);
