namespace Korvel.Engine;

/// <summary>A blurred copy of its object's shape or rectangle, drawn behind the object's graphic: a shadow or a glow.</summary>
public sealed class UISoftShadow : UIElement
{
    public Color Color { get; set; } = new(0, 0, 0, 0.35f);

    public Vector2 Offset { get; set; } = new(0, -10);

    /// <summary>How far the edge fades, inward and outward.</summary>
    public float Blur { get; set; } = 20;

    internal void Paint(UIPen pen, UIGraphic graphic)
    {
        float radius = MathF.Max(Blur, (graphic as UIShape)?.CornerRadius ?? 0);
        var patch = pen.UseShape(Rect.Min + Offset, Rect.Max + Offset, radius, Blur);
        pen.Fill(patch, Color with { A = Color.A * graphic.Alpha });
    }
}
