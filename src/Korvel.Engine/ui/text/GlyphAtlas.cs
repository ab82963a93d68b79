/*
 * Turns letters into distance fields packed in one byte array. The indexer bakes a letter at its
 * first request: Bake measures its outline, TryReserve finds room, Measure draws it at double size
 * and takes distances, and Store shrinks them into the atlas. Later requests are answered from the
 * dictionary.
 */
using SkiaSharp;

namespace Korvel.Engine;

/// <summary>Where a glyph lies around its pen position, in ems with y up, and in its atlas.</summary>
internal readonly record struct Glyph(Vector2 Min, Vector2 Max, Vector2 UVMin, Vector2 UVMax);

/// <summary>A typeface's glyphs as distance fields, one byte a pixel, each baked when it is first drawn.</summary>
public sealed class GlyphAtlas
{
    public const int Width = 2048;
    public const int Height = 1024;

    /// <summary>How far from a glyph's edge the field reaches, in ems: the limit for outlines.</summary>
    public const float Reach = (float)Margin / PixelsPerEm;

    const int PixelsPerEm = 64;
    /// <summary>
    /// Atlas pixels kept free around each outline for the field to fade in; Reach is 14 / 64 =
    /// 0.21875 em.
    /// </summary>
    const int Margin = 14;
    const int Oversampling = 2;

    readonly SKFont font;
    readonly byte[] pixels = new byte[Width * Height];
    readonly Dictionary<char, Glyph> glyphs = [];
    int shelfX, shelfY, shelfHeight;

    internal GlyphAtlas(SKTypeface typeface) => font = new SKFont(typeface, PixelsPerEm * Oversampling);

    /// <summary>128 is a glyph's edge, 255 is <see cref="Reach"/> inside it.</summary>
    public ReadOnlySpan<byte> Pixels => pixels;

    /// <summary>Changes whenever the pixels do.</summary>
    public int Version => glyphs.Count;

    /// <summary>
    /// An empty glyph is stored too, so a blank letter is not baked again.
    /// </summary>
    internal Glyph this[char letter] => glyphs.TryGetValue(letter, out var glyph) ? glyph : glyphs[letter] = Bake(letter);

    Glyph Bake(char letter)
    {
        using var outline = font.GetGlyphPath(font.GetGlyph(letter));
        if (outline is null || outline.IsEmpty)
            return default;

        var bounds = outline.Bounds;
        // Rounds outward to whole atlas pixels: a left bound of 3 gives floor(1.5) - 14 = -13.
        int left = (int)MathF.Floor(bounds.Left / Oversampling) - Margin;
        int top = (int)MathF.Floor(bounds.Top / Oversampling) - Margin;
        int width = (int)MathF.Ceiling(bounds.Right / Oversampling) + Margin - left;
        int height = (int)MathF.Ceiling(bounds.Bottom / Oversampling) + Margin - top;
        if (!TryReserve(width, height, out int x, out int y))
            return default;

        Store(Measure(outline, left, top, width, height), x, y, width, height);
        var atlasSize = new Vector2(Width, Height);
        // Skia's y runs down, so top and bottom swap: a top of -60 and a height of 70 span -10 to
        // 60 pixels. UVMin takes the lower row to match.
        return new Glyph(
            new Vector2(left, -top - height) / PixelsPerEm, new Vector2(left + width, -top) / PixelsPerEm,
            new Vector2(x, y + height) / atlasSize, new Vector2(x + width, y) / atlasSize);
    }

    static float[] Measure(SKPath outline, int left, int top, int width, int height)
    {
        using var bitmap = new SKBitmap(width * Oversampling, height * Oversampling, SKColorType.Alpha8, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        using var paint = new SKPaint { IsAntialias = true };
        canvas.Clear();
        canvas.Translate(-left * Oversampling, -top * Oversampling);
        canvas.DrawPath(outline, paint);
        return DistanceField.From(bitmap.GetPixelSpan(), bitmap.Width, bitmap.Height);
    }

    void Store(float[] distances, int left, int top, int width, int height)
    {
        for (int y = 0; y < height; y++)
        {
            for (int x = 0; x < width; x++)
            {
                float sum = 0;
                for (int sample = 0; sample < Oversampling * Oversampling; sample++)
                {
                    int row = y * Oversampling + sample / Oversampling;
                    // A row of distances holds width * Oversampling values, so the factor scales
                    // both row and x.
                    sum += distances[(row * width + x) * Oversampling + sample % Oversampling];
                }

                // Two factors average the four samples, the third turns oversampled pixels into
                // atlas pixels: a sum of 56 gives 7, stored as 191.
                float distance = sum / (Oversampling * Oversampling * Oversampling);
                pixels[(top + y) * Width + left + x] = (byte)Math.Clamp(128 + 127.5f * distance / Margin, 0, 255);
            }
        }
    }

    bool TryReserve(int width, int height, out int x, out int y)
    {
        // Glyphs fill shelves from left to right; a full shelf is closed and the next begins below
        // its tallest glyph.
        if (shelfX + width > Width)
            (shelfX, shelfY, shelfHeight) = (0, shelfY + shelfHeight, 0);
        (x, y) = (shelfX, shelfY);
        shelfX += width;
        shelfHeight = Math.Max(shelfHeight, height);
        // On false, Bake answers an empty glyph and writes no pixels.
        return y + height <= Height;
    }
}
