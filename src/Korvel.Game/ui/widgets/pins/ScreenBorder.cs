namespace Korvel.UI;

/// <summary>
/// A rectangle of window pixels walked round as one loop: along the bottom to the right, up, along the top to the left and down.
/// A place on it is its distance along the loop from the bottom left corner.
/// </summary>
readonly struct ScreenBorder(Vector2 min, Vector2 max)
{
    const int MostAreasCrossed = 32;

    /// <summary>How far past an area's edge a walk stops, so that the place found lies outside it.</summary>
    const float StepPast = 0.5f;

    float Width => max.X - min.X;

    float Height => max.Y - min.Y;

    float Length => 2 * (Width + Height);

    /// <summary>The nearest place on the loop to a point on it, or near it.</summary>
    public float Locate(Vector2 point)
    {
        var p = Vector2.Clamp(point, min, max);
        var (bottom, right, top, left) = (p.Y - min.Y, max.X - p.X, max.Y - p.Y, p.X - min.X);
        float nearest = MathF.Min(MathF.Min(bottom, right), MathF.Min(top, left));
        if (nearest == bottom)
            return p.X - min.X;
        if (nearest == right)
            return Width + p.Y - min.Y;
        return nearest == top ? Width + Height + max.X - p.X : 2 * Width + Height + max.Y - p.Y;
    }

    public Vector2 At(float place)
    {
        float s = Maths.Wrap(place, Length);
        if (s < Width)
            return new(min.X + s, min.Y);
        if ((s -= Width) < Height)
            return new(max.X, min.Y + s);
        if ((s -= Height) < Width)
            return new(max.X - s, max.Y);
        return new(min.X, max.Y - (s - Width));
    }

    /// <summary>
    /// Walks from a place, one way round (+1 or -1), to the first place that lies inside none of the areas. Gives how far it
    /// went, or infinity when every place is inside one.
    /// </summary>
    public float WalkClear(ref float place, int way, ReadOnlySpan<Rect> areas)
    {
        float walked = 0;
        for (int step = 0; step < MostAreasCrossed && walked <= Length; step++)
        {
            var point = At(place);
            int inside = IndexInside(point, areas);
            if (inside < 0)
                return walked;

            // Out of the area along this side, or round the corner onto the next, whichever comes first.
            float here = Maths.Wrap(place, Length);
            if (way < 0 && here == 0)
                here = Length;
            var (start, end, along) = SideOf(here, way);
            var area = areas[inside];
            float outOfArea = (along * way) switch
            {
                { X: > 0 } => area.Max.X - point.X,
                { X: < 0 } => point.X - area.Min.X,
                { Y: > 0 } => area.Max.Y - point.Y,
                _ => point.Y - area.Min.Y,
            };
            float distance = MathF.Min(outOfArea, way > 0 ? end - here : here - start) + StepPast;
            (place, walked) = (place + way * distance, walked + distance);
        }

        return float.PositiveInfinity;
    }

    static int IndexInside(Vector2 point, ReadOnlySpan<Rect> areas)
    {
        for (int i = 0; i < areas.Length; i++)
        {
            var area = areas[i];
            if (point.X > area.X && point.X < area.Max.X && point.Y > area.Y && point.Y < area.Max.Y)
                return i;
        }

        return -1;
    }

    /// <summary>The side that a walk from a place goes along: its ends, and the way that the loop runs there.</summary>
    (float Start, float End, Vector2 Along) SideOf(float place, int way)
    {
        var (first, second, third) = (Width, Width + Height, 2 * Width + Height);
        if (IsBefore(first))
            return (0, first, Vector2.UnitX);
        if (IsBefore(second))
            return (first, second, Vector2.UnitY);
        return IsBefore(third) ? (second, third, -Vector2.UnitX) : (third, Length, -Vector2.UnitY);

        bool IsBefore(float end) => way > 0 ? place < end : place <= end;
    }
}
