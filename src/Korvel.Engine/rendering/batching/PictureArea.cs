namespace Korvel.Engine;

/// <summary>The rectangle that takes in the areas of the items of one batch: unknown as soon as one of them is.</summary>
internal struct PictureArea()
{
    Vector2 min = new(float.MaxValue);
    Vector2 max = new(float.MinValue);
    bool unknown;

    /// <summary>An empty rectangle when it has taken in nothing but empty ones.</summary>
    public readonly Rect? Whole => unknown ? null : min.X > max.X ? default(Rect) : new Rect(min, max - min);

    public void Take(Rect? area)
    {
        if (area is not { } known)
            unknown = true;
        else if (known.Width > 0 || known.Height > 0)
            (min, max) = (Vector2.Min(min, known.Min), Vector2.Max(max, known.Max));
    }
}
