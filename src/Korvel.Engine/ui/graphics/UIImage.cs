namespace Korvel.Engine;

/// <summary>A sprite over its rectangle, or a plain colour without one.</summary>
public class UIImage : UIFillable
{
    public Sprite? Sprite { get; set; }

    /// <summary>Whether the sprite is fitted into the rectangle instead of stretched over it.</summary>
    public bool KeepsAspect { get; set; }

    internal static Patch PatchOf(Sprite sprite, Vector2 min, Vector2 max) =>
        new(min, max, new Vector2(sprite.UvMin.X, sprite.UvMax.Y), new Vector2(sprite.UvMax.X, sprite.UvMin.Y));

    internal override void Paint(UIPen pen)
    {
        if (FillAmount == 0)
            return;

        var whole = Sprite is null ? UsePlainColor(pen) : UseSprite(pen, Sprite);
        if (IsSector)
            pen.FillSector(whole, FillAmount, Color);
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
        if (KeepsAspect)
            size = sprite.Size * MathF.Min(size.X / sprite.Size.X, size.Y / sprite.Size.Y);
        return PatchOf(sprite, Rect.Centre - size / 2, Rect.Centre + size / 2);
    }
}
