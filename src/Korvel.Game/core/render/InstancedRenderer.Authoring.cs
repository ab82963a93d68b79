using System.Text.RegularExpressions;

namespace Korvel;

public partial class InstancedRenderer
{
    const float SameValueDistanceSquared = 1e-10f;

    /// <summary>Lists a property of the material as one that can be overridden.</summary>
    public bool AddSerializedProperty(int index, Material source)
    {
        var property = source.Properties[index];
        if (property.Kind == ShaderValueKind.Texture || serializedPropertyValues.ContainsKey(property.Name))
            return false;

        var entry = new SerializedPropertyValue { type = property.Kind };
        entry.Store(property.Kind, source.GetVector(property.Name));
        serializedPropertyValues.Add(property.Name, entry);
        return true;
    }

    /// <summary>Whether a property of the material is worth offering, and the heading that it opens, if any.</summary>
    public bool ShouldDrawProperty(int index, out string header)
    {
        header = "";
        var source = AuthoredMaterial;
        var property = source.Properties[index];
        if (property.IsHidden)
            return false;

        foreach (var attribute in property.Attributes)
        {
            var bare = Parentheses().Replace(attribute, "");
            if (TextAfter("Toggle", bare) is not null || TextAfter("Enum", bare) is not null)
                return false;
            if (TextAfter("ShowIf", bare) is { } patterns && !patterns.Split(',').Any(pattern => HasKeyword(source, pattern.Trim())))
                return false;
            if (TextAfter("ShowOnlyIf", bare) is { } onlyPattern && !HasKeyword(source, onlyPattern))
                return false;
            header = TextAfter("Header", bare) ?? header;
        }
        return true;
    }

    /// <summary>Keeps only the entries that override the material.</summary>
    public void ClearSerializedProperty() => RemoveEntries((_, entry) => !entry.hasChanged);

    /// <summary>A block of the values that differ from the reference material. Drops the entries that it does not have.</summary>
    public PropertyBlock GetMaterialPropertyBlockWithoutEmpty(Renderer renderer)
    {
        var compared = reference == PropertyBlockReference.First ? renderer.Material : AuthoredMaterial;
        RemoveEntries((propertyName, _) => !compared.Has(propertyName));

        var block = new PropertyBlock();
        foreach (var (propertyName, entry) in serializedPropertyValues)
        {
            var differs = entry.type is ShaderValueKind.Color or ShaderValueKind.Vector
                ? Vector4.DistanceSquared(entry.Value, compared.GetVector(propertyName)) >= SameValueDistanceSquared
                : entry.floatValue != compared.GetFloat(propertyName);
            if (differs)
                block.SetVector(propertyName, entry.Value);
        }
        return block;
    }

    public void OnUndo()
    {
        foreach (var renderer in attachedRenderer.Where(renderer => renderer.Exists()))
            renderer.WriteProperties(GetMaterialPropertyBlockWithoutEmpty(renderer));
    }

    // An object whose model arrives later, like the hero, is authored against the usual material.
    Material AuthoredMaterial => material ?? Material.Toon;

    protected override void OnAuthor()
    {
        if (attachedRenderer.Length == 0)
            AttachRenderers([Get<Renderer>()]);
        serializedPropertyValues.Clear();

        var source = AuthoredMaterial;
        for (var index = 0; index < source.Properties.Count; index++)
        {
            if (source.Properties[index].Description != "" && ShouldDrawProperty(index, out _))
                AddSerializedProperty(index, source);
        }
        InitPropertyBlocks();

        // The block is no part of what is authored: the setters wake up when the object is created.
        propertyBlock = null;
    }

    void RemoveEntries(Func<string, SerializedPropertyValue, bool> unwanted)
    {
        foreach (var (propertyName, entry) in serializedPropertyValues)
        {
            if (unwanted(propertyName, entry))
                serializedPropertyValues.Remove(propertyName);
        }
    }

    static string? TextAfter(string word, string text) =>
        text.IndexOf(word, StringComparison.OrdinalIgnoreCase) is >= 0 and var start ? text[(start + word.Length)..] : null;

    static bool HasKeyword(Material source, string pattern) =>
        source.Keywords.Any(keyword => Regex.IsMatch(keyword, pattern, RegexOptions.IgnoreCase));

    [GeneratedRegex("[()]")]
    private static partial Regex Parentheses();
}
