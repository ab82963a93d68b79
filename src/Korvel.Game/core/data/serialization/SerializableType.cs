namespace Korvel;

/// <summary>A type, kept by its names and looked up when first needed.</summary>
public sealed class SerializableType : IEquatable<SerializableType>
{
    [Saved] string m_Name = "";
    [Saved] string m_AssemblyQualifiedName = "";
    [Saved] string m_AssemblyName = "";
    Type? m_SystemType;

    public SerializableType()
    {
    }

    public SerializableType(Type type)
    {
        m_SystemType = type;
        m_Name = type.Name;
        m_AssemblyQualifiedName = type.AssemblyQualifiedName ?? "";
        m_AssemblyName = type.Assembly.FullName ?? "";
    }

    public string Name => m_Name;
    public string AssemblyQualifiedName => m_AssemblyQualifiedName;
    public string AssemblyName => m_AssemblyName;
    public Type? SystemType => m_SystemType ??= Find(m_AssemblyQualifiedName);

    public static bool operator ==(SerializableType? a, SerializableType? b) => Equals(a, b);

    public static bool operator !=(SerializableType? a, SerializableType? b) => !(a == b);

    public bool Equals(SerializableType? other) => other is not null && SystemType == other.SystemType;

    public override bool Equals(object? other) => Equals(other as SerializableType);

    public override int GetHashCode() => SystemType?.GetHashCode() ?? 0;

    // The lookup refuses some names outright, such as those of types that cannot exist or of a module that cannot be loaded.
    static Type? Find(string name)
    {
        try
        {
            return Type.GetType(name);
        }
        catch (Exception error) when (error is ArgumentException or TypeLoadException or IOException or BadImageFormatException)
        {
            return null;
        }
    }
}
