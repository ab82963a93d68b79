namespace Korvel.Engine;

/// <summary>Shows a whole texture: a repeating pattern, or what a camera draws into its target.</summary>
public sealed class UITextureView : UIGraphic
{
    public Texture? Texture { get; set; }

    /// <summary>The texture's point at the lower left corner; x runs to the right and y up, from 0 to 1.</summary>
    public Vector2 UVOffset { get; set; }

    internal override void Paint(UIPen pen)
    {
        if (Texture is null)
            return;
        pen.UsePicture(Texture);
        pen.Fill(new Patch(Rect.Min, Rect.Max, FromTop(UVOffset), FromTop(UVOffset + Vector2.One)), Color);
    }

    static Vector2 FromTop(Vector2 uv) => new(uv.X, 1 - uv.Y);
}
