namespace Korvel;

public class UpgradeDisplayConfig
{
    public string displayName = "";
    public Sprite? sprite;
    public Sprite? outlineSprite;
}

/// <summary>A table of levels, in which level n is element n - 1. An unlocker keeps the level reached.</summary>
public abstract class AUpgradeInfo : DataAsset
{
    public UpgradeDisplayConfig displayConfig = new();

    public abstract TConfig[] GetLevelConfig<TConfig>() where TConfig : LevelConfig;

    public int GetPurchasableUpgradesAmount(int fromLevel, ulong moneyAmount)
    {
        var configs = GetLevelConfig<LevelConfig>();
        var amount = 0;
        for (var i = fromLevel; i < configs.Length; i++)
        {
            if (moneyAmount < configs[i].cost)
                continue;

            moneyAmount -= configs[i].cost;
            amount++;
        }

        return amount;
    }
}
