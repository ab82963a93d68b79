namespace Korvel.Engine;

/// <summary>A typeface and the way its letters are dressed. Lengths are in ems, so one material suits every size.</summary>
public sealed record FontMaterial(Typeface Typeface)
{
    /// <summary>Multiplies the label's own colour.</summary>
    public Color FaceColor { get; init; } = Color.White;

    /// <summary>At most about 0.18.</summary>
    public float OutlineWidth { get; init; }

    public Color OutlineColor { get; init; } = Color.Black;

    /// <summary>Where a second copy of the outlined letters lies behind them; none at zero.</summary>
    public Vector2 ShadowOffset { get; init; }

    public Color ShadowColor { get; init; } = Color.Black;
}
