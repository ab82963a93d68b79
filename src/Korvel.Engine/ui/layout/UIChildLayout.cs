namespace Korvel.Engine;

/// <summary>A layout of an object's active children.</summary>
public abstract class UIChildLayout : UILayout
{
    /// <summary>The free space at the sides, and above and below.</summary>
    public Vector2 Padding { get; set; }

    /// <summary>Where the children gather in spare room; see <see cref="Anchor"/>.</summary>
    public Vector2 Alignment { get; set; } = Anchor.Centre;

    /// <summary>Whether the rectangle takes the width of its content.</summary>
    public bool FitsWidth { get; set; }

    public bool FitsHeight { get; set; }

    private protected List<UIRect> Items { get; } = [];

    public sealed override void Arrange()
    {
        var content = Fit();
        var spare = Rect.Size - 2 * Padding - content;
        var lowerLeft = Rect.Min + Padding + spare * Alignment;
        PlaceItems(new Vector2(lowerLeft.X, lowerLeft.Y + content.Y), content);
    }

    /// <summary>Sizes the items and answers the room that they take together.</summary>
    private protected abstract Vector2 Measure();

    private protected abstract void PlaceItems(Vector2 topLeft, Vector2 content);

    private protected static void TakePreferredSize(UIRect item)
    {
        if (item.Owner.Get<UIChildLayout>() is { Enabled: true } nested)
            nested.Fit();
        if (item.Owner.Get<UILayoutItem>() is { Enabled: true } wishes)
            item.Size = wishes.Choose(item.Size);
    }

    private protected static void Place(UIRect item, Vector2 topLeft)
    {
        var slot = topLeft + new Vector2(-item.Min.X, -item.Max.Y) - item.AnchorPoint;
        if (item.LayoutSlot != slot)
            item.LayoutSlot = item.AnchoredPosition = slot;
    }

    Vector2 Fit()
    {
        Items.Clear();
        foreach (var child in Transform.ChildSpan)
        {
            if (child.Owner.ActiveSelf && child.Owner.Get<UIRect>() is { } item
                && child.Owner.Get<UILayoutItem>() is not { Ignored: true })
                Items.Add(item);
        }

        var content = Items.Count > 0 ? Measure() : default;
        var fitted = content + 2 * Padding;
        if (FitsWidth || FitsHeight)
            Rect.Size = new Vector2(FitsWidth ? fitted.X : Rect.Size.X, FitsHeight ? fitted.Y : Rect.Size.Y);
        return content;
    }
}
