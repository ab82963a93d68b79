namespace Korvel;

public interface IBuildableStructure
{
    void Build();

    void BuildFromLoad();
}

public interface IUpgradableStructure
{
    void Upgrade(ulong level);

    /// <summary>Restores a saved level.</summary>
    void InitUpgradeLevel(ulong level);
}

/// <summary>What unlockers build and upgrade.</summary>
public abstract class AStructureEM : EntityComponent, IBuildableStructure, IUpgradableStructure
{
    public abstract void Build();

    public abstract void BuildFromLoad();

    public abstract void Upgrade(ulong level);

    public abstract void InitUpgradeLevel(ulong level);

    /// <summary>Level n is element n - 1.</summary>
    public abstract T[] GetEntityLevelConfigs<T>() where T : LevelConfig;

    protected override void AttachComponent() => linkedEntity.AttachModule(this);
}
