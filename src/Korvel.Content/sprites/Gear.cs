/*
 * Draws weapons, armour and a flag as layers on a Sketch, for other drawings to place, scale and
 * turn. Later layers cover earlier ones, so shafts usually come first and the fittings that hide
 * the joints come after. Y grows downwards, and some tips and butts reach a little outside the
 * square.
 */
using static Korvel.Content.Palette;
using static Korvel.Content.Shapes;

namespace Korvel.Content;

/// <summary>Drawings of arms and tools, each upright in a square of 100.</summary>
static class Gear
{
    /// <summary>
    /// The guard spans 64 to 75, hiding both the blade's end at 68 and the top of the grip at 70.
    /// The translucent fill shades the right half only and stops 0.5 short of the blade's edge,
    /// clear of its outline.
    /// </summary>
    public static void Sword(Sketch s) => s
        .Rod("M50 70 V90", 8, Leather)
        .Part("M50 -4 L62 12 Q64 42 59 68 H41 Q36 42 38 12 Z", White, Steel)
        .Fill("M50 -2 L61.5 12.5 Q63.5 42 58.5 68 H50 Z", Hide.WithAlpha(0.3f))
        .Part(Box(29, 64, 42, 11, 5), Gold, DeepGold)
        .Part(Disc(50, 95, 7), Gold, DeepGold);

    /// <summary>
    /// The shaft starts at 30, under the blade that reaches down to 40, and the gold collar covers
    /// the join.
    /// </summary>
    public static void Spear(Sketch s) => s
        .Rod("M50 30 V103", 7, Wood)
        .Part("M52 42 Q70 42 74 60 Q66 55 63 56 Q64 62 62 67 Q58 54 50 50 Z", Blue)
        .Part("M50 -9 Q67 14 64 26 Q61 35 50 40 Q39 35 36 26 Q33 14 50 -9 Z", White, Steel)
        .Fill("M50 -8 Q66.5 14 63.5 26 Q61 35 50 40 Z", Hide.WithAlpha(0.3f))
        .Part(Box(42, 37, 16, 9, 3), Gold, DeepGold);

    public static void Shield(Sketch s) => s
        .Part(Disc(50, 50, 43), Gold, DeepGold)
        .Part(Disc(50, 50, 32), Blue, DeepBlue)
        .Fill(Burst(50, 50, 8, 27, 11), PaleGold, Gold)
        .Part(Disc(50, 50, 8), Gold, DeepGold);

    /// <summary>
    /// The dark box lies under the gold face plate and shows through its eye and mouth openings, so
    /// it must be drawn before the plate.
    /// </summary>
    public static void Helmet(Sketch s) => s
        .Part("M15 47 Q8 4 50 4 Q92 4 85 47 L50 52 Z", SkyBlue, Blue)
        .Line("M50 24 V10 M38 27 L32 14 M62 27 L68 14 M28 35 L20 27 M72 35 L80 27", 2.4f, DeepBlue)
        .Part(Box(32, 50, 36, 34, 6), UIColors.Ink)
        .Part(
            "M50 26 Q77 26 77 56 Q77 70 81 82 L58 95 V70 Q70 67 70 56 Q60 54 54 59 V73 L50 77 L46 73 V59 Q40 54 30 56 " +
            "Q30 67 42 70 V95 L19 82 Q23 70 23 56 Q23 26 50 26 Z", Gold, DeepGold)
        .Line("M27 49 Q40 44 50 51 Q60 44 73 49", 2.4f, DeepGold.Darker(0.15f))
        .Line("M33 39 Q37 34 43 33", 3.4f, White.WithAlpha(0.85f));

    /// <summary>
    /// The leather is one unit wider than the wood, so it wraps the lower shaft completely.
    /// </summary>
    public static void Hammer(Sketch s) => s
        .Rod("M50 24 V97", 12, Wood)
        .Rod("M50 76 V97", 13, Leather)
        .Part(Box(20, 12, 60, 32, 4), Steel, Hide)
        .Part(Box(14, 9, 13, 38, 4) + Box(73, 9, 13, 38, 4), White, Steel)
        .Part(Box(43, 9, 14, 38, 3), Gold, DeepGold);

    /// <summary>The hero's arms at every level: one broad-headed spear, bound in his blue, to be laid across the square.</summary>
    public static void Javelin(Sketch s) => s
        .Rod("M50 30 V111", 12, Wood)
        .Rod("M50 70 V92", 14, Leather)
        .Part(Box(41.5f, 46, 17, 7.5f, 2.5f) + Box(41.5f, 58.5f, 17, 7.5f, 2.5f), SkyBlue, Blue)
        .Part(Disc(50, 112, 8.5f), Gold, DeepGold)
        .Part("M50 -18 Q72 8 68 24 Q64 36 50 40 Q36 36 32 24 Q28 8 50 -18 Z", White, Steel)
        .Fill("M50 -16 Q70 8 66 24 Q62.5 34.5 50 38.5 Z", Hide.WithAlpha(0.3f))
        .Line("M50 -4 V31", 2.6f, Hide)
        .Part(Box(39, 33, 22, 11, 4), Gold, DeepGold)
        .Line("M39 8 Q42 -2 47 -8", 3.4f, White.WithAlpha(0.9f));

    /// <summary>
    /// Equal and opposite turns cross the blades, with the second sword on top.
    /// </summary>
    public static void CrossedSwords(Sketch s) => s.Place(Sword, scale: 0.98f, turn: -42).Place(Sword, scale: 0.98f, turn: 42);

    /// <summary>
    /// The pole is drawn after the cloth and reaches x = 27, so it covers the cloth's edge at 26.
    /// </summary>
    public static void Flag(Sketch s) => s
        .Part("M26 19 Q42 10 56 18 Q72 26 91 18 L80 40 L91 60 Q72 68 56 60 Q42 52 26 61 Z", SkyBlue, Blue)
        .Fill(Burst(53, 39, 5, 14, 6.5f), PaleGold, Gold)
        .Rod("M23 16 V90", 8, Wood)
        .Part(Disc(23, 12, 7), Gold, DeepGold);
}
