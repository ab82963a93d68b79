namespace Korvel.Desktop;

/// <summary>Whole pixels of a surface, counted as the device counts them: from its bottom row up.</summary>
readonly record struct DeviceRect(int X, int Y, int Width, int Height)
{
    public bool IsEmpty => Width <= 0 || Height <= 0;

    /// <summary>The pixels of a rectangle that runs between whole pixels.</summary>
    public static DeviceRect Of(Rect pixels) =>
        new((int)MathF.Round(pixels.X), (int)MathF.Round(pixels.Y), (int)MathF.Round(pixels.Width), (int)MathF.Round(pixels.Height));

    /// <summary>Every pixel that the rectangle touches, and as many again around it.</summary>
    public static DeviceRect Around(float minX, float minY, float maxX, float maxY, int margin)
    {
        var (x, y) = ((int)MathF.Floor(minX) - margin, (int)MathF.Floor(minY) - margin);
        return new(x, y, (int)MathF.Ceiling(maxX) + margin - x, (int)MathF.Ceiling(maxY) + margin - y);
    }

    public DeviceRect Union(DeviceRect other)
    {
        if (IsEmpty || other.IsEmpty)
            return IsEmpty ? other : this;
        var (x, y) = (Math.Min(X, other.X), Math.Min(Y, other.Y));
        return new(x, y, Math.Max(X + Width, other.X + other.Width) - x, Math.Max(Y + Height, other.Y + other.Height) - y);
    }

    public DeviceRect Intersection(DeviceRect other)
    {
        var (x, y) = (Math.Max(X, other.X), Math.Max(Y, other.Y));
        var (width, height) = (Math.Min(X + Width, other.X + other.Width) - x, Math.Min(Y + Height, other.Y + other.Height) - y);
        return new(x, y, Math.Max(width, 0), Math.Max(height, 0));
    }
}
