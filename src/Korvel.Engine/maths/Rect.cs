namespace Korvel.Engine;

/// <summary>An upright rectangle, from its lowest corner.</summary>
public readonly record struct Rect(float X, float Y, float Width, float Height)
{
    public Rect(Vector2 min, Vector2 size) : this(min.X, min.Y, size.X, size.Y) { }

    public Vector2 Min => new(X, Y);

    public Vector2 Max => new(X + Width, Y + Height);

    public Vector2 Size => new(Width, Height);

    /// <summary>What the two share; a rectangle of no size where they share nothing.</summary>
    public Rect Intersection(Rect other)
    {
        var (min, max) = (Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));
        return new Rect(min, Vector2.Max(max - min, Vector2.Zero));
    }

    /// <summary>The whole pixels that lie inside it.</summary>
    public Rect PixelsInside()
    {
        var (min, max) = (new Vector2(MathF.Ceiling(X), MathF.Ceiling(Y)), new Vector2(MathF.Floor(Max.X), MathF.Floor(Max.Y)));
        return new Rect(min, Vector2.Max(max - min, Vector2.Zero));
    }

    /// <summary>The whole pixels that it touches, and as many again round them.</summary>
    public Rect PixelsAround(float margin)
    {
        var min = new Vector2(MathF.Floor(X), MathF.Floor(Y)) - new Vector2(margin);
        var max = new Vector2(MathF.Ceiling(Max.X), MathF.Ceiling(Max.Y)) + new Vector2(margin);
        return new Rect(min, max - min);
    }

    /// <summary>Whether the two share some area; rectangles that only touch do not.</summary>
    public bool Overlaps(Rect other) => X < other.X + other.Width && other.X < X + Width && Y < other.Y + other.Height && other.Y < Y + Height;
}
