namespace Korvel;

/// <summary>An object whose saved fields only mirror its live content.</summary>
public interface ISerializationAware
{
    void OnBeforeSerialize();

    void OnAfterDeserialize();
}
