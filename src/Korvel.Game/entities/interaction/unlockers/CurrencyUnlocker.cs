namespace Korvel;

/// <summary>One level of something that is bought. All levels of one thing share a key, and the saved record under it.</summary>
public class CurrencyUnlocker : Component
{
    public Action? onKeyInitComplete;
    public SerializableDictionary<CurrencyType, ulong> defaultCurrenciesCost = [];
    public string key = "";

    /// <summary>How a new record starts: -1 owned at level 1, 0 for sale, anything else hidden.</summary>
    public int index = -1;

    public float subIndex;
    public string? progressionName;
    public string? suffix;

    /// <summary>The level that this unlocker grants.</summary>
    public ulong interactLevel = 1;

    /// <summary>None until <see cref="onKeyInitComplete"/>.</summary>
    public UnlockableSavedInfos? linkedSavedInfos;

    bool _isInit;
    Routine? m_createKeyRoutine;

    public SerializableDictionary<CurrencyType, ulong> currentCurrenciesCosts => linkedSavedInfos?.CurrentCosts ?? defaultCurrenciesCost;

    /// <summary>Links the record of an unlocker inside a window, which may not become active for a long time.</summary>
    public void Load()
    {
        if (linkedSavedInfos is not null)
            return;

        // A routine begun at creation would end when the window manager switches the window off.
        m_createKeyRoutine?.Stop();
        m_createKeyRoutine = UI.UIManager.Instance.StartRoutine(CreateKeyCR());
    }

    protected override void OnCreate()
    {
        if (!_isInit)
            m_createKeyRoutine = StartRoutine(CreateKeyCR());
    }

    // The sites of a territory still to be conquered are switched off before the routine has linked them.
    protected override void OnEnable()
    {
        if (linkedSavedInfos is null && m_createKeyRoutine is not { IsRunning: true })
            m_createKeyRoutine = StartRoutine(CreateKeyCR());
    }

    void OnCurrentLevelChanged(ulong level) { }

    void OnValidate() { }

    IEnumerator<Wait> CreateKeyCR()
    {
        _isInit = true;
        yield return Wait.Frame;

        // Let the first level's unlocker be the one that creates the record.
        if (interactLevel > 1)
            yield return Wait.Frame;

        var records = GameDatas.current.unlockableSavedInfosDictionary;
        if (!records.ContainsKey(key))
            records.Add(key, CreateRecord());

        linkedSavedInfos = records[key];
        onKeyInitComplete?.Invoke();
    }

    UnlockableSavedInfos CreateRecord() => new()
    {
        CurrentCosts = defaultCurrenciesCost,
        CurrentLevel = index == -1 ? 1ul : 0,
        State = index switch
        {
            -1 => UnlockableState.Unlocked,
            0 => UnlockableState.Locked,
            _ => UnlockableState.None,
        },
    };
}
