namespace Korvel;

/// <summary>A set that is saved as one list.</summary>
public class SerializableSet<T> : HashSet<T>, ISerializationAware
{
    [Saved] List<T>? m_keys;

    public void OnBeforeSerialize() => m_keys = [.. this];

    public void OnAfterDeserialize()
    {
        if (m_keys is null)
            return;

        Clear();
        UnionWith(m_keys);
        m_keys = null;
    }
}
