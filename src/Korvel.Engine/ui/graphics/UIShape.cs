namespace Korvel.Engine;

/// <summary>A rounded rectangle or a disc, with an outline and a gradient, sharp at any size.</summary>
public sealed class UIShape : UIFillable
{
    /// <summary>A corner radius that makes a pill or a disc of any rectangle.</summary>
    public const float Round = 1e6f;

    public float CornerRadius { get; set; }

    /// <summary>The outline lies inside the rectangle.</summary>
    public float OutlineWidth { get; set; }

    /// <summary>Its alpha is multiplied by the shape's own.</summary>
    public Color OutlineColor { get; set; } = Color.Black;

    /// <summary>Whether only the outline is drawn, as a frame or a ring.</summary>
    public bool IsHollow { get; set; }

    /// <summary>Multiplies the colour inside the outline.</summary>
    public ShapeGradient Gradient { get; set; }

    internal override void Paint(UIPen pen)
    {
        // A straight fill shortens the shape, which keeps its end round.
        var area = FilledPart(new Patch(Rect.Min, Rect.Max, default, default));
        if (FillAmount == 0 || area.Max.X <= area.Min.X || area.Max.Y <= area.Min.Y)
            return;

        var outline = OutlineColor with { A = OutlineColor.A * Color.A };
        var patch = pen.UseShape(area.Min, area.Max, CornerRadius, blur: 0, OutlineWidth, outline);
        var inside = IsHollow ? default : Color;
        if (IsSector)
            pen.FillSector(patch, FillAmount, inside);
        else if (Gradient.IsOn)
            PaintGradient(pen, patch, inside);
        else
            pen.Fill(patch, inside);
    }

    void PaintGradient(UIPen pen, in Patch patch, Color color)
    {
        var (columns, rows) = Gradient.Cells;
        var cell = Vector2.One / new Vector2(columns, rows);
        for (int i = 0; i < columns * rows; i++)
        {
            var from = new Vector2(i % columns, i / columns) * cell;
            pen.Fill(patch.Part(from, from + cell),
                At(from), At(from + Anchor.TopLeft * cell), At(from + cell), At(from + Anchor.BottomRight * cell));
        }

        Color At(Vector2 point) => color * Gradient.At(point);
    }
}
