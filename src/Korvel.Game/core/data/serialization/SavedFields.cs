/*
 * Finds by reflection the fields that FieldJson and ObjectStream write and read, base types'
 * first, and caches one array per type.
 */
using System.Reflection;

namespace Korvel;

static class SavedFields
{
    /// <summary>
    /// DeclaredOnly keeps inherited fields from being listed twice, as Of climbs the base types
    /// itself and so also reaches their private fields.
    /// </summary>
    const BindingFlags Declared = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    static Dictionary<Type, FieldInfo[]> m_byType = [];

    /// <summary>The public and the <see cref="SavedAttribute"/> fields, callbacks aside, in declaration order.</summary>
    public static FieldInfo[] Of(Type? type)
    {
        if (type is null || type == typeof(DataAsset))
            return [];
        if (m_byType.TryGetValue(type, out var known))
            return known;

        var own = type.GetFields(Declared).Where(IsSaved).OrderBy(field => field.MetadataToken);
        return m_byType[type] = [.. Of(type.BaseType), .. own];
    }

    static bool IsSaved(FieldInfo field) =>
        field.IsDefined(typeof(SavedAttribute)) || (field.IsPublic && !field.FieldType.IsSubclassOf(typeof(Delegate)));
}
