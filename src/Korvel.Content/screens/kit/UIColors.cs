namespace Korvel.Content;

/// <summary>The neutral colours of the screens. Whatever means something takes a <see cref="Tone"/>.</summary>
public static class UIColors
{
    /// <summary>Every outline.</summary>
    public static readonly Color Ink = Color.Hex(0x171C38);

    /// <summary>A panel's page.</summary>
    public static readonly Color Parchment = Color.Hex(0xFFF4DA);

    /// <summary>A hollow in the page, which gathers a row or a card.</summary>
    public static readonly Color Hollow = Color.Hex(0xEFD9AC);

    /// <summary>Running text on the page.</summary>
    public static readonly Color Prose = Color.Hex(0x4B3A3A);

    /// <summary>What lies behind a counter or a gauge.</summary>
    public static readonly Color Night = Color.Hex(0x232C58);

    /// <summary>What covers the world behind a popup.</summary>
    public static readonly Color Dusk = Color.Hex(0x0B1030, alpha: 0.72f);
}
