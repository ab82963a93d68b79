/*
 * Paints the loading screen's backdrop and the turtle that goes with it, each into its own
 * texture. The backdrop's painter sets up the units, then runs Sky, Water and Shores in that
 * order, as each paints over the one before. The smaller methods, such as Cloud and Temple, draw
 * in a square of about 100, and Place moves, scales and mirrors them into the scene.
 */
using static Korvel.Content.Palette;
using static Korvel.Content.Shapes;

namespace Korvel.Content;

/// <summary>The picture behind the loading screen. It is measured in tens of canvas units, from the middle of the screen.</summary>
static class CoastPainting
{
    /// <summary>
    /// Y grows downwards, so the horizon lies a little below the middle.
    /// </summary>
    const float Horizon = 6;
    const int HalfWidth = 172;
    const int HalfHeight = 126;
    /// <summary>
    /// Sets sharpness only, as the canvas is scaled by the same number. The texture is 1720 by 1260
    /// pixels for a Size of 3440 by 2520, or two canvas units to a pixel.
    /// </summary>
    const int PixelsPerStep = 5;

    /// <summary>
    /// These colours stay above the sprites because static fields are set in written order, and a
    /// painter run during that setup would read them.
    /// </summary>
    static readonly Color Zenith = Color.Hex(0x1C6FE0);
    static readonly Color Azure = Color.Hex(0x6CCBFF);
    static readonly Color Haze = Color.Hex(0xFFF3CF);
    static readonly Color Shallows = Color.Hex(0x5FE0E0);
    static readonly Color Deeps = Color.Hex(0x0F4FA8);

    /// <summary>Enough for any window from 9:21 to 16:9.</summary>
    public static readonly Vector2 Size = new Vector2(HalfWidth, HalfHeight) * 20;

    public static readonly Sprite Backdrop = new(Texture.Paint(2 * HalfWidth * PixelsPerStep, 2 * HalfHeight * PixelsPerStep, canvas =>
    {
        // Scaling first means the shift is counted in steps, not pixels, and puts the origin in
        // the middle.
        canvas.Scale(PixelsPerStep);
        canvas.Translate(HalfWidth, HalfHeight);
        var sketch = new Sketch(canvas);
        Sky(sketch);
        Water(sketch);
        Shores(sketch);
    }));

    public static readonly Sprite Turtle = new(Texture.Paint(900, 900, canvas => SpriteSheet.Framed(canvas, 900, inkWidth: 0.55f)
        .Inked(s => s.Place(TurtleDrawing.Grand, y: 52))));

    static void Sky(Sketch s)
    {
        // The bands overlap by one step, the upper ending at -29 and the lower starting at -30, so
        // no gap can show. The lower one also runs a step past the horizon, where Water covers it.
        s.Fill(Box(-HalfWidth, -HalfHeight, 2 * HalfWidth, HalfHeight - 29), Zenith, Azure)
            .Fill(Box(-HalfWidth, -30, 2 * HalfWidth, 31 + Horizon), Azure, Haze)
            .Glow(Disc(30, -8, 40), Haze)
            .Fill(Disc(30, -8, 9), White, Haze);

        (float X, float Y, float Scale)[] clouds =
        [
            (-44, -16, 0.42f), (52, -22, 0.3f), (-50, -86, 0.34f), (46, -104, 0.44f),
            (-112, -52, 0.6f), (116, -62, 0.55f), (150, -18, 0.4f),
        ];
        foreach (var (x, y, scale) in clouds)
            s.Place(Cloud, x, y, scale, mirrored: x > 0);
    }

    static void Cloud(Sketch s) => s.Fill(
        Box(0, 48, 100, 14, 7) + Disc(24, 48, 13) + Disc(47, 40, 19) + Disc(71, 48, 13), White, Color.Hex(0xD5EEFF));

