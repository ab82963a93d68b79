/*
 * Paints the joystick's ring and knob once, as static sprites. Both are drawn in coordinates
 * centred on 50, and Paint fits them to a square texture of the requested size.
 */
using static Korvel.Content.Palette;
using static Korvel.Content.Shapes;

namespace Korvel.Content;

/// <summary>A glassy ring with four arrowheads, and a knob like one of our round shields.</summary>
static class JoystickSprites
{
    public static readonly Sprite Ring = Paint(384, sketch =>
    {
        sketch.Fill(Disc(50, 50, 48.5f), UIColors.Ink.WithAlpha(0.2f), UIColors.Ink.WithAlpha(0.3f))
            .Line(Disc(50, 50, 46), width: 2.4f, White.WithAlpha(0.85f));
        // The arrowhead is drawn once, at the top, and placed at turns of 0, 90, 180 and 270.
        for (var turn = 0; turn < 360; turn += 90)
            sketch.Place(arrow => arrow.Line("M45.5 17 L50 12.5 L54.5 17", width: 2.6f, White), turn: turn);
    });

    public static readonly Sprite Knob = Paint(192, sketch => sketch.Inked(shield => shield
        .Part(Disc(50, 48, 42), Gold, DeepGold)
        .Part(Disc(50, 48, 31), SkyBlue, Blue)
        .Part(Disc(50, 48, 10), PaleGold, Gold)));

    static Sprite Paint(int pixels, Action<Sketch> draw) =>
        new(Texture.Paint(pixels, pixels, canvas => draw(SpriteSheet.Framed(canvas, pixels))));
}
