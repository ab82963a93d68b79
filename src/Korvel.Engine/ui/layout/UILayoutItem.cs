namespace Korvel.Engine;

/// <summary>What an element asks of the stack that it is in.</summary>
public sealed class UILayoutItem : UIElement
{
    /// <summary>A negative width or height leaves that side as it is.</summary>
    public Vector2 PreferredSize { get; set; } = new(-1, -1);

    /// <summary>Whether a side without a preferred size is as long as the text of the object's label.</summary>
    public bool FitsText { get; init; }

    internal Vector2 Choose(Vector2 current)
    {
        if (FitsText && Owner.Get<TextLabel>() is { } label)
            current = label.PreferredSize;
        return new Vector2(PreferredSize.X < 0 ? current.X : PreferredSize.X, PreferredSize.Y < 0 ? current.Y : PreferredSize.Y);
    }
}
