using System.Runtime.Serialization;

namespace Korvel;

/// <summary>A dictionary that is saved as two parallel lists.</summary>
public class SerializableDictionary<TKey, TValue> : Dictionary<TKey, TValue>, ISerializationAware where TKey : notnull
{
    [Saved] List<TKey> keys = [];
    [Saved] List<TValue> values = [];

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

    public void OnAfterDeserialize()
    {
        Clear();
        if (keys.Count != values.Count)
        {
            throw new SerializationException(
                $"{GetType().Name.Split('`')[0]}: {keys.Count} keys and {values.Count} values after deserialization. " +
                $"Something may not be serializable. ({typeof(TKey).FullName}, {typeof(TValue).FullName})");
        }

        int? repeated = null;
        for (var i = 0; i < keys.Count; i++)
        {
            if (!TryAdd(keys[i], values[i]))
                repeated ??= i;
        }

        // The first entry of a key stays, and the others are read on; only then does the dictionary's own error tell of it.
        if (repeated is { } at)
            Add(keys[at], values[at]);
    }
}
