/*
 * Building, loading and upgrading all pass through InitStructure, which swaps the model, gives its
 * weapon the level's values and refreshes the popup. Feedback follows that call because it flashes
 * the current model, and the two paths without feedback restore a level quietly.
 */
namespace Korvel;

/// <summary>Answers the unlockers by putting up the model of the level reached.</summary>
public class TurretStructureEM : AStructureEM
{
    public TurretUpgradeInfo turretUpgrades = null!;

    /// <summary>-1 for none.</summary>
    public int levelCap = -1;

    internal TurretStatDisplayPopup m_statDisplayPopup = null!;

    TurretVisualEM Visual => linkedEntity.turretVisual!;

    public override void Build()
    {
        InitStructure(1);
        Visual.PlayBuildFeedback();
    }

    public override void BuildFromLoad() => InitStructure(1);

    public override void Upgrade(ulong level)
    {
        InitStructure(level);
        Visual.PlayLevelUpFeedback();
    }

    public override void InitUpgradeLevel(ulong level) => InitStructure(level);

    public override T[] GetEntityLevelConfigs<T>() => turretUpgrades.GetLevelConfig<T>();

    void InitStructure(ulong level)
    {
        if (Visual.Current is { } old)
        {
            // Cleared before the old model is destroyed, so that the setter unhooks its events
            // while they still exist.
            Visual.Current = null;
            old.Owner.Destroy();
        }

        var configs = turretUpgrades.levelConfigs;
        // Levels count from 1, so level 1 reads index 0 and a level of 0 has no config.
        var config = configs[level - 1];
        var model = config.turretVisual.Instantiate(Transform);
        model.Transform.ScaleTo(model.Transform.LocalScale, 0.5f).From(Vector3.Zero).Ease(EaseKind.OutBack);
        (model.turretWeapon.damage, model.turretWeapon.fireRate) = (config.damage, config.fireRate);
        Visual.Current = model;

        var hasNext = (levelCap == -1 || levelCap >= (long)level) && level < (ulong)configs.Length;
        m_statDisplayPopup.UpdateStats(level, config, hasNext ? configs[level] : null);
    }
}
