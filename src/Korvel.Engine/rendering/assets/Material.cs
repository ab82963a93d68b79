namespace Korvel.Engine;

public enum Shading
{
    /// <summary>Lit by the sun through a ramp, and darkened by cast shadows.</summary>
    Toon,

    Unlit,

    /// <summary>Moving water. Its mesh gives each vertex's distance from the shore, in metres, as the x of its texture point.</summary>
    Water,

    /// <summary>Billowing cloud with soft edges, for a mesh of round puffs. See <see cref="ShaderProperty.Height"/>.</summary>
    Fog,
}

public enum Blending { Opaque, Alpha, Additive }

/// <summary>How a surface is drawn. All that shares a material and a texture is drawn together, so share them.</summary>
public sealed class Material
{
    static readonly ShaderProperty[] CommonProperties =
    [
        new(ShaderProperty.Color, ShaderValueKind.Color, "Colour", Vector4.One),
        new(ShaderProperty.Opacity, ShaderValueKind.Range, "Opacity", Vector4.UnitX),
        new(ShaderProperty.Brightness, ShaderValueKind.Range, "Brightness") { Attributes = ["Header(Grading)"] },
        new(ShaderProperty.Saturation, ShaderValueKind.Range, "Saturation", Vector4.UnitX),
    ];

    public static readonly Material Toon = new(Shading.Toon);
    public static readonly Material Unlit = new(Shading.Unlit);
    public static readonly Material Transparent = new(Shading.Unlit, Blending.Alpha) { TwoSided = true };
    public static readonly Material Additive = new(Shading.Unlit, Blending.Additive) { TwoSided = true };

    PropertyBlock values = new();

    public Material(Shading shading = Shading.Toon, Blending blending = Blending.Opaque)
    {
        Shading = shading;
        Blending = shading == Shading.Fog ? Blending.Alpha : blending;
        Properties = shading switch
        {
            Shading.Fog => [.. CommonProperties, new(ShaderProperty.Height, ShaderValueKind.Float, "Height") { IsHidden = true }],
            Shading.Water =>
            [
                .. CommonProperties,
                new(ShaderProperty.ShallowColor, ShaderValueKind.Color, "Shallows", new(0.4f, 0.9f, 0.86f, 1)) { IsHidden = true },
            ],
            _ => CommonProperties,
        };
        foreach (var property in Properties)
            values.SetVector(property.Name, property.Default);
    }

    public Shading Shading { get; }
    public Blending Blending { get; }

    /// <summary>The values that the shader reads.</summary>
    public IReadOnlyList<ShaderProperty> Properties { get; init; }

    /// <summary>Words by which the authoring tools decide which properties to offer.</summary>
    public IReadOnlyList<string> Keywords { get; init; } = [];

    /// <summary>Multiplies the vertex colours.</summary>
    public Texture? Texture { get; init; }

    /// <summary>How fast the texture slides, in repeats a second.</summary>
    public Vector2 Scroll { get; init; }

    /// <summary>Above 0, the texture repeats every so many metres along the object's z, however far that is stretched.</summary>
    public float TileLength { get; init; }

    /// <summary>Blended surfaces are drawn in rising order, and within one order from far to near.</summary>
    public int Order { get; init; }

    public bool TwoSided { get; init; }

    /// <summary>Whether a blended surface shows through whatever stands before it.</summary>
    public bool OnTop { get; init; }

    public Color Color
    {
        get => GetColor(ShaderProperty.Color);
        set => SetColor(ShaderProperty.Color, value);
    }

    /// <summary>Grows whenever a value is set.</summary>
    internal int Version => values.Version;

    public bool Has(string name) => values.Has(name);
    public float GetFloat(string name) => values.GetFloat(name);
    public Color GetColor(string name) => values.GetColor(name);
    public Vector4 GetVector(string name) => values.GetVector(name);
    public void SetFloat(string name, float value) => values.SetFloat(name, value);
    public void SetColor(string name, Color value) => values.SetColor(name, value);

    /// <summary>A material like this one whose values can change on their own.</summary>
    public Material Copy()
    {
        var copy = (Material)MemberwiseClone();
        copy.values = new();
        copy.values.CopyFrom(values);
        return copy;
    }
}
