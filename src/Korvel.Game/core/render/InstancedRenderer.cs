/*
 * Lets one object override material values through property blocks. Each entry in
 * serializedPropertyValues names a property that can be set; the typed setters, tweens and resets
 * all end in Set, which ignores names without an entry. Set stores the value in the entry, then
 * takes each live renderer's block, changes one property and writes it back. The setters have no
 * effect until InitPropertyBlock has made propertyBlock, which OnCreate brings about if a live
 * renderer is attached. OnDestroy hands the surviving renderers an empty block.
 */
namespace Korvel;

/// <summary>Gives one object its own values of material properties, on any number of renderers, without copying a material.</summary>
public partial class InstancedRenderer : Component
{
    /// <summary>
    /// Selects what GetMaterialPropertyBlockWithoutEmpty compares with: First is the material of
    /// the renderer passed in, Self that of the first attached renderer, or the toon material if
    /// there is none.
    /// </summary>
    public enum PropertyBlockReference { First, Self }

    public class SerializedPropertyValue
    {
        public ShaderValueKind type;
        public float floatValue;
        public Color colorValue;
        public Vector4 vectorValue;

        /// <summary>Whether the value overrides the material's.</summary>
        public bool hasChanged;

        /// <summary>The value that <see cref="type"/> selects, as a property block holds it.</summary>
        internal Vector4 Value => type switch
        {
            ShaderValueKind.Color => colorValue.ToVector(),
            ShaderValueKind.Vector => vectorValue,
            _ => new(floatValue, 0, 0, 0),
        };

        /// <summary>
        /// Writes only the field that kind selects and leaves type alone, so kind has to match type
        /// for Value to return what was stored.
        /// </summary>
        internal void Store(ShaderValueKind kind, Vector4 value)
        {
            if (kind == ShaderValueKind.Color)
                colorValue = Color.From(value);
            else if (kind == ShaderValueKind.Vector)
                vectorValue = value;
            else
                floatValue = value.X;
        }
    }

    public PropertyBlockReference reference = PropertyBlockReference.First;
    public SerializableDictionary<string, SerializedPropertyValue> serializedPropertyValues = [];
    public Renderer[] attachedRenderer = [];
    /// <summary>
    /// Working block shared by all attached renderers and filled from each in turn before a write.
    /// While it is null, the setters do nothing.
    /// </summary>
    PropertyBlock? propertyBlock;

    /// <summary>
    /// Looks at the first renderer alone: null if the array is empty or that renderer is gone, even
    /// when later ones still exist.
    /// </summary>
    public Material? material => attachedRenderer is [var first, ..] && first.Exists() ? first.Material : null;

    public bool isInitialized => propertyBlock is not null;

    public void SetFloat(string propertyName, float value) => Set(propertyName, ShaderValueKind.Float, new(value, 0, 0, 0));

    public void SetColor(string propertyName, Color value) => Set(propertyName, ShaderValueKind.Color, value.ToVector());

    public void SetVector(string propertyName, Vector4 value) => Set(propertyName, ShaderValueKind.Vector, value);

    public float GetFloat(string propertyName) => serializedPropertyValues[propertyName].floatValue;

    public Color GetColor(string propertyName) => serializedPropertyValues[propertyName].colorValue;

    public Vector4 GetVector(string propertyName) => serializedPropertyValues[propertyName].vectorValue;

    /// <summary>
    /// Each step goes through SetFloat, so it reaches the renderers and marks the entry as changed.
    /// A name without an entry gives null instead of a tween.
    /// </summary>
    public ValueTween<float>? TweenFloat(float to, string propertyName, float duration) =>
        serializedPropertyValues.TryGetValue(propertyName, out var entry)
            ? Tweens.To(() => entry.floatValue, value => SetFloat(propertyName, value), to, duration).For(this)
            : null;

    public ValueTween<Color>? TweenColor(Color to, string propertyName, float duration) =>
        serializedPropertyValues.TryGetValue(propertyName, out var entry)
            ? Tweens.To(() => entry.colorValue, value => SetColor(propertyName, value), to, duration).For(this)
            : null;

    /// <summary>
    /// Copies the first renderer's material value to all attached renderers. This goes through Set,
    /// so the entry still counts as changed afterwards.
    /// </summary>
    public void ResetProperty(string propertyName)
    {
        if (material is { } shared && serializedPropertyValues.TryGetValue(propertyName, out var entry))
            Set(propertyName, entry.type, shared.GetVector(propertyName));
    }

    /// <summary>
    /// Set changes entries in place and adds or removes no key, so the walk over Keys is not
    /// disturbed.
    /// </summary>
    public void ResetAllProperty()
    {
        foreach (var propertyName in serializedPropertyValues.Keys)
            ResetProperty(propertyName);
    }

    /// <summary>
    /// Replaces the list but writes nothing to the new renderers; they get the values already
    /// changed only when InitPropertyBlocks runs.
    /// </summary>
    public void AttachRenderers(Renderer?[] renderers) => attachedRenderer = [.. renderers.Where(renderer => renderer.Exists())!];

    public void AddRenderers(Renderer[] renderers) => attachedRenderer = [.. attachedRenderer, .. renderers];

    /// <summary>
    /// Drops one occurrence per renderer passed in, so one that was attached twice stays attached
    /// once.
    /// </summary>
    public void RemoveRenderers(Renderer[] renderers)
    {
        var kept = attachedRenderer.ToList();
        foreach (var renderer in renderers)
            kept.Remove(renderer);
        attachedRenderer = [.. kept];
    }

    public void InitPropertyBlocks()
    {
        foreach (var renderer in attachedRenderer)
        {
            if (renderer.Exists())
                InitPropertyBlock(renderer);
        }
    }

    /// <summary>
    /// Starts from what the renderer already holds and lays only the changed entries over it, so
    /// untouched properties keep following the material.
    /// </summary>
    public void InitPropertyBlock(Renderer renderer)
    {
        propertyBlock = new();
        renderer.ReadProperties(propertyBlock);
        foreach (var (propertyName, entry) in serializedPropertyValues)
        {
            if (entry.hasChanged)
                propertyBlock.SetVector(propertyName, entry.Value);
        }
        renderer.WriteProperties(propertyBlock);
    }

    protected override void OnCreate() => InitPropertyBlocks();

    protected override void OnDestroy()
    {
        foreach (var renderer in attachedRenderer)
        {
            if (renderer.Exists())
                renderer.WriteProperties(new());
        }
    }

    void Set(string propertyName, ShaderValueKind kind, Vector4 value)
    {
        if (propertyBlock is null || !serializedPropertyValues.TryGetValue(propertyName, out var entry))
            return;

        foreach (var renderer in attachedRenderer)
        {
            if (!renderer.Exists())
                continue;
            // Stored inside the loop: if no attached renderer is alive, the entry keeps its old
            // value and mark.
            entry.Store(kind, value);
            entry.hasChanged = true;
            // Renderers may hold different values, so each one's own block is read before the
            // single property is changed.
            renderer.ReadProperties(propertyBlock);
            propertyBlock.SetVector(propertyName, value);
            renderer.WriteProperties(propertyBlock);
        }
    }
}
