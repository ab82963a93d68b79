using SkiaSharp;

namespace Korvel.Engine;

/// <summary>A font file's letters. All measures are in ems: multiply them by a font size.</summary>
public sealed class Typeface
{
    const float MeasuringSize = 1000;

    readonly SKFont font;
    readonly Dictionary<char, float> advances = [];

    public Typeface(Stream file)
    {
        using var data = SKData.Create(file);
        var typeface = SKTypeface.FromData(data) ?? throw new InvalidDataException("The stream does not hold a font.");
        font = new SKFont(typeface, MeasuringSize) { LinearMetrics = true, Hinting = SKFontHinting.None };
        font.MeasureText("H", out var capital);
        CapitalHeight = -capital.Top / MeasuringSize;
    }

    public float CapitalHeight { get; }

    public GlyphAtlas Atlas => field ??= new GlyphAtlas(font.Typeface);

    /// <summary>How far a letter moves the pen.</summary>
    public float Advance(char letter)
    {
        if (!advances.TryGetValue(letter, out float advance))
            advances[letter] = advance = font.MeasureText([letter]) / MeasuringSize;
        return advance;
    }
}
