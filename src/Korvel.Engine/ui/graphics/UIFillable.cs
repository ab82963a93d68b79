namespace Korvel.Engine;

/// <summary>The way that a graphic grows with its fill amount.</summary>
public enum FillDirection
{
    Rightward,
    Leftward,
    Upward,
    Downward,

    /// <summary>Round the centre, from the top.</summary>
    Clockwise,
}

/// <summary>A graphic that can be shown in part, as a gauge.</summary>
public abstract class UIFillable : UIGraphic
{
    public FillDirection FillDirection { get; set; }

    /// <summary>How much is shown, from 0 to 1.</summary>
    public float FillAmount { get; set => field = value > 0 ? MathF.Min(value, 1) : 0; } = 1;

    private protected bool IsSector => FillDirection == FillDirection.Clockwise && FillAmount < 1;

    /// <summary>The part of a patch that a straight fill covers.</summary>
    private protected Patch FilledPart(in Patch whole) => FillDirection switch
    {
        FillDirection.Rightward => whole.Part(Vector2.Zero, new Vector2(FillAmount, 1)),
        FillDirection.Leftward => whole.Part(new Vector2(1 - FillAmount, 0), Vector2.One),
        FillDirection.Upward => whole.Part(Vector2.Zero, new Vector2(1, FillAmount)),
        FillDirection.Downward => whole.Part(new Vector2(0, 1 - FillAmount), Vector2.One),
        _ => whole,
    };
}
