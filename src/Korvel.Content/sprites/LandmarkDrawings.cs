/*
 * Picks a small drawing for each Theme. Of returns the method without running it, so the caller
 * decides where and how large to draw, and the private methods each paint one landmark from back
 * to front.
 */
using static Korvel.Content.Palette;
using static Korvel.Content.Shapes;

namespace Korvel.Content;

/// <summary>What stands for each kind of territory on the campaign map.</summary>
static class LandmarkDrawings
{
    /// <summary>
    /// There is no default arm, so a theme without a line here throws when it is looked up.
    /// </summary>
    public static Action<Sketch> Of(Theme theme) => theme switch
    {
        Theme.Meadow => TurtleDrawing.Plain,
        Theme.OliveGrove => OliveTree,
        Theme.Dunes => Palm,
        Theme.Ruins => Columns,
        Theme.PinePass => Peaks,
        Theme.Citadel => Keep,
    };

    static void OliveTree(Sketch s) => s
        .Part("M38 92 Q48 74 42 54 H58 Q54 74 64 92 Z", Wood)
        .Part(Disc(29, 46, 18), OliveLeaves).Part(Disc(71, 46, 18), OliveLeaves).Part(Disc(50, 33, 24), OliveLeaves.Lighter(0.15f))
        .Fill(Disc(42, 28, 4) + Disc(58, 38, 4) + Disc(22, 50, 3.5f) + Disc(79, 48, 3.5f), Navy);

    /// <summary>
    /// The sand comes last, to bury the foot of the trunk.
    /// </summary>
    static void Palm(Sketch s) => s
        .Rod("M44 78 Q44 50 54 32", 8, Wood)
        .Part("M54 30 Q30 12 16 42 Q34 32 54 30 Z M54 30 Q78 14 90 46 Q72 34 54 30 Z", Grass)
        .Part("M54 32 Q52 6 28 10 Q42 20 54 32 Z M54 32 Q58 6 80 12 Q66 20 54 32 Z", Grass)
        .Part("M6 90 Q28 62 52 78 Q74 62 94 90 Z", PaleGold);

    /// <summary>
    /// The base is drawn last and starts at 80, covering the column ends at 82.
    /// </summary>
    static void Columns(Sketch s) => s
        .Part(Box(18, 28, 16, 54), Marble).Part(Box(43, 28, 16, 54), Marble).Part("M68 82 V50 L76 58 L84 54 V82 Z", Marble)
        .Part("M11 14 H58 L66 21 L62 29 H11 Z", Ivory).Part(Box(9, 80, 82, 11, corner: 2), Stone);

    /// <summary>
    /// The snow shares the summit at (56, 10) and its outer corners follow the slopes, so reshape
    /// both together.
    /// </summary>
    static void Peaks(Sketch s) => s
        .Part("M14 86 L56 10 L96 86 Z", Steel).Part("M56 10 L71 39 L61 34 L54 43 L48 34 L41 38 Z", White)
        .Part("M6 90 L17 70 H11 L27 40 L43 70 H37 L48 90 Z", PineNeedles).Part("M58 92 L66 78 H62 L74 56 L86 78 H82 L90 92 Z", PineNeedles);

    /// <summary>
    /// The roof overhangs the tower by 6 on each side.
    /// </summary>
    static void Keep(Sketch s) => s
        .Part("M10 90 V42 H19 V50 H26 V42 H74 V50 H81 V42 H90 V90 Z", DarkStone)
        .Part(Box(34, 34, 32, 56), Stone).Part("M28 36 L50 6 L72 36 Z", Red).Part("M43 90 V72 Q50 60 57 72 V90 Z", Black);
}
