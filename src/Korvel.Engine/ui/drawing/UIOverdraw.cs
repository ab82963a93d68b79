using System.Runtime.InteropServices;

namespace Korvel.Engine;

/// <summary>
/// Takes from a list of screen quads the pixels that no one sees: those that a later opaque quad paints over, and those outside
/// a quad's mask. Without a graphics card every pixel of a quad costs its shading, seen or not. What is left is drawn as it was.
/// </summary>
sealed class UIOverdraw
{
    /// <summary>Into which one quad may be cut, as each piece is another quad to draw.</summary>
    const int MostPieces = 9;

    /// <summary>Beyond a mask's rectangle, in pixels, where its smoothed edge may still show.</summary>
    const float MaskMargin = 2;

    readonly List<(int Quad, Rect Area)> covers = [];
    readonly List<Rect> areas = [];
    readonly List<UIVertex> kept = [];

    /// <summary>Of the last list trimmed: the large areas that its opaque quads paint over whole.</summary>
    public ReadOnlySpan<Rect> Covers => CollectionsMarshal.AsSpan(areas);

    public void Clear()
    {
        covers.Clear();
        areas.Clear();
    }

    public void Trim(List<UIVertex> vertices, List<UIBatch> batches)
    {
        FindCovers(vertices, batches);
        if (covers.Count == 0 && !batches.Exists(static batch => batch.Mask is not null))
            return;

        kept.Clear();
        var quads = CollectionsMarshal.AsSpan(vertices);
        int written = 0, nextCover = 0;
        for (int index = 0; index < batches.Count; index++)
        {
            var batch = batches[index];
            int first = kept.Count / 4;
            var clip = batch.Mask is { } mask ? BoundsOf(mask) : null;
            for (int quad = batch.FirstQuad; quad < batch.FirstQuad + batch.QuadCount; quad++)
            {
                while (nextCover < covers.Count && covers[nextCover].Quad <= quad)
                    nextCover++;
                Keep(quads.Slice(4 * quad, 4), clip, nextCover);
            }

            if (kept.Count / 4 > first)
                batches[written++] = batch with { FirstQuad = first, QuadCount = kept.Count / 4 - first };
        }

        batches.RemoveRange(written, batches.Count - written);
        vertices.Clear();
        vertices.AddRange(CollectionsMarshal.AsSpan(kept));
    }

    void FindCovers(List<UIVertex> vertices, List<UIBatch> batches)
    {
        Clear();
        float least = UIDrawList.LargeShareOfScreen * Display.Width * Display.Height;
        var quads = CollectionsMarshal.AsSpan(vertices);
        foreach (var batch in batches)
        {
            if (batch.Mask is not null || batch.DepthTested)
                continue;
            for (int quad = batch.FirstQuad; quad < batch.FirstQuad + batch.QuadCount; quad++)
            {
                if (UICover.Of(quads.Slice(4 * quad, 4)) is { } area && area.Width * area.Height >= least)
                {
                    covers.Add((quad, area));
                    areas.Add(area);
                }
            }
        }
    }

    /// <summary>Keeps the pieces of a quad inside the clip and outside the covers from <paramref name="firstCover"/> on.</summary>
    void Keep(ReadOnlySpan<UIVertex> quad, Rect? clip, int firstCover)
    {
        if (!UICover.IsUpright(quad) || !IsFlat(quad) || !IsGradedUpward(quad))
        {
            if (clip is not { } bounds || !IsFlat(quad) || !IsEven(quad) || !IsParallelogram(quad))
                kept.AddRange(quad);
            else
                KeepClipped(quad, bounds);
            return;
        }

        Span<Rect> pieces = stackalloc Rect[MostPieces];
        Span<Rect> cut = stackalloc Rect[4 * MostPieces];
        var (min, max) = (Vector2.Min(quad[0].Position.AsVector2(), quad[2].Position.AsVector2()),
            Vector2.Max(quad[0].Position.AsVector2(), quad[2].Position.AsVector2()));
        pieces[0] = new Rect(min, max - min);
        int count = 1;
        if (clip is { } mask && (pieces[0] = pieces[0].Intersection(mask)) is { Width: <= 0 } or { Height: <= 0 })
            return;

        for (int i = firstCover; i < covers.Count; i++)
        {
            int made = 0;
            foreach (var piece in pieces[..count])
                made += Subtract(piece, covers[i].Area, cut[made..]);
            if (made > MostPieces)
                continue;
            cut[..made].CopyTo(pieces);
            if ((count = made) == 0)
                return;
        }

        foreach (var piece in pieces[..count])
            Add(quad, piece);
    }

