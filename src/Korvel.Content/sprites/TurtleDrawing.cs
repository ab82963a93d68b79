/*
 * Builds the turtle from shared pieces, painted from back to front. Both public drawings place
 * their towers first and Body after them, so that the shell hides the foot of each tower. The
 * pieces are drawn around x = 50, and Place scales them about (50, 50) and moves that point to the
 * spot it is given.
 */
using static Korvel.Content.Palette;
using static Korvel.Content.Shapes;

namespace Korvel.Content;

/// <summary>The giant turtle and its fort, from the side, in a square of 100.</summary>
static class TurtleDrawing
{
    // Warmer than the model's, which would sink into the painted sea.
    static readonly Color SunlitScales = Color.Lerp(Scales, PaleGold, 0.45f);

    /// <summary>Few enough parts to be read at the size of an icon.</summary>
    public static void Plain(Sketch s) => s.Place(Tower, 42, 42, scale: 1.15f).Place(Body);

    /// <summary>
    /// The flag comes before the tower, and the tower before the wall, so each covers the foot of
    /// the one behind. Place scales shapes but not the ink width, so the flag at 0.17 still gets a
    /// full line.
    /// </summary>
    public static void Grand(Sketch s) => s
        .Place(Gear.Flag, 45.5f, 5.5f, scale: 0.17f)
        .Place(Tower, 41, 36, scale: 0.95f)
        .Part(Box(22, 37, 38, 18), Marble, Stone)
        .Line("M31 42 H36 M45 41 H50", 0.6f, DarkStone)
        .Place(RoofedTower, 21, 46)
        .Place(RoofedTower, 61, 46)
        .Part("M36 54 V44 A5 5 0 0 1 46 44 V54 Z", Wood, DarkWood)
        .Place(Body)
        .Fill(Oval(87, 66, 3, 1.8f), Ember.WithAlpha(0.35f))
        .Fill(Disc(20, 85, 1.2f) + Disc(25, 83, 0.9f) + Disc(57, 84, 1.2f) + Disc(62, 86, 0.9f), Shell.WithAlpha(0.45f));

    /// <summary>
    /// The far legs come early and darker, then the head and near legs, and the shell goes over
    /// their upper edges. The gold rod comes after the shell and covers its lower rim.
    /// </summary>
    static void Body(Sketch s) => s
        .Part("M12 70 Q6 76 1 73 Q4 82 16 79 Z", SunlitScales)
        .Part(Box(28, 72, 13, 18, 5) + Box(64, 72, 12, 18, 5), SunlitScales.Darker(0.25f))
        .Part("M66 66 Q73 64 75 57 Q77 47 87 48 Q98 50 98 61 Q98 71 86 72 Q80 80 66 79 Z", SunlitScales)
        .Part(Box(15, 72, 16, 21, 6) + Box(51, 72, 16, 21, 6), SunlitScales)
        .Part("M9 73 Q11 48 41 48 Q71 48 74 73 Z", Shell)
        .Fill("M34 53 H48 L52 61 L47 69 H35 L30 61 Z M53 53.5 Q66 57 70 69 H52 L56.5 61 Z M29 53.5 Q16 57 13 69 H30 L25.5 61 Z",
            ShellPlate.Lighter(0.2f), ShellPlate)
        .Rod("M9 74 Q41 78 74 74", 6.5f, Gold)
        .Fill(Oval(88, 58, 3, 3.6f), UIColors.Ink)
        .Fill(Disc(89, 56.6f, 1.2f), White)
        .Line("M90 66 Q94 67 97 64.5", 1.1f, UIColors.Ink);

    static void Tower(Sketch s) => s
        .Part(Box(38, 34, 24, 30), Marble, Stone)
        .Part("M35 25 H42 V30 H46.5 V25 H53.5 V30 H58 V25 H65 V38 H35 Z", White, Marble)
        .Fill("M47 50 V44.5 A3 3 0 0 1 53 44.5 V50 Z", DeepBlue);

    /// <summary>
    /// Its axis is x = 50, so Place at x = 21 stands it on 21, and y = 46 lifts it by 4, which puts
    /// the roof's tip at 23.
    /// </summary>
    static void RoofedTower(Sketch s) => s
        .Part(Box(44.5f, 38, 11, 28), Marble, Stone)
        .Part("M42 39 L50 27 L58 39 Z", SkyBlue, Blue)
        .Fill("M48.4 49 V45 A1.6 1.6 0 0 1 51.6 45 V49 Z", DeepBlue);
}
