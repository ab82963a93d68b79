using Korvel.Desktop;
using SkiaSharp;

namespace Korvel.Playtest;

/// <summary>
/// The window's picture with the world drawn only where the screen leaves it in view, held against it drawn everywhere. The
/// kept picture starts from a colour that no frame paints, so that a pixel which neither the world nor the screen over it
/// paints whole, as at a cover's edge, stands out.
/// </summary>
static class KeptPicture
{
    /// <param name="difference">Where the two differ, if anywhere: one line.</param>
    public static SKBitmap Capture(GameWindow window, out string? difference)
    {
        window.Painter.SpoilKept();
        var kept = window.Capture();
        window.Painter.KeepsToShownParts = false;
        using var everywhere = window.Capture();
        window.Painter.KeepsToShownParts = true;
        difference = Difference(kept, everywhere);
        return kept;
    }

    /// <returns>What differed, if anything: one line.</returns>
    public static string? Check(GameWindow window, string when)
    {
        using var _ = Capture(window, out var difference);
        return difference is null ? null : $"The world, drawn only where the screen leaves it in view, differs from it drawn everywhere {when}: {difference}.";
    }

    public static string? Difference(SKBitmap left, SKBitmap right)
    {
        var leftPixels = left.GetPixelSpan();
        var rightPixels = right.GetPixelSpan();
        if (leftPixels.SequenceEqual(rightPixels))
            return null;

        var (width, count, most) = (left.Width, 0, 0);
        var (minX, minY, maxX, maxY) = (int.MaxValue, int.MaxValue, -1, -1);
        for (var pixel = 0; pixel < leftPixels.Length / 4; pixel++)
        {
            var pixelMost = 0;
            for (var channel = 0; channel < 4; channel++)
                pixelMost = Math.Max(pixelMost, Math.Abs(leftPixels[pixel * 4 + channel] - rightPixels[pixel * 4 + channel]));
            if (pixelMost == 0)
                continue;
            var (x, y) = (pixel % width, pixel / width);
            (count, most) = (count + 1, Math.Max(most, pixelMost));
            (minX, minY, maxX, maxY) = (Math.Min(minX, x), Math.Min(minY, y), Math.Max(maxX, x), Math.Max(maxY, y));
        }

        return $"{count} pixels between ({minX}, {minY}) and ({maxX}, {maxY}) from the window's top left, by up to {most} in a channel";
    }
}
