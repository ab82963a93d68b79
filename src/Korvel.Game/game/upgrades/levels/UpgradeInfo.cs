/*
 * Holds a typed table of levels, which the base class reads as plain LevelConfig entries, beside a
 * preview of a growth formula that is written to its own array and not to the table.
 */
namespace Korvel;

public class UpgradeInfo<T> : AUpgradeInfo where T : LevelConfig
{
    public Scaling scaling;
    public float[] preview = [];
    public (int from, int to) balanceWindow;
    public T[] levelConfigs = [];

    /// <summary>
    /// Array covariance allows the cast without a copy, so the caller gets the table itself. It
    /// throws when the entries' type is not TConfig or derived from it.
    /// </summary>
    public override TConfig[] GetLevelConfig<TConfig>() => (TConfig[])(LevelConfig[])levelConfigs;

    public void Init() => scaling.onValueChanged = PreviewScaling;

    /// <summary>An authoring aid: what <see cref="scaling"/> gives at each level of the balance window.</summary>
    public void PreviewScaling()
    {
        // Both ends count: a window from 3 to 7 gives five levels.
        var levels = Enumerable.Range(balanceWindow.from, balanceWindow.to - balanceWindow.from + 1);
        preview = [.. levels.Select(level => MathF.Round(scaling.Compute(level), MidpointRounding.ToEven))];
    }
}

public class WeaponUpgradeInfo<T> : UpgradeInfo<T> where T : WeaponLevelConfig;

public class PlayerUpgradeInfo : UpgradeInfo<PlayerLevelConfig>;

public class PlayerWeaponUpgradeInfo : WeaponUpgradeInfo<PlayerWeaponLevelConfig>;

public class TurretUpgradeInfo : WeaponUpgradeInfo<TurretLevelConfig>;
