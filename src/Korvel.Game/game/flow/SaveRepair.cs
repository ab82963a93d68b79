using Korvel.Tasking;

namespace Korvel;

/// <summary>
/// Brings a loaded save into the content's range before anything plays from it. A save may be edited, read in part, or
/// older than the tables; one that this content wrote is left as it is.
/// </summary>
public class SaveRepair : Component
{
    /// <summary>The first territory is ours from the start.</summary>
    const int FirstFront = 1;

    const CurrencyType Coins = CurrencyType.SoftCurrency;

    /// <summary>For each territory, in the order of their conquest.</summary>
    internal int[] m_waveAmounts = [];

    /// <summary>By the key of each turret site, one price for each level.</summary>
    internal Dictionary<string, ulong[]> m_turretPrices = [];

    /// <summary>Sites that the map no longer has, with the prices that they had.</summary>
    internal Dictionary<string, ulong[]> m_retiredTurretPrices = [];

    internal string m_firstTurretKey = "";
    internal ulong m_lastHeroLevel = 1;
    internal ulong m_lastWeaponLevel = 1;

    LoadingElement m_loadingElement = null!;

    static GameDatas Save => GameDatas.current;

    protected override void OnCreate() => m_loadingElement = LoadingElement.Attach(this, Load);

    static UnlockableSavedInfos? RecordOf(string key) => Save.unlockableSavedInfosDictionary.GetValueOrDefault(key);

    static void RepairUpgrade(UnlockableSavedInfos? record, ulong lastLevel) =>
        record?.CurrentLevel = Math.Clamp(record.CurrentLevel, 1, lastLevel);

    /// <summary>A site is either at its last level, or for sale and owed part or all of its next price.</summary>
    static void RepairTurret(UnlockableSavedInfos? record, ulong[] prices)
    {
        if (record is null)
            return;

        ulong owed = record.CurrentCosts.GetValueOrDefault(Coins);
        record.CurrentCosts.Clear();
        record.CurrentLevel = Math.Min(record.CurrentLevel, (ulong)prices.Length);
        if (record.CurrentLevel == (ulong)prices.Length)
        {
            record.State = UnlockableState.Unlocked;
            return;
        }

        ulong price = prices[record.CurrentLevel];
        record.State = UnlockableState.Locked;
        record.CurrentCosts[Coins] = owed == 0 ? price : Math.Min(owed, price);
    }

    static void ForgetUnknownStep(Tutorial tutorial, int? resumableStep = null)
    {
        if (!tutorial.IsFinished && Save.OnMilestoneRead(tutorial.SaveKey) != resumableStep)
            Save.OnMilestoneClear(tutorial.SaveKey);
    }

    void Load()
    {
        RepairFront();
        foreach (var (key, prices) in m_turretPrices)
            RepairTurret(RecordOf(key), prices);
        foreach (var (key, prices) in m_retiredTurretPrices)
            Refund(key, prices);
        RepairUpgrade(RecordOf(VelmoraGlobalEvents.playerKey), m_lastHeroLevel);
        RepairUpgrade(RecordOf(VelmoraGlobalEvents.weaponKey), m_lastWeaponLevel);
        RepairTutorials();
        RepairStartingPurse();
        m_loadingElement.EndLoading(true, "");
    }

    /// <summary>What was paid into a site that the map no longer has goes back into the purse, and its record goes.</summary>
    static void Refund(string key, ulong[] prices)
    {
        if (RecordOf(key) is not { } record)
            return;

        int level = (int)Math.Min(record.CurrentLevel, (ulong)prices.Length);
        ulong paid = prices.Take(level).Aggregate(0ul, (sum, price) => sum + price);
        if (level < prices.Length && record.CurrentCosts.GetValueOrDefault(Coins) is > 0 and var owed)
            paid += prices[level] - Math.Min(owed, prices[level]);
        Save.currencies[Coins] = Save.currencies.GetValueOrDefault(Coins) + paid;
        Save.unlockableSavedInfosDictionary.Remove(key);
    }

    void RepairFront()
    {
        Save.currentTerritoryIndex = Math.Clamp(Save.currentTerritoryIndex, 0, m_waveAmounts.Length);
        int waves = m_waveAmounts.ElementAtOrDefault(Math.Max(Save.currentTerritoryIndex, FirstFront));
        Save.currentWaveIndex = Math.Clamp(Save.currentWaveIndex, 0, waves);
    }

    // Two tutorials hold the game until one particular thing is bought, so they must not wait for what is past.
    void RepairTutorials()
    {
        ForgetUnknownStep(Tutorial.FirstTurret);
        ForgetUnknownStep(Tutorial.Phalange);
        ForgetUnknownStep(Tutorial.UpgradeTurret);
        ForgetUnknownStep(Tutorial.UpgradeWeapon, resumableStep: 1);

        bool hasFought = Save.currentTerritoryIndex > FirstFront || Save.currentWaveIndex > 0;
        if (hasFought || RecordOf(m_firstTurretKey)?.CurrentLevel > 0)
            Save.OnTaskCompletedPermanent(Tutorial.FirstTurret.SaveKey);
        if (RecordOf(VelmoraGlobalEvents.weaponKey)?.CurrentLevel > 1)
            Save.OnTaskCompletedPermanent(Tutorial.UpgradeWeapon.SaveKey);
    }

    // Nothing can be earned before the first turret stands. Whoever has never had a coin is still to get the starting purse.
    void RepairStartingPurse()
    {
        if (Tutorial.FirstTurret.IsFinished || Save.totalCurrenciesGot[Coins] == 0)
            return;

        ulong owed = RecordOf(m_firstTurretKey)?.CurrentCosts[Coins] ?? m_turretPrices[m_firstTurretKey][0];
        Save.currencies[Coins] = Math.Max(Save.currencies[Coins], owed);
    }
}
