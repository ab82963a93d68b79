using SkiaSharp;

namespace Korvel.Content;

/// <summary>
/// Vector drawing in the game's chunky, inked manner. Shapes are SVG path data, with y running down; see <see cref="Shapes"/>.
/// </summary>
sealed class Sketch(SKCanvas canvas)
{
    SKMatrix pose = SKMatrix.Identity;
    (Color Color, float Width, float Drop)? silhouette;

    /// <summary>The width of the line between two parts. The outer line and the bevels are multiples of it.</summary>
    public float InkWidth { get; init; } = 1.8f;

    /// <summary>Draws a figure with one bold line around the whole of it, heavier below.</summary>
    public void Inked(Action<Sketch> figure)
    {
        Silhouette(figure, UIColors.Ink, 2.1f * InkWidth, drop: 1.4f * InkWidth);
        Silhouette(figure, UIColors.Ink, 2.1f * InkWidth);
        figure(this);
    }

    /// <summary>Draws a figure's parts in one colour, grown by <paramref name="width"/>.</summary>
    public void Silhouette(Action<Sketch> figure, Color color, float width, float drop = 0)
    {
        silhouette = (color, width, drop);
        figure(this);
        silhouette = null;
    }

    /// <summary>Draws a figure scaled and turned clockwise about (50, 50), with that point moved to (x, y).</summary>
    public Sketch Place(Action<Sketch> figure, float x = 50, float y = 50, float scale = 1, float turn = 0, bool mirrored = false)
    {
        var outer = pose;
        pose = outer
            .PreConcat(SKMatrix.CreateTranslation(x, y))
            .PreConcat(SKMatrix.CreateRotationDegrees(turn))
            .PreConcat(SKMatrix.CreateScale(mirrored ? -scale : scale, scale))
            .PreConcat(SKMatrix.CreateTranslation(-50, -50));
        figure(this);
        pose = outer;
        return this;
    }

    /// <summary>A solid piece: inked, lit from above and shaded below.</summary>
    public Sketch Part(string shape, Color color, Color? lower = null) => Part(Posed(shape), color, lower);

    /// <summary>A solid piece in the shape of a thick line.</summary>
    public Sketch Rod(string line, float width, Color color) => Part(Posed(line, width), color, null);

    /// <summary>A flat patch of colour, or of a gradient from top to bottom.</summary>
    public Sketch Fill(string shape, Color color, Color? lower = null) => Fill(Posed(shape), color, lower);

    public Sketch Line(string line, float width, Color color) => Fill(Posed(line, width), color, null);

    /// <summary>A shape whose colour fades to nothing from its middle outward.</summary>
    public Sketch Glow(string shape, Color color)
    {
        using var path = Posed(shape);
        var box = path.TightBounds;
        using var shader = SKShader.CreateRadialGradient(
            new(box.MidX, box.MidY), box.Width / 2,
            [ToSkia(color), ToSkia(color.WithAlpha(color.A * 0.7f)), ToSkia(color.WithAlpha(color.A * 0.2f)), ToSkia(color.WithAlpha(0))],
            SKShaderTileMode.Clamp);
        using var paint = new SKPaint { IsAntialias = true, Shader = shader };
        canvas.DrawPath(path, paint);
        return this;
    }

    Sketch Part(SKPath path, Color color, Color? lower)
    {
        using (path)
        {
            if (silhouette is var (solid, width, drop))
            {
                Shifted(drop, () => Grow(path, solid, width));
                return this;
            }

            Grow(path, UIColors.Ink, InkWidth);
            canvas.Save();
            canvas.ClipPath(path, antialias: true);
            Paint(path, color.Lighter(0.6f), (lower ?? color).Lighter(0.3f));
            var bevel = MathF.Min(1.3f * InkWidth, MathF.Min(path.Bounds.Width, path.Bounds.Height) / 8);
            Shifted(bevel, () => Paint(path, color.Lighter(0.12f), lower ?? color));
            Shifted(-1.8f * bevel, () => canvas.ClipPath(path, SKClipOperation.Difference, antialias: true));
            Paint(path, color.Darker(0.2f), (lower ?? color).Darker(0.22f));
            canvas.Restore();
        }

        return this;
    }

    Sketch Fill(SKPath path, Color color, Color? lower)
    {
        using (path)
        {
            if (silhouette is null)
                Paint(path, color, lower ?? color);
        }

        return this;
    }

    void Paint(SKPath path, Color top, Color bottom)
    {
        var box = path.TightBounds;
        using var shader = top == bottom
            ? null
            : SKShader.CreateLinearGradient(new(0, box.Top), new(0, box.Bottom), [ToSkia(top), ToSkia(bottom)], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { IsAntialias = true, Color = shader is null ? ToSkia(top) : SKColors.White, Shader = shader };
        canvas.DrawPath(path, paint);
    }

    void Grow(SKPath path, Color color, float width)
    {
        using var pen = Pen(2 * width);
        pen.Color = ToSkia(color);
        canvas.DrawPath(path, pen);
        Paint(path, color, color);
    }

    void Shifted(float down, Action draw)
    {
        canvas.Translate(0, down);
        draw();
        canvas.Translate(0, -down);
    }

    SKPath Posed(string shape)
    {
        var path = SKPath.ParseSvgPathData(shape) ?? throw new ArgumentException($"Not path data: {shape}", nameof(shape));
        path.Transform(pose);
        return path;
    }

    SKPath Posed(string line, float width)
    {
        using var path = Posed(line);
        using var pen = Pen(pose.MapRadius(width));
        return pen.GetFillPath(path, resScale: 8);
    }

    static SKPaint Pen(float width) => new()
    {
        IsAntialias = true,
        Style = SKPaintStyle.Stroke,
        StrokeWidth = width,
        StrokeJoin = SKStrokeJoin.Round,
        StrokeCap = SKStrokeCap.Round,
    };

    static SKColor ToSkia(Color color) => (SKColor)new SKColorF(color.R, color.G, color.B, color.A);
}
