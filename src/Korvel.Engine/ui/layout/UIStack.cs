namespace Korvel.Engine;

public enum StackDirection
{
    Row,
    Column,
}

/// <summary>Lines its active children up from the left or from the top, each at its own or its preferred size.</summary>
public sealed class UIStack : UILayout
{
    readonly List<UIRect> items = [];

    public StackDirection Direction { get; init; }

    public float Spacing { get; set; }

    /// <summary>Whether the children share the whole length equally instead.</summary>
    public bool SharesLength { get; set; }

    /// <summary>The free space at the sides, and above and below.</summary>
    public Vector2 Padding { get; set; }

    /// <summary>Where the children gather in spare room; see <see cref="Anchor"/>.</summary>
    public Vector2 Alignment { get; set; } = Anchor.Centre;

    /// <summary>Whether the rectangle takes the width of its content.</summary>
    public bool FitsWidth { get; set; }

    int Along => Direction == StackDirection.Row ? 0 : 1;

    int Across => 1 - Along;

    public override void Arrange()
    {
        var content = Fit();
        var topLeft = Rect.Min + Padding + (Rect.Size - 2 * Padding - content) * Alignment + new Vector2(0, content.Y);
        foreach (var item in items)
        {
            var spare = content - item.Size;
            if (Direction == StackDirection.Row)
            {
                Place(item, topLeft - new Vector2(0, spare.Y * (1 - Alignment.Y)));
                topLeft.X += item.Size.X + Spacing;
            }
            else
            {
                Place(item, topLeft + new Vector2(spare.X * Alignment.X, 0));
                topLeft.Y -= item.Size.Y + Spacing;
            }
        }
    }

    static void TakePreferredSize(UIRect item)
    {
        if (item.Owner.Get<UIStack>() is { Enabled: true } nested)
            nested.Fit();
        if (item.Owner.Get<UILayoutItem>() is { Enabled: true } wishes)
            item.Size = wishes.Choose(item.Size);
    }

    static void Place(UIRect item, Vector2 topLeft)
    {
        var slot = topLeft + new Vector2(-item.Min.X, -item.Max.Y) - item.AnchorPoint;
        if (item.LayoutSlot != slot)
            item.LayoutSlot = item.Offset = slot;
    }

    Vector2 Fit()
    {
        items.Clear();
        foreach (var child in Transform.ChildSpan)
        {
            if (child.Owner.IsSwitchedOn && child.Owner.Get<UIRect>() is { } item)
                items.Add(item);
        }

        var content = items.Count > 0 ? Measure() : default;
        if (FitsWidth)
            Rect.Size = Rect.Size with { X = content.X + 2 * Padding.X };
        return content;
    }

    /// <summary>Sizes the items and answers the room that they take together.</summary>
    Vector2 Measure()
    {
        float gaps = Spacing * (items.Count - 1);
        var content = Vector2.Zero.WithElement(Along, gaps);
        foreach (var item in items)
        {
            if (SharesLength)
                item.Size = item.Size.WithElement(Along, (Rect.Size[Along] - 2 * Padding[Along] - gaps) / items.Count);
            else
                TakePreferredSize(item);
            content[Along] += item.Size[Along];
            content[Across] = MathF.Max(content[Across], item.Size[Across]);
        }

        return content;
    }
}
