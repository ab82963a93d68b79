using System.Runtime.InteropServices;

namespace Korvel.Engine;

/// <summary>
/// The parts of a picture that what is painted over it afterwards leaves in view, in whole pixels. Without a graphics card
/// the pixels under a popup cost nearly as much as those in view, and only a scissor spares them.
/// </summary>
public sealed class ShownParts
{
    /// <summary>Each part draws again whatever reaches into it, so a few large ones are worth more than many.</summary>
    const int MostParts = 8;

    List<Rect> parts = [];
    List<Rect> spare = [];

    /// <summary>Empty for the whole picture: when nothing painted over hides a part of it worth leaving out, or all of it.</summary>
    public ReadOnlySpan<Rect> All => CollectionsMarshal.AsSpan(parts);

    /// <param name="whole">The picture, in whole pixels.</param>
    /// <param name="covers">Where it is painted over whole afterwards.</param>
    public void Find(Rect whole, ReadOnlySpan<Rect> covers)
    {
        parts.Clear();
        parts.Add(whole);
        bool cut = false;
        foreach (var cover in covers)
        {
            var hole = cover.PixelsInside();
            spare.Clear();
            bool cuts = false;
            foreach (var part in parts)
            {
                var overlap = part.Intersection(hole);
                // A hole that takes less than half a part is not worth the draw calls of the pieces it would leave.
                if (2 * overlap.Width * overlap.Height < part.Width * part.Height)
                {
                    spare.Add(part);
                    continue;
                }

                Subtract(part, overlap, spare);
                cuts = true;
            }

            if (spare.Count > MostParts)
                break;
            (parts, spare) = (spare, parts);
            cut |= cuts;
        }

        // Nothing left in view is rare enough, as when a screen covers the window, to be drawn as if all were.
        if (!cut)
            parts.Clear();
    }

    /// <summary>Adds what is left of the part round a hole inside it: up to four pieces, the left and right ones its whole height.</summary>
    static void Subtract(Rect part, Rect hole, List<Rect> into)
    {
        Add(into, new(part.X, part.Y, hole.X - part.X, part.Height));
        Add(into, new(hole.Max.X, part.Y, part.Max.X - hole.Max.X, part.Height));
        Add(into, new(hole.X, part.Y, hole.Width, hole.Y - part.Y));
        Add(into, new(hole.X, hole.Max.Y, hole.Width, part.Max.Y - hole.Max.Y));
    }

    static void Add(List<Rect> into, Rect piece)
    {
        if (piece is { Width: > 0, Height: > 0 })
            into.Add(piece);
    }
}
