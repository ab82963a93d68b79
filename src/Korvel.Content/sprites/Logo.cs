/*
 * Paints the title logo into one sprite. Letters turns Title into outlines, each with a position
 * and turn along an arch, and Paint draws those same outlines several times over the picture made
 * by Arms. The repeated layers, each at its own drop, give the lettering its border and depth.
 */
using SkiaSharp;
using static Korvel.Content.Palette;

namespace Korvel.Content;

/// <summary>The game's name in arched gold letters, under the hero's arms and a wreath.</summary>
public static class Logo
{
    const string Title = "VELMORA";
    /// <summary>
    /// The turn of a letter is its distance along the arch divided by this, so a larger radius
    /// gives a flatter arch.
    /// </summary>
    const float ArchRadius = 620;

    public static readonly Sprite Sprite = new(Texture.Paint(1200, 760, Paint)) { Name = "Logo" };

    static void Paint(SKCanvas canvas)
    {
        // Leaves a space 300 wide and 190 high, with x = 0 in the middle and y = 0 at the top.
        canvas.Scale(4);
        canvas.Translate(150, 0);
        var sketch = new Sketch(canvas) { InkWidth = 1.6f };
        var letters = Letters();

        void Word(Sketch s, float drop, Color top, Color bottom)
        {
            foreach (var (shape, at, turn, scale) in letters)
                s.Place(letter => letter.Part(shape, top, bottom), at.X, at.Y + drop, scale, turn);
        }

        sketch.Inked(Arms);
        // The widest, darkest silhouettes go first, so the narrower blue ones and then the gold
        // faces leave them showing as a border.
        sketch.Silhouette(s => Word(s, 5, White, White), UIColors.Ink, width: 11);
        sketch.Silhouette(s => Word(s, 3, White, White), UIColors.Ink, width: 11);
        sketch.Silhouette(s => Word(s, 4.5f, White, White), DeepBlue, width: 8);
        sketch.Silhouette(s => Word(s, 2, White, White), Blue, width: 7.5f);
        Word(sketch, 4, DeepGold.Darker(0.2f), DeepGold.Darker(0.2f));
        Word(sketch, 0, PaleGold.Lighter(0.3f), Color.Lerp(Gold, DeepGold, 0.6f));
        sketch.Place(Symbols.Sparkle, -126, 114, scale: 0.24f).Place(Symbols.Sparkle, 72, 104, scale: 0.16f);
    }

    static void Arms(Sketch s)
    {
        foreach (var side in (int[])[-1, 1])
        {
            s.Place(Gear.Spear, 42 * side, 54, scale: 0.95f, turn: 44 * side, mirrored: side < 0);
            // Runs from the outer leaf inwards, so inner leaves overlap outer ones. Leaf 3 sits at
            // x = 84, y = 82.1 and leaf 0 at x = 42, y = 92, which curves the wreath upwards.
            for (var leaf = 3; leaf >= 0; leaf--)
            {
                var (x, y) = (side * (42 + 14 * leaf), 92 - 1.1f * leaf * leaf);
                s.Place(Leaf, x + 5 * side, y + 6, 0.3f, side * (100 - 8 * leaf)).Place(Leaf, x, y - 6, 0.3f, side * (48 - 4 * leaf));
            }
        }

        s.Place(Gear.Helmet, 0, 54, scale: 1.02f);
    }

    static void Leaf(Sketch s) => s.Part("M50 0 Q88 50 50 100 Q12 50 50 0 Z", Tone.Green.Light, Tone.Green.Main);

    static List<(string Shape, Vector2 At, float Turn, float Scale)> Letters()
    {
        // These are disposed on return, so the list is filled before then and holds path text, not
        // font objects.
        using var file = Fonts.OpenFile();
        using var typeface = SKTypeface.FromStream(file);
        using var font = new SKFont(typeface, 100);

        float ScaleOf(int index) => index == 0 || index == Title.Length - 1 ? 0.66f : 0.55f;
        // The gap of 1.5 is added before scaling, so it grows with the larger first and last
        // letters.
        var widths = Title.Select((letter, i) => (font.MeasureText([letter]) + 1.5f) * ScaleOf(i)).ToArray();
        return [.. Title.Select((letter, i) =>
        {
            // Measures from the middle of the word to the middle of the letter. A letter 62 to the
            // right turns 62 / 620 = 0.1 radians, about 5.7 degrees.
            var turn = float.RadiansToDegrees((widths[..i].Sum() + widths[i] / 2 - widths.Sum() / 2) / ArchRadius);
            using var outline = font.GetTextPath([letter], new SKPoint(50 - font.MeasureText([letter]) / 2, 85));
            // The arch's centre is at y = 124 + 620 = 744, so its top comes to 124.
            return (outline.ToSvgPathData(), new Vector2(0, 124 + ArchRadius) + Shapes.Bearing(turn) * ArchRadius, turn, ScaleOf(i));
        })];
    }
}
