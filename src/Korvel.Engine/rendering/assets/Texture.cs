using SkiaSharp;

namespace Korvel.Engine;

/// <summary>A picture: premultiplied RGBA bytes in rows from top to bottom. Texture point (0, 0) is its top left.</summary>
public sealed class Texture
{
    public Texture(int width, int height, byte[] pixels) : this(width, height)
    {
        if (pixels.Length != width * height * 4)
            throw new ArgumentException($"A texture of {width} x {height} needs {width * height * 4} bytes.", nameof(pixels));
        Pixels = pixels;
    }

    Texture(int width, int height)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(width);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(height);
        (Width, Height) = (width, height);
    }

    public int Width { get; private set; }
    public int Height { get; private set; }

    /// <summary>Empty for a camera's target, whose picture exists only on the graphics device.</summary>
    public byte[] Pixels { get; } = [];

    public bool IsCameraTarget => Pixels.Length == 0;

    /// <summary>Whether the picture tiles beyond its edges, rather than stretching its last row and column.</summary>
    public bool Repeats { get; init; }

    /// <summary>A texture to give a camera as its <see cref="Camera.Target"/> and to show in an image.</summary>
    public static Texture ForCamera(int width, int height) => new(width, height);

    /// <summary>Gives a camera's target another size, which its camera draws at from the next frame on.</summary>
    public void Resize(int width, int height)
    {
        if (!IsCameraTarget)
            throw new InvalidOperationException("Only a camera's target can change its size.");
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(width);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(height);
        (Width, Height) = (width, height);
    }

    /// <summary>A texture drawn on a transparent canvas.</summary>
    public static Texture Paint(int width, int height, Action<SKCanvas> paint, bool repeats = false)
    {
        using var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        paint(canvas);
        return new(width, height, bitmap.Bytes) { Repeats = repeats };
    }
}