    /// <summary>Adds the part of the quad that fills the rectangle: its corners in the same turn, its UVs and colours as they fall.</summary>
    void Add(ReadOnlySpan<UIVertex> quad, Rect piece)
    {
        var (from, to) = (quad[0].Position.AsVector2(), quad[2].Position.AsVector2());
        var (uvFrom, uvTo) = (quad[0].UV, quad[2].UV);
        var near = new Vector2(from.X <= to.X ? piece.X : piece.Max.X, from.Y <= to.Y ? piece.Y : piece.Max.Y);
        var far = new Vector2(from.X <= to.X ? piece.Max.X : piece.X, from.Y <= to.Y ? piece.Max.Y : piece.Y);
        var share = (new Vector2(near.Y, far.Y) - new Vector2(from.Y)) / (to.Y - from.Y);
        var (lower, upper) = (Blend(quad[0].Color, quad[1].Color, share.X), Blend(quad[0].Color, quad[1].Color, share.Y));
        var perUnit = (uvTo - uvFrom) / (to - from);
        var (nearUV, farUV) = (uvFrom + (near - from) * perUnit, uvFrom + (far - from) * perUnit);
        float z = quad[0].Position.Z;
        kept.Add(quad[0] with { Position = new(near, z), UV = nearUV, Color = lower });
        kept.Add(quad[1] with { Position = new(near.X, far.Y, z), UV = new(nearUV.X, farUV.Y), Color = upper });
        kept.Add(quad[2] with { Position = new(far, z), UV = farUV, Color = upper });
        kept.Add(quad[3] with { Position = new(far.X, near.Y, z), UV = new(farUV.X, nearUV.Y), Color = lower });
    }

    /// <summary>Keeps the part of a turned quad inside the clip, as a fan of quads whose last two corners meet.</summary>
    void KeepClipped(ReadOnlySpan<UIVertex> quad, Rect clip)
    {
        Span<Vector2> outline = stackalloc Vector2[12];
        Span<Vector2> spare = stackalloc Vector2[12];
        for (int i = 0; i < 4; i++)
            outline[i] = quad[i].Position.AsVector2();
        int count = 4;
        count = ClipSide(outline[..count], spare, Vector2.UnitX, clip.X);
        count = ClipSide(spare[..count], outline, -Vector2.UnitX, -clip.Max.X);
        count = ClipSide(outline[..count], spare, Vector2.UnitY, clip.Y);
        count = ClipSide(spare[..count], outline, -Vector2.UnitY, -clip.Max.Y);
        if (count < 3)
            return;

        for (int i = 1; i + 1 < count; i++)
        {
            kept.Add(At(quad, outline[0]));
            kept.Add(At(quad, outline[i]));
            kept.Add(At(quad, outline[i + 1]));
            kept.Add(At(quad, outline[i + 1]));
        }
    }

    /// <summary>A corner at a point of a parallelogram, with the UV that falls there.</summary>
    static UIVertex At(ReadOnlySpan<UIVertex> quad, Vector2 point)
    {
        // Along the sides from the corner 0 to the corners 3 and 1.
        var (across, up) = ((quad[3].Position - quad[0].Position).AsVector2(), (quad[1].Position - quad[0].Position).AsVector2());
        var offset = point - quad[0].Position.AsVector2();
        float area = Cross(across, up);
        var (a, b) = (Cross(offset, up) / area, Cross(across, offset) / area);
        return quad[0] with
        {
            Position = new(point, quad[0].Position.Z),
            UV = quad[0].UV + a * (quad[3].UV - quad[0].UV) + b * (quad[1].UV - quad[0].UV),
        };
    }

