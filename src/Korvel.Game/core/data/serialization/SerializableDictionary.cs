using System.Runtime.Serialization;

namespace Korvel;

/// <summary>A dictionary that is saved as two parallel lists.</summary>
public class SerializableDictionary<TKey, TValue> : Dictionary<TKey, TValue>, ISerializationAware, ISavedRows where TKey : notnull
{
    [Saved] List<TKey> keys = [];
    [Saved] List<TValue> values = [];
    IReadOnlySet<int>? m_unreadableRows;

    public SerializableDictionary()
    {
    }

    public SerializableDictionary(SerializableDictionary<TKey, TValue> copy)
    {
        foreach (var (key, value) in copy)
            Add(key, value);
    }

    public void OnBeforeSerialize()
    {
        keys = [.. Keys];
        values = [.. Values];
    }

    /// <summary>A key or a value that could not be read costs its entry, and no other.</summary>
    public void OnUnreadableRows(IReadOnlySet<int> rows) => m_unreadableRows = rows;

    public void OnAfterDeserialize()
    {
        Clear();
        var unreadable = m_unreadableRows;
        m_unreadableRows = null;
        if (keys.Count != values.Count)
        {
            throw new SerializationException(
                $"{GetType().Name.Split('`')[0]}: {keys.Count} keys and {values.Count} values after deserialization. " +
                $"Something may not be serializable. ({typeof(TKey).FullName}, {typeof(TValue).FullName})");
        }

        int? repeated = null;
        for (var i = 0; i < keys.Count; i++)
        {
            if (unreadable?.Contains(i) != true && !TryAdd(keys[i], values[i]))
                repeated ??= i;
        }

        // The first entry of a key stays, and the others are read on; only then does the dictionary's own error tell of it.
        if (repeated is { } at)
            Add(keys[at], values[at]);
    }
}
