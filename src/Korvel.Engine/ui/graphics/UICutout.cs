namespace Korvel.Engine;

/// <summary>Covers its rectangle, except for an opening in the shape of a sprite's opaque part.</summary>
public sealed class UICutout : UIGraphic
{
    public required Sprite Shape { get; init; }

    /// <summary>A child that says where the opening is. It may be moved and scaled.</summary>
    public required UIRect Opening { get; init; }

    internal override void Paint(UIPen pen)
    {
        var (position, scale) = (Opening.Transform.LocalPosition.XY(), Opening.Transform.LocalScale.X);
        var size = Vector2.Max(Opening.Size * scale, new Vector2(0.01f));
        var min = position + Opening.Min * scale;
        pen.UseCutout(Shape);
        pen.Fill(UIImage.PatchOf(Shape, min, min + size).Part((Rect.Min - min) / size, (Rect.Max - min) / size), Color);
    }
}
