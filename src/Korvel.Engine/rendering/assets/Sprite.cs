namespace Korvel.Engine;

/// <summary>A rectangle of a texture, given in pixels from the texture's top left.</summary>
public sealed class Sprite(Texture texture, Rect pixels)
{
    public Sprite(Texture texture) : this(texture, new Rect(0, 0, texture.Width, texture.Height))
    {
    }

    public Texture Texture { get; } = texture;
    public Rect Pixels { get; } = pixels;
    public string Name { get; init; } = "";

    /// <summary>How many of its pixels span one unit of the world.</summary>
    public float PixelsPerUnit { get; init; } = 100;

    /// <summary>Width and height in pixels.</summary>
    public Vector2 Size => new(Pixels.Width, Pixels.Height);

    /// <summary>The texture point of the top left corner.</summary>
    public Vector2 UvMin => new(Pixels.X / Texture.Width, Pixels.Y / Texture.Height);

    /// <summary>The texture point of the bottom right corner.</summary>
    public Vector2 UvMax => UvMin + Size / new Vector2(Texture.Width, Texture.Height);
}
