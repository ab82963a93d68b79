namespace Korvel.Engine;

/// <summary>Draws a sprite centred in its object's xy plane. Pitched by 90 degrees, it lies on the ground.</summary>
public sealed class WorldSprite : Renderer
{
    public WorldSprite() => Material = Material.Transparent;

    public Sprite? Sprite { get; set; }
    public Color Color { get; set; } = Color.White;

    /// <summary>Width and height before the object's scale; without one, the sprite's own.</summary>
    public Vector2? Size { get; set; }

    /// <summary>A part of <see cref="Mesh.Quad"/>, for a large sprite that is mostly clear: even clear pixels cost.</summary>
    public Mesh Shape { get; set; } = Mesh.Quad;

    protected internal override void Submit(DrawQueue queue)
    {
        if (Sprite is null)
            return;
        var size = Size ?? Sprite.Size / Sprite.PixelsPerUnit;
        queue.Add(Shape, Material, Matrix4x4.CreateScale(size.X, size.Y, 1) * Transform.WorldMatrix, Color, Sprite);
    }
}
