namespace Korvel.Content;

/// <summary>One colour of the screens, as lit, plain and in shade.</summary>
public sealed record Tone(Color Light, Color Main, Color Dark)
{
    /// <summary>Go on, accept, buy.</summary>
    public static readonly Tone Green = Of(0xA4EE4E, 0x4CC22E, 0x27852B);

    /// <summary>Ours; frames and lesser actions.</summary>
    public static readonly Tone Blue = Of(0x55B4FF, 0x237AF2, 0x1746B8);

    /// <summary>Rewards, progress and victory.</summary>
    public static readonly Tone Gold = Of(0xFFE566, 0xFFB41F, 0xC7701A);

    /// <summary>The enemy, defeat and closing.</summary>
    public static readonly Tone Red = Of(0xFF7A66, 0xE8383A, 0xA01C30);

    /// <summary>Out of reach.</summary>
    public static readonly Tone Grey = Of(0xC3C7D2, 0x9A9FB0, 0x666B80);

    public ShapeGradient Sheen => ShapeGradient.Vertical(Light, Main);

    static Tone Of(uint light, uint main, uint dark) => new(Color.Hex(light), Color.Hex(main), Color.Hex(dark));
}
