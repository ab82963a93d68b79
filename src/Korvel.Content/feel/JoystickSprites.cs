using SkiaSharp;

namespace Korvel.Content;

/// <summary>A glassy ring with four arrowheads, and a knob like one of our round shields.</summary>
static class JoystickSprites
{
    static readonly SKColor Navy = new(0xFF14305C);
    static readonly SKColor Sky = new(0xFF63B8FF);
    static readonly SKColor Blue = new(0xFF2672DE);
    static readonly SKColor PaleGold = new(0xFFFFE58A);
    static readonly SKColor Gold = new(0xFFF5B128);
    static readonly SKColor DarkGold = new(0xFFB06E12);

    public static readonly Sprite Ring = Paint(384, canvas =>
    {
        Disc(canvas, y: 0, radius: 97, Navy.WithAlpha(60), Navy.WithAlpha(85));

        using var pen = new SKPaint { IsAntialias = true, IsStroke = true, StrokeCap = SKStrokeCap.Round, StrokeWidth = 5 };
        pen.Color = SKColors.White.WithAlpha(215);
        canvas.DrawCircle(0, 0, 92, pen);

        pen.Color = SKColors.White;
        for (var side = 0; side < 4; side++)
        {
            canvas.DrawLine(-9, -66, 0, -75, pen);
            canvas.DrawLine(9, -66, 0, -75, pen);
            canvas.RotateDegrees(90);
        }
    });

    public static readonly Sprite Knob = Paint(192, canvas =>
    {
        Disc(canvas, y: 9, radius: 89, Navy.WithAlpha(70), Navy.WithAlpha(90));
        Disc(canvas, y: 5, radius: 84, DarkGold, DarkGold);
        Disc(canvas, y: -5, radius: 84, PaleGold, Gold);
        Disc(canvas, y: -5, radius: 68, Navy, Blue);
        Disc(canvas, y: -3, radius: 65, Sky, Blue);
        Disc(canvas, y: 0, radius: 23, Navy.WithAlpha(110), Navy.WithAlpha(110));
        Disc(canvas, y: -5, radius: 22, PaleGold, Gold);
    });

    /// <summary>The drawing has its origin in the middle, and 100 units to each edge.</summary>
    static Sprite Paint(int pixels, Action<SKCanvas> draw) => new(Texture.Paint(pixels, pixels, canvas =>
    {
        canvas.Translate(pixels / 2f, pixels / 2f);
        canvas.Scale(pixels / 200f);
        draw(canvas);
    }));

    static void Disc(SKCanvas canvas, float y, float radius, SKColor top, SKColor bottom)
    {
        using var shader = SKShader.CreateLinearGradient(new(0, y - radius), new(0, y + radius), [top, bottom], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { IsAntialias = true, Shader = shader };
        canvas.DrawCircle(0, y, radius, paint);
    }
}
