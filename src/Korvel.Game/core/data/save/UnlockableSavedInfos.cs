/*
 * Holds the state, costs and level of one key, whose setters all pass through Change to store a
 * differing value and then raise that property's callback.
 */
namespace Korvel;

/// <summary>
/// Saved as its number, so a reordered or inserted member changes what existing saves mean: Locked
/// is written as 2.
/// </summary>
public enum UnlockableState
{
    None,
    Showed,
    Locked,
    Unlocked,
}

/// <summary>The saved record of one unlocker key.</summary>
public class UnlockableSavedInfos
{
    public Action<UnlockableState>? onStateChanged;
    public Action<SerializableDictionary<CurrencyType, ulong>>? onCurrentCostsChanged;
    public Action<ulong>? onCurrentLevelChanged;

    /// <summary>
    /// FieldJson sets these fields by reflection, so loading raises no callback.
    /// </summary>
    [Saved] UnlockableState m_state;
    [Saved] SerializableDictionary<CurrencyType, ulong> m_currentCosts = [];
    [Saved] ulong m_currentLevel;

    public UnlockableState State
    {
        get => m_state;
        set => Change(ref m_state, value, onStateChanged);
    }

    /// <summary>What is still owed. Payments change it in place, which raises nothing.</summary>
    public SerializableDictionary<CurrencyType, ulong> CurrentCosts
    {
        get => m_currentCosts;
        set => Change(ref m_currentCosts, value, onCurrentCostsChanged);
    }

    public ulong CurrentLevel
    {
        get => m_currentLevel;
        set => Change(ref m_currentLevel, value, onCurrentLevelChanged);
    }

    /// <summary>
    /// Stores before it calls, so a handler that reads the property sees the new value.
    /// </summary>
    static void Change<T>(ref T stored, T value, Action<T>? onChanged)
    {
        if (EqualityComparer<T>.Default.Equals(stored, value))
            return;

        stored = value;
        onChanged?.Invoke(value);
    }
}
