namespace Korvel.Engine;

public enum StackDirection
{
    Row,
    Column,
}

/// <summary>Lines its children up from the left or from the top, each at its own or its preferred size.</summary>
public sealed class UIStack : UIChildLayout
{
    public StackDirection Direction { get; init; }

    public float Spacing { get; set; }

    /// <summary>Whether the children share the whole length equally instead.</summary>
    public bool SharesLength { get; set; }

    int Along => Direction == StackDirection.Row ? 0 : 1;

    int Across => 1 - Along;

    private protected override Vector2 Measure()
    {
        float gaps = Spacing * (Items.Count - 1);
        var content = Vector2.Zero.WithElement(Along, gaps);
        foreach (var item in Items)
        {
            if (SharesLength)
                item.Size = item.Size.WithElement(Along, (Rect.Size[Along] - 2 * Padding[Along] - gaps) / Items.Count);
            else
                TakePreferredSize(item);
            content[Along] += item.Size[Along];
            content[Across] = MathF.Max(content[Across], item.Size[Across]);
        }

        return content;
    }

    private protected override void PlaceItems(Vector2 topLeft, Vector2 content)
    {
        foreach (var item in Items)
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
}
