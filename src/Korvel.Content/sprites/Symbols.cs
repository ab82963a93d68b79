/*
 * Paints each symbol as a chain of Sketch calls, where a later call covers an earlier one, so the
 * order of a chain is its layering from back to front. Part and Rod make solid pieces that also
 * shape the outline, while Fill and Line add flat detail that a silhouette pass skips. Sprites
 * hands these methods to its sheet, and an inked icon runs its method three times: twice for the
 * outline and once for the picture. A drawing must therefore come out the same on every run.
 */
using static Korvel.Content.Palette;
using static Korvel.Content.Shapes;

namespace Korvel.Content;

/// <summary>Drawings that stand for a stat, an action or a direction, each in a square of 100.</summary>
static class Symbols
{
    static readonly Color Gleam = White.WithAlpha(0.85f);

    /// <summary>
    /// The dark burst lies 3 lower than the pale one drawn over it, so it shows only as a shadow
    /// under the star.
    /// </summary>
    public static void Coin(Sketch s) => s
        .Part(Disc(50, 50, 43), Gold, DeepGold.Lighter(0.15f))
        .Fill(Disc(50, 49, 31), DeepGold.Darker(0.12f), PaleGold)
        .Fill(Disc(50, 49.5f, 28), DeepGold, Gold)
        .Fill(Burst(50, 53.5f, 5, 22, 11), DeepGold.Darker(0.18f))
        .Fill(Burst(50, 50.5f, 5, 22, 11), White, PaleGold)
        .Line("M17 36 Q22 23 34 17", 3.6f, Gleam);

    public static void Heart(Sketch s) => s
        .Part("M50 90 C22 70 7 55 7 36 C7 10 40 4 50 27 C60 4 93 10 93 36 C93 55 78 70 50 90 Z", Color.Hex(0xFF5468), Red)
        .Line("M18 36 Q19 25 29 24", 6, Gleam);

    public static void FireRate(Sketch s) => s
        .Part("M43 6 H76 L60 37 H83 L33 95 L43 56 H19 Z", PaleGold, Ember)
        .Line("M46 15 L33 43", 3.6f, Gleam);

    /// <summary>
    /// The bar and dot of the mark are joined into one path, so a single Fill paints both.
    /// </summary>
    public static void Critical(Sketch s) => s
        .Part(Burst(50, 50, 9, 46, 29), Ember, Red)
        .Fill(Burst(50, 50, 9, 31, 21), PaleGold, Gold)
        .Fill("M44 31 Q50 28 56 31 L53 55 H47 Z" + Disc(50, 63, 4.8f), DeepRed);

    public static void Upgrade(Sketch s) => s
        .Part("M50 7 L90 52 H68 V86 Q68 91 63 91 H37 Q32 91 32 86 V52 H10 Z", Tone.Green.Light, Tone.Green.Main)
        .Line("M48 21 L30 42", 4, Gleam);

    /// <summary>
    /// The centre is at 54, not 50, because a five-pointed star reaches less far down than up: its
    /// tip is at 54 - 47 = 7 and its feet are near 54 + 38 = 92.
    /// </summary>
    public static void Star(Sketch s) => s
        .Part(Burst(50, 54, 5, 47, 25), PaleGold, DeepGold)
        .Fill(Burst(50, 53, 5, 28, 14), White.WithAlpha(0.55f), Gold);

    public static void Skull(Sketch s) => s
        .Part("M50 9 Q88 9 88 46 Q88 64 72 70 V84 Q72 91 65 91 H35 Q28 91 28 84 V70 Q12 64 12 46 Q12 9 50 9 Z", White, Ivory)
        .Fill("M23 42 L44 49 Q44 61 33 61 Q21 60 23 42 Z M77 42 L56 49 Q56 61 67 61 Q79 60 77 42 Z M50 59 L56 71 H44 Z", UIColors.Ink)
        .Line("M42 80 V90 M58 80 V90", 3.4f, UIColors.Ink);

    /// <summary>
    /// Both strokes share one path. As two Rods, the second would draw its ink line across the
    /// first.
    /// </summary>
    public static void Close(Sketch s) => s.Rod("M24 24 L76 76 M76 24 L24 76", 21, White);

    /// <summary>
    /// Place restores the pose before it returns, so only the clapper is tilted and the triangle
    /// after it stays upright.
    /// </summary>
    public static void Video(Sketch s) => s
        .Part(Box(8, 32, 84, 56, 9), SkyBlue, Blue)
        .Place(Clapper, turn: -7)
        .Part("M41 46 L66 60 L41 74 Z", White);

    public static void Offline(Sketch s) => s
        .Rod("M12 38 Q50 4 88 38", 12, White)
        .Rod("M28 58 Q50 38 72 58", 12, White)
        .Part(Disc(50, 77, 10), White)
        .Rod("M22 14 L80 86", 10, Red);

    /// <summary>The fingertip is at <see cref="Sprites.HandTip"/>.</summary>
    public static void Hand(Sketch s) => s
        .Part(
            "M32 14 A8 8 0 0 1 48 14 V38 Q58 32 62 42 Q72 37 75 47 Q87 44 87 57 Q87 72 78 82 H40 Q28 72 16 57 " +
            "Q11 49 17 46 Q24 43 32 55 Z", White, Steel.Lighter(0.4f))
        .Line("M48 38 V50 M62 42 V52 M75 47 V55", 2.6f, UIColors.Ink)
        .Part(Box(36, 79, 46, 14, 5), SkyBlue, Blue);

    public static void Arrow(Sketch s) => s
        .Part("M50 92 L10 47 H32 V13 Q32 8 37 8 H63 Q68 8 68 13 V47 H90 Z", PaleGold, DeepGold)
        .Line("M40 17 V42", 4, Gleam);

    public static void Chevron(Sketch s) => s.Line("M16 66 L50 32 L84 66", 24, White);

    public static void Sparkle(Sketch s) => s
        .Glow(Disc(50, 50, 34), White.WithAlpha(0.6f))
        .Fill("M50 0 Q55 45 100 50 Q55 55 50 100 Q45 55 0 50 Q45 45 50 0 Z", White);

    /// <summary>
    /// The radius of 52 runs 2 past the square, which the sheet's margin of 7 has room for.
    /// </summary>
    public static void Glow(Sketch s) => s.Glow(Disc(50, 50, 52), White);

    public static void Sunburst(Sketch s)
    {
        var centre = new Vector2(50, 50);
        // Each ray is a triangle 16 degrees wide, one every 30 degrees, which leaves gaps of 14:
        // the first spans -8 to 8, the next 22 to 38.
        var rays = Enumerable.Range(0, 12)
            .Select(i => Through(centre, centre + 50 * Bearing(30 * i - 8), centre + 50 * Bearing(30 * i + 8)));
        // The rays are joined because Glow fades from the middle of its path's bounds. Drawn
        // singly, each ray would fade from its own middle instead of from the centre.
        s.Glow(string.Concat(rays), White).Glow(Disc(50, 50, 26), White.WithAlpha(0.7f));
    }

    static void Clapper(Sketch s) => s
        .Part(Box(10, 14, 84, 16, 4), White)
        .Fill("M24 14 H36 L28 30 H16 Z M50 14 H62 L54 30 H42 Z M76 14 H88 L80 30 H68 Z", UIColors.Ink);
}
