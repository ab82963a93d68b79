namespace Korvel.Engine;

/// <summary>A component that is drawn while it is enabled. A subclass that handles enabling or disabling calls the base.</summary>
public abstract class Renderer : Component
{
    PropertyBlock? properties;
    Material shared = Material.Toon;
    Material? ownMaterial;
    Look look;
    int lookVersion = -1;

    /// <summary>The material, which other renderers may share.</summary>
    public Material Material
    {
        get => shared;
        set => (shared, lookVersion) = (value, -1);
    }

    /// <summary>The material, first replaced by a copy that belongs to this renderer alone.</summary>
    public Material OwnMaterial => shared == ownMaterial ? shared : Material = ownMaterial = shared.Copy();

    /// <summary>Only opaque toon surfaces cast shadows. Switch it off for flat ground, which has nothing to shade.</summary>
    public bool CastsShadow { get; set; } = true;

    /// <summary>Added to the material's <see cref="Material.Order"/>.</summary>
    public int Order { get; set; }

    internal int Slot { get; set; }

    /// <summary>The material's values under this renderer's overrides.</summary>
    internal Look Look
    {
        get
        {
            if (lookVersion != shared.Version)
                (look, lookVersion) = (LookWith(shared), shared.Version);
            return look;
        }
    }

    /// <summary>Fills the block with this renderer's overrides.</summary>
    public void ReadProperties(PropertyBlock block) => block.CopyFrom(properties ??= new());

    /// <summary>Replaces this renderer's overrides by a copy of the block.</summary>
    public void WriteProperties(PropertyBlock block)
    {
        (properties ??= new()).CopyFrom(block);
        lookVersion = -1;
    }

    internal Look LookWith(Material material)
    {
        var color = Read(ShaderProperty.Color);
        color.W *= Read(ShaderProperty.Opacity).X;
        return new(color, Read(ShaderProperty.Brightness).X, Read(ShaderProperty.Saturation).X);

        Vector4 Read(string name) => properties?.GetVector(name, material.GetVector(name)) ?? material.GetVector(name);
    }

    /// <summary>Hands over what is to be drawn. Called once for each camera, and only when there is a window.</summary>
    protected internal abstract void Submit(DrawQueue queue);

    protected override void OnEnable() => Runtime.Use<RenderSystem>().Add(this);

    protected override void OnDisable() => Runtime.Use<RenderSystem>().Remove(this);
}