    /// <summary>Keeps the part of a polygon on the side of a line that the normal points to; the line lies that far along it.</summary>
    static int ClipSide(ReadOnlySpan<Vector2> polygon, Span<Vector2> result, Vector2 normal, float distance)
    {
        int count = 0;
        for (int i = 0; i < polygon.Length && count + 2 <= result.Length; i++)
        {
            var (a, b) = (polygon[i], polygon[(i + 1) % polygon.Length]);
            var (da, db) = (Vector2.Dot(a, normal) - distance, Vector2.Dot(b, normal) - distance);
            if (da >= 0)
                result[count++] = a;
            if ((da >= 0) != (db >= 0))
                result[count++] = Vector2.Lerp(a, b, da / (da - db));
        }

        return count;
    }

    static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;

    /// <returns>How many rectangles, at most four, make up what is left of the piece.</returns>
    static int Subtract(Rect piece, Rect hole, Span<Rect> left)
    {
        if (!piece.Overlaps(hole))
        {
            left[0] = piece;
            return 1;
        }

        // Strips the whole height of the piece first, which keep the colours of its corners.
        int count = 0;
        var (from, to) = (MathF.Max(piece.X, hole.X), MathF.Min(piece.Max.X, hole.Max.X));
        if (hole.X > piece.X)
            left[count++] = new Rect(piece.X, piece.Y, hole.X - piece.X, piece.Height);
        if (hole.Max.X < piece.Max.X)
            left[count++] = new Rect(hole.Max.X, piece.Y, piece.Max.X - hole.Max.X, piece.Height);
        if (hole.Y > piece.Y)
            left[count++] = new Rect(from, piece.Y, to - from, hole.Y - piece.Y);
        if (hole.Max.Y < piece.Max.Y)
            left[count++] = new Rect(from, hole.Max.Y, to - from, piece.Max.Y - hole.Max.Y);
        return count;
    }

    /// <summary>The mask's rectangle in window pixels, with room for its edge; null for a mask that is turned.</summary>
    static Rect? BoundsOf(UIMask mask)
    {
        var toMask = mask.FromWorld;
        if (MathF.Abs(toMask.M12) > 1e-6f || MathF.Abs(toMask.M21) > 1e-6f || toMask.M11 == 0 || toMask.M22 == 0)
            return null;

        var scale = new Vector2(toMask.M11, toMask.M22);
        var shift = new Vector2(toMask.M41, toMask.M42);
        var (a, b) = ((-mask.HalfSize - shift) / scale, (mask.HalfSize - shift) / scale);
        var (min, max) = (Vector2.Min(a, b) - new Vector2(MaskMargin), Vector2.Max(a, b) + new Vector2(MaskMargin));
        return new Rect(min, max - min);
    }

    static bool IsFlat(ReadOnlySpan<UIVertex> quad) =>
        quad[0].Position.Z == quad[1].Position.Z && quad[0].Position.Z == quad[2].Position.Z
        && quad[0].Position.Z == quad[3].Position.Z;

    static bool IsEven(ReadOnlySpan<UIVertex> quad) =>
        quad[0].Color == quad[1].Color && quad[0].Color == quad[2].Color && quad[0].Color == quad[3].Color;

    /// <summary>Whether the colour changes, if at all, only from the corner 0's side to the corner 1's.</summary>
    static bool IsGradedUpward(ReadOnlySpan<UIVertex> quad) => quad[0].Color == quad[3].Color && quad[1].Color == quad[2].Color;

    static bool IsParallelogram(ReadOnlySpan<UIVertex> quad) =>
        Vector3.DistanceSquared(quad[0].Position + quad[2].Position, quad[1].Position + quad[3].Position) < 1e-4f
        && Vector2.DistanceSquared(quad[0].UV + quad[2].UV, quad[1].UV + quad[3].UV) < 1e-8f;

    /// <summary>Between two packed colours, rounded to the byte as the corners are.</summary>
    static uint Blend(uint from, uint to, float share)
    {
        if (from == to || share <= 0)
            return from;
        if (share >= 1)
            return to;
        uint blended = 0;
        for (int shift = 0; shift < 32; shift += 8)
        {
            var (a, b) = ((float)((from >> shift) & 0xFF), (float)((to >> shift) & 0xFF));
            blended |= (uint)MathF.Round(a + (b - a) * share) << shift;
        }

        return blended;
    }
}
