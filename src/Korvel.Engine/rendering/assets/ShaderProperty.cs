namespace Korvel.Engine;

public enum ShaderValueKind { Color, Vector, Float, Range, Texture }

/// <summary>One value that a material's shader reads, as authoring tools see it.</summary>
public sealed record ShaderProperty(string Name, ShaderValueKind Kind, string Description, Vector4 Default = default)
{
    /// <summary>Multiplies the vertex colours.</summary>
    public const string Color = "_Color";

    /// <summary>Multiplies the alpha of blended materials.</summary>
    public const string Opacity = "_Opacity";

    /// <summary>Added to the shaded colour: 0 is none, 0.5 a strong flash.</summary>
    public const string Brightness = "_Brightness";

    /// <summary>0 is grey, 1 the authored colours.</summary>
    public const string Saturation = "_Saturation";

    /// <summary>Fog stands as modelled at 0, sinks and thins below it, and is gone at -40. Read from the material only.</summary>
    public const string Height = "_Height";

    /// <summary>The colour of water at the shore. Read from the material only.</summary>
    public const string ShallowColor = "_ShallowColor";

    /// <summary>Kept out of the authoring tools.</summary>
    public bool IsHidden { get; init; }

    /// <summary>Hints to the authoring tools, such as "Header(Grading)".</summary>
    public IReadOnlyList<string> Attributes { get; init; } = [];
}
