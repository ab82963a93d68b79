/*
 * Paints the range ring and the phalanx marker once, as shared textures, and places them flat
 * under the hero. Both go through LayFlat, which tilts a child object, so callers can scale the
 * parent without dealing with the rotation. Hero passes the results to the weapon holder and the
 * phalanx spawner.
 */
using SkiaSharp;

namespace Korvel.Content;

/// <summary>What the hero's fighting draws on the ground.</summary>
static class GroundMarks
{
    /// <summary>Just clear of the ground and the road.</summary>
    public const float Lift = 0.06f;

    const int RingPixels = 512;

    static readonly Sprite Ring = new(Texture.Paint(RingPixels, RingPixels, canvas =>
    {
        using var paint = new SKPaint { IsAntialias = true, Color = SKColors.White, IsStroke = true, StrokeWidth = 3 };
        // The radius is 256 - 3 = 253 and the line is 3 wide, so it ends at 254.5 pixels and is
        // not cut off at the edge.
        canvas.DrawCircle(RingPixels / 2f, RingPixels / 2f, RingPixels / 2f - 3, paint);
    }));

    /// <summary>
    /// The painted line lies between 251.5 and 254.5 of 512 pixels, or about 0.491 to 0.497 of the
    /// sprite. The band has to cover that even at the middle of its 40 straight sides, where the
    /// outer edge drops to about 0.503.
    /// </summary>
    static readonly Mesh RingBand = Band(inner: 0.48f, outer: 0.505f, sides: 40);

    static readonly Sprite ShieldWall = new(Texture.Paint(256, 128, canvas =>
    {
        using var paint = new SKPaint { IsAntialias = true, Color = SKColors.White.WithAlpha(90) };
        // A faint fill goes down first, then the solid outline and an arrowhead pointing to the
        // top of the image.
        canvas.DrawRoundRect(8, 56, 240, 60, 30, 30, paint);
        (paint.Color, paint.IsStroke, paint.StrokeWidth, paint.StrokeCap) = (SKColors.White, true, 9, SKStrokeCap.Round);
        canvas.DrawRoundRect(8, 56, 240, 60, 30, 30, paint);
        canvas.DrawLine(100, 36, 128, 12, paint);
        canvas.DrawLine(156, 36, 128, 12, paint);
    }));

    /// <summary>A circle of radius 1 under a parent of its own, which is scaled to the weapon's range.</summary>
    public static WorldSprite RangeCircle(SceneObject hero) =>
        LayFlat(
            hero.AddChild("Range", new(0, Lift, 0)),
            new() { Sprite = Ring, Shape = RingBand, Size = new(2), Color = Color.White.WithAlpha(0) });

    public static Transform PhalanxPlace(SceneObject hero)
    {
        var marker = hero.AddChild("Phalanx marker");
        // Starts at zero size and so unseen, until the returned transform is scaled up.
        marker.Transform.LocalScale = Vector3.Zero;
        LayFlat(marker, new() { Sprite = ShieldWall, Size = new(2.4f, 1.2f), Color = Palette.SkyBlue });
        return marker.Transform;
    }

    static Mesh Band(float inner, float outer, int sides)
    {
        // Points alternate between the inner and outer edge, two to a bearing: with 40 sides,
        // points 0 and 1 share 0 degrees, 2 and 3 share 9. Each point starts a triangle with the
        // next two, and the modulo closes the ring: point 79 joins 0 and 1.
        Vector2[] points =
            [.. Enumerable.Range(0, 2 * sides).Select(i => Shapes.Bearing(360f * (i / 2) / sides) * (i % 2 == 0 ? inner : outer))];
        return new(
            [.. points.Select(point => new Vector3(point, 0))],
            [.. points.Select(_ => -Vector3.UnitZ)],
            [.. points.Select(_ => Color.White)],
            [.. Enumerable.Range(0, points.Length).SelectMany(i => (int[])[i, (i + 1) % points.Length, (i + 2) % points.Length])],
            [.. points.Select(point => new Vector2(0.5f + point.X, 0.5f - point.Y))]);
    }

    static WorldSprite LayFlat(SceneObject parent, WorldSprite sprite)
    {
        var mark = parent.AddChild("Mark");
        mark.Transform.LocalAngles = new(90, 0, 0);
        return mark.Add(sprite);
    }
}
