/*
 * Holds the progress values and changes the ones with rules: currency balances with their running
 * totals, and task milestones by key. Loading fills the fields and then calls Initialize, which
 * has to run before any currency method, because those index the dictionaries by type and throw on
 * a missing key. Currency changes go through Increase or a checked subtraction, so balances
 * neither wrap around nor drop below zero, and are announced through static events.
 */
namespace Korvel;

/// <summary>All of the player's progress. The instance fields here are the members of the save file, in its order.</summary>
public partial class GameDatas : DataAsset
{
    /// <summary>
    /// These events are static, so handlers stay subscribed when another GameDatas becomes current,
    /// until they are removed.
    /// </summary>
    public static Action? onFPSCounterVisibilityUpdated;
    public static Action<CurrencyType>? onCurrencyChanged;
    public static Action<CurrencyType, ulong>? onCurrencyAdded;
    public static Action<CurrencyType, ulong, CurrencyRemoveMode>? onCurrencyRemoved;
    public static Action? onJoystickVisibilityUpdated;

    public string appVersion = "";
    public Game game = new();
    public UI ui = new();
    public Input input = new();
    public Meta meta = new();
    public Notification notification = new();
    public Events events = new();
    public TimeDatas firstOpenTimestamp = new();
    public TimeDatas openTimestamp = new();
    public TimeDatas lastSaveTimestamp = new();
    public bool firstInterstitialWatched;
    public int sessionCount;
    public float previousTimeSpend;
    public SerializableDictionary<CurrencyType, ulong> currencies = [];
    /// <summary>
    /// AddCurrency raises this total and removals leave it alone, whereas the balance in currencies
    /// goes both ways.
    /// </summary>
    public SerializableDictionary<CurrencyType, ulong> totalCurrenciesGot = [];
    public SerializableDictionary<CurrencyType, ulong> totalCurrenciesSpent = [];
    public SerializableDictionary<string, int> upgradeLevels = [];
    public int currentTerritoryIndex;
    public int currentWaveIndex;
    public UnlockableSavedInfosDictionary unlockableSavedInfosDictionary = [];
    public GDPR gdpr = new();
    public SerializableDictionary<string, int> taskSavesDictionary = [];

    public static GameDatas current => ApplicationManager.datas;

    public ulong mainCurrency => currencies[GameConfig.current.datas.mainCurrency];

    /// <summary>Adds whatever entries are missing, and changes none that exist.</summary>
    public void Initialize()
    {
        ui.Initialize();
        notification.localNotifications ??= [];
        currencies ??= [];
        totalCurrenciesGot ??= [];
        totalCurrenciesSpent ??= [];
        // Covers the whole enum, so a save without an entry for some type gets one at 0.
        foreach (var type in Enum.GetValues<CurrencyType>())
        {
            currencies.TryAdd(type, 0);
            totalCurrenciesGot.TryAdd(type, 0);
            totalCurrenciesSpent.TryAdd(type, 0);
        }

        upgradeLevels ??= [];
        foreach (var upgrade in GameAssets.current.upgrades)
            upgradeLevels.TryAdd(upgrade.saveKey, 0);
    }

    public void AddCurrency(CurrencyType type, ulong amount, FeedbackFlags feedback)
    {
        GameConfig.current.feedbacks.addCurrencyFeedback.PlayQueue(0, feedback);
        Increase(currencies, type, amount);
        Increase(totalCurrenciesGot, type, amount);
        // Both events come after the sums, so listeners can read the new balance. The amount
        // passed is the one asked for, even if the cap in Increase let less in.
        onCurrencyChanged?.Invoke(type);
        onCurrencyAdded?.Invoke(type, amount);
    }

    /// <summary>
    /// Takes what there is when the balance is too small: removing 50 from 30 leaves 0, adds 30 to
    /// the spent total and reports 30. Lost amounts count toward that total too.
    /// </summary>
    public void RemoveCurrency(CurrencyType type, ulong amount, FeedbackFlags feedback, CurrencyRemoveMode mode)
    {
        GameConfig.current.feedbacks.removeCurrencyFeedback.Play(feedback);
        var balance = currencies[type];
        if (balance < amount)
        {
            Increase(totalCurrenciesSpent, type, balance);
            onCurrencyRemoved?.Invoke(type, balance, mode);
            currencies[type] = 0;
        }
        else
        {
            currencies[type] -= amount;
            Increase(totalCurrenciesSpent, type, amount);
            onCurrencyRemoved?.Invoke(type, amount, mode);
        }

        // Comes last, when the new balance is stored in either branch.
        onCurrencyChanged?.Invoke(type);
    }

    public void OnMilestoneSet(string? key, int value)
    {
        if (!string.IsNullOrEmpty(key))
            taskSavesDictionary[key] = value;
    }

    /// <summary>
    /// Answers 0 for an empty or unknown key, so a stored 0 looks the same as nothing stored.
    /// </summary>
    public int OnMilestoneRead(string? key) => string.IsNullOrEmpty(key) ? 0 : taskSavesDictionary.GetValueOrDefault(key);

    public void OnMilestoneClear(string key) => taskSavesDictionary.Remove(key);

    /// <summary>
    /// Completion shares the milestone's key, so OnMilestoneRead answers -1 until the key is set
    /// again or cleared.
    /// </summary>
    public void OnTaskCompletedPermanent(string key) => taskSavesDictionary[key] = -1;

    /// <summary>
    /// Adds no more than the room left below the largest ulong: with room for 5, adding 20 adds 5
    /// instead of wrapping around to a small number.
    /// </summary>
    static void Increase(Dictionary<CurrencyType, ulong> amounts, CurrencyType type, ulong amount) =>
        amounts[type] += Math.Min(amount, ulong.MaxValue - amounts[type]);
}
