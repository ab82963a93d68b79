namespace Korvel.Engine;

/// <summary>The part of a quad that it paints opaque to the last pixel, whatever lay under it.</summary>
static class UICover
{
    const uint Opaque = 0xFFu << 24;

    /// <summary>Kept clear of the smoothed edge, which is a pixel or so wide.</summary>
    const float EdgePixels = 2;

    // A rounded corner of radius r leaves a square inset by r (1 - 1/√2) whole.
    const float CornerShare = 0.3f;

    /// <returns>The area in the quad's world space, or null for a quad that is turned, clipped, soft, textured or see-through.</returns>
    public static Rect? Of(ReadOnlySpan<UIVertex> quad)
    {
        var brush = (UIBrush)quad[0].Brush;
        if (brush is not (UIBrush.Flat or UIBrush.Shape) || !IsUpright(quad))
            return null;
        foreach (ref readonly var corner in quad)
        {
            if ((corner.Color & Opaque) != Opaque)
                return null;
        }

        var (min, max) = (quad[0].Position.AsVector2(), quad[2].Position.AsVector2());
        if (brush == UIBrush.Shape)
        {
            var shape = quad[0].Shape;
            if (quad[0].Edge > 0 || (shape.W > 0 && (quad[0].OutlineColor & Opaque) != Opaque))
                return null;

            // The UVs are offsets from the shape's middle, and run with the positions.
            var whole = new Vector2(shape.X, shape.Y) - new Vector2(CornerShare * shape.Z);
            var (uvMin, uvMax) = (quad[0].UV, quad[2].UV);
            var perUV = (max - min) / (uvMax - uvMin);
            var (from, to) = (Vector2.Max(uvMin, -whole), Vector2.Min(uvMax, whole));
            (min, max) = (min + (from - uvMin) * perUV, min + (to - uvMin) * perUV);
        }

        var (low, high) = (Vector2.Min(min, max) + new Vector2(EdgePixels), Vector2.Max(min, max) - new Vector2(EdgePixels));
        return high.X > low.X && high.Y > low.Y ? new Rect(low, high - low) : null;
    }

    // Bottom left, top left, top right, bottom right.
    public static bool IsUpright(ReadOnlySpan<UIVertex> quad) =>
        Same(quad[0].Position.X, quad[1].Position.X) && Same(quad[2].Position.X, quad[3].Position.X)
        && Same(quad[0].Position.Y, quad[3].Position.Y) && Same(quad[1].Position.Y, quad[2].Position.Y)
        && !Same(quad[0].Position.X, quad[2].Position.X) && !Same(quad[0].Position.Y, quad[2].Position.Y);

    static bool Same(float a, float b) => MathF.Abs(a - b) < 0.01f;
}
