namespace Korvel.Engine;

/// <summary>What an element asks of the stack that it is in.</summary>
public sealed class UILayoutItem : UIElement
{
    /// <summary>A negative width or height leaves that side as it is.</summary>
    public Vector2 PreferredSize { get; set; } = new(-1, -1);

    /// <summary>Whether a side without a preferred size is as long as the text of the object's label.</summary>
    public bool FitsText { get; init; }

    /// <summary>The widest that the element may grow; a label that would be wider shrinks its text to fit.</summary>
    public float MaxWidth { get; init; } = float.PositiveInfinity;

    internal Vector2 Choose(Vector2 current)
    {
        if (FitsText && Owner.Get<TextLabel>() is { } label)
            current = label.PreferredSize;
        var width = PreferredSize.X < 0 ? current.X : PreferredSize.X;
        return new Vector2(MathF.Min(width, MaxWidth), PreferredSize.Y < 0 ? current.Y : PreferredSize.Y);
    }
}
