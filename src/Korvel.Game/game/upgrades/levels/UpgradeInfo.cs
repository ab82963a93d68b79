namespace Korvel;

public class UpgradeInfo<T> : AUpgradeInfo where T : LevelConfig
{
    public Scaling scaling;
    public float[] preview = [];
    public (int from, int to) balanceWindow;
    public T[] levelConfigs = [];

    public override TConfig[] GetLevelConfig<TConfig>() => (TConfig[])(LevelConfig[])levelConfigs;

    public void Init() => scaling.onValueChanged = PreviewScaling;

    /// <summary>An authoring aid: what <see cref="scaling"/> gives at each level of the balance window.</summary>
    public void PreviewScaling()
    {
        var levels = Enumerable.Range(balanceWindow.from, balanceWindow.to - balanceWindow.from + 1);
        preview = [.. levels.Select(level => MathF.Round(scaling.Compute(level), MidpointRounding.ToEven))];
    }
}

public class WeaponUpgradeInfo<T> : UpgradeInfo<T> where T : WeaponLevelConfig;

public class PlayerUpgradeInfo : UpgradeInfo<PlayerLevelConfig>;

public class PlayerWeaponUpgradeInfo : WeaponUpgradeInfo<PlayerWeaponLevelConfig>
{
    /// <summary>The weapon held at that level, drawn; a level past the table's end counts as the last.</summary>
    public override Sprite? SpriteAt(ulong level) =>
        levelConfigs[(int)Math.Clamp(level, 1, (ulong)levelConfigs.Length) - 1].weapon?.Prototype.m_icon ?? displayConfig.sprite;
}

public class TurretUpgradeInfo : WeaponUpgradeInfo<TurretLevelConfig>;
