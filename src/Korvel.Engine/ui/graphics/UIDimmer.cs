namespace Korvel.Engine;

/// <summary>A veil of colour with a soft round hole for each <see cref="UIHole"/>. The holes let no pointer through.</summary>
public sealed class UIDimmer : UIGraphic
{
    public const int MaxHoles = 8;

    internal List<UIHole> Holes { get; } = [];

    /// <summary>Writes each hole as its centre, clear radius and outer radius in window pixels, and answers how many.</summary>
    public int ReadHoles(Span<Vector4> circles)
    {
        int count = Math.Min(Holes.Count, circles.Length);
        for (int i = 0; i < count; i++)
        {
            var rect = Holes[i].Rect;
            var centre = rect.LocalToScreen(rect.Centre);
            float radius = Vector2.Distance(centre, rect.LocalToScreen(rect.Centre + new Vector2(rect.Size.X / 2, 0)));
            circles[i] = new Vector4(centre, radius * (1 - Holes[i].Softness) - 1, radius);
        }

        return count;
    }

    internal override void Paint(UIPen pen)
    {
        pen.UseDimmer(this);
        pen.Fill(new Patch(Rect.Min, Rect.Max, default, default), Color);
    }
}
