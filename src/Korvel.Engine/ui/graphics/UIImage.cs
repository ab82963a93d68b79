namespace Korvel.Engine;

/// <summary>A sprite over its rectangle, or a plain colour without one. A sprite with a border keeps its corners' size.</summary>
public class UIImage : UIFillable
{
    public Sprite? Sprite { get; set; }

    /// <summary>Whether a sprite without a border is fitted into the rectangle instead of stretched over it.</summary>
    public bool KeepsAspect { get; set; }

    /// <summary>Sprite pixels for each canvas unit of the border: more makes the border thinner.</summary>
    public float BorderDensity { get; set; } = 1;

    internal static Patch PatchOf(Sprite sprite, Vector2 min, Vector2 max) =>
        new(min, max, new Vector2(sprite.UvMin.X, sprite.UvMax.Y), new Vector2(sprite.UvMax.X, sprite.UvMin.Y));

    internal override void Paint(UIPen pen)
    {
        if (FillAmount == 0)
            return;

        var whole = Sprite is null ? UsePlainColor(pen) : UseSprite(pen, Sprite);
        if (IsSector)
            pen.FillSector(whole, FillAmount, Color);
        else if (Sprite is not null && Sprite.Border != default)
            PaintSliced(pen, FilledPart(whole) with { UVMin = whole.UVMin, UVMax = whole.UVMax }, Sprite);
        else
            pen.Fill(FilledPart(whole), Color);
    }

    Patch UsePlainColor(UIPen pen)
    {
        pen.UseFlatColor();
        return new Patch(Rect.Min, Rect.Max, default, default);
    }

    Patch UseSprite(UIPen pen, Sprite sprite)
    {
        pen.UsePicture(sprite.Texture);
        var size = Rect.Size;
        if (KeepsAspect && sprite.Border == default)
            size = sprite.Size * MathF.Min(size.X / sprite.Size.X, size.Y / sprite.Size.Y);
        return PatchOf(sprite, Rect.Centre - size / 2, Rect.Centre + size / 2);
    }

    void PaintSliced(UIPen pen, Patch area, Sprite sprite)
    {
        Vector2 low = new(sprite.Border.X, sprite.Border.Y), high = new(sprite.Border.Z, sprite.Border.W);
        var scale = Vector2.Min(new Vector2(1 / BorderDensity), (area.Max - area.Min) / Vector2.Max(low + high, Vector2.One));
        ReadOnlySpan<Vector2> points = [area.Min, area.Min + low * scale, area.Max - high * scale, area.Max];
        ReadOnlySpan<Vector2> uvs = [area.UVMin, area.UVAt(low / sprite.Size), area.UVAt(Vector2.One - high / sprite.Size), area.UVMax];
        for (int y = 0; y < 3; y++)
        {
            for (int x = 0; x < 3; x++)
                pen.Fill(new Patch(Cross(points, x, y), Cross(points, x + 1, y + 1), Cross(uvs, x, y), Cross(uvs, x + 1, y + 1)), Color);
        }

        static Vector2 Cross(ReadOnlySpan<Vector2> lines, int x, int y) => new(lines[x].X, lines[y].Y);
    }
}