    static void Water(Sketch s)
    {
        s.Fill(Box(-HalfWidth, Horizon, 2 * HalfWidth, 45), Shallows, Sea)
            .Fill(Box(-HalfWidth, Horizon + 44, 2 * HalfWidth, HalfHeight - Horizon - 44), Sea, Deeps);

        // The constant seed keeps the ripples alike from run to run. An extra draw inside the loop
        // would move the ripples after it.
        var dice = new Dice(7);
        for (var i = 0; i < 150; i++)
        {
            // A product of two fractions leans towards 0, which crowds small ripples near the
            // horizon. A nearness of 0.25 gives a height of 39.25 and a scale of 0.09.
            var nearness = dice.Value * dice.Value;
            s.Place(Ripple, dice.Range(-HalfWidth, HalfWidth), Horizon + 2 + 125 * nearness, 0.04f + 0.2f * nearness);
        }
    }

    static void Ripple(Sketch s) => s.Line("M0 50 Q25 58 50 46 Q75 58 100 50", 5, Foam.WithAlpha(0.35f));

    static void Shores(Sketch s)
    {
        foreach (var x in (float[])[-140, -36, 66, 150])
            s.Place(FarHills, x, Horizon, scale: 0.8f, mirrored: x > 0);

        // Each headland goes down before the temple and trees that stand on it, and the larger,
        // nearer pair comes after the distant one.
        s.Place(Headland, -64, 13, 0.6f).Place(Temple, -47, -3.2f, 0.17f).Place(Cypress, -58, -5, 0.13f).Place(Cypress, -62, -4, 0.1f)
            .Place(Headland, 68, 17, 0.56f, mirrored: true).Place(Cypress, 49, 0, 0.13f).Place(Cypress, 53.5f, 0.5f, 0.1f)
            .Place(Headland, -146, 38, 1).Place(Cypress, -122, 6, 0.26f).Place(Cypress, -131, 8, 0.2f)
            .Place(Headland, 150, 44, 1.1f, mirrored: true).Place(Temple, 128, 11.5f, 0.34f).Place(Cypress, 152, 9, 0.28f);

        // The island is stacked from the widest oval inwards, each leaving a rim of the last. The
        // sand sits 1.4 higher than the ochre, so the ochre shows 2.2 at the front but 0.6 at the
        // back.
        s.Fill(Oval(0, 54, 52, 13), Shallows.WithAlpha(0.55f))
            .Fill(Oval(0, 53, 46, 10), Foam)
            .Fill(Oval(0, 52, 43, 9), Ochre)
            .Fill(Oval(0, 50.6f, 42, 8.2f), Sand.Lighter(0.3f), Sand)
            .Fill(Oval(-3, 50, 29, 3.6f), Ochre.WithAlpha(0.7f));
    }

    static void FarHills(Sketch s) => s
        .Fill("M0 50 L18 37 L26 41 L42 28 L58 41 L68 36 L100 50 Z", Color.Hex(0x8FB9E8), Color.Hex(0xC5E2F0))
        .Fill("M42 28 L58 41 L68 36 L100 50 H50 L45 39 Z", Blue.WithAlpha(0.1f));

    static void Headland(Sketch s) => s
        .Fill(Oval(50, 50, 56, 3), Foam)
        .Fill("M0 50 L6 31 H92 L96 40 L102 50 Q50 53 0 50 Z", Sand, Ochre)
        .Fill("M20 31 H32 L28 51 H18 Z M54 31 H64 L68 51 H56 Z M82 31 H92 L96 40 L102 50 L88 51 Z", Terracotta.WithAlpha(0.3f))
        .Fill("M3 33 Q6 26 30 26 H76 Q92 27 95 33 Q84 37 72 34 Q58 38 44 34 Q22 38 3 33 Z", Grass.Lighter(0.2f), Grass);

    /// <summary>
    /// The dark box goes first and shows between the columns, which start at 8, 26.5, 45, 63.5 and
    /// 82 and so leave gaps of 8.5.
    /// </summary>
    static void Temple(Sketch s)
    {
        s.Fill(Box(10, 40, 80, 36), Hide)
            .Fill(Box(0, 74, 100, 10) + Box(4, 34, 92, 9), Marble)
            .Fill("M0 35 L50 12 L100 35 Z", Terracotta);
        for (var column = 0; column < 5; column++)
            s.Fill(Box(8 + 18.5f * column, 42, 10, 33), White, Marble);
    }

    static void Cypress(Sketch s) => s
        .Fill(Box(47, 80, 6, 20), Bark)
        .Fill("M50 0 Q72 50 64 78 Q50 96 36 78 Q28 50 50 0 Z", ShellPlate, PineNeedles);
}
