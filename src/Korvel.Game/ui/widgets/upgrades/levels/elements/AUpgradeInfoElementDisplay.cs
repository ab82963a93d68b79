namespace Korvel.UI;

/// <summary>One piece of an <see cref="UpgradeInfoDisplay"/>.</summary>
public abstract class AUpgradeInfoElementDisplay : Component
{
    private protected string m_saveKey = "";
    private protected UnlockableSavedInfos m_linkedSavedInfos = null!;
    private protected AUpgradeInfo m_upgradeInfo = null!;

    public ulong CurrentLevel => m_linkedSavedInfos.CurrentLevel;

    public bool IsMaxedOut =>
        m_linkedSavedInfos.State == UnlockableState.Unlocked || CurrentLevel >= (ulong)m_upgradeInfo.GetLevelConfig<LevelConfig>().Length;

    public bool CanUpgrade => !IsMaxedOut && GameDatas.current.currencies[CurrencyType.SoftCurrency] >= GetCurrentCost();

    /// <summary>The price of the next level.</summary>
    public ulong GetCurrentCost() => ConfigOf<LevelConfig>(CurrentLevel + 1).cost;

    public virtual void OnUpgradeDone() { }

    public virtual void OnMaxedOut() { }

    public virtual void InitAtLevel(ulong _level) { }

    public virtual void UpdateDisplay(bool _instant) { }

    public virtual void OnCurrencyChanged() { }

    public virtual void Init(string _saveKey, UnlockableSavedInfos _linkedSavedInfos, AUpgradeInfo _upgradeInfo)
    {
        (m_saveKey, m_linkedSavedInfos, m_upgradeInfo) = (_saveKey, _linkedSavedInfos, _upgradeInfo);
        UpdateDisplay(true);
    }

    /// <summary>A level past the table's end, as a save from before a rebalancing may hold, counts as the last.</summary>
    private protected T ConfigOf<T>(ulong level) where T : LevelConfig
    {
        var configs = m_upgradeInfo.GetLevelConfig<T>();
        return configs[Math.Min(level, (ulong)configs.Length) - 1];
    }
}
