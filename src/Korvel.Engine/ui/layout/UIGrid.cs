/*
 * Sizes the children in Measure and puts them in place in PlaceItems, which UIChildLayout.Arrange
 * runs in that order over the same Items.
 */
namespace Korvel.Engine;

/// <summary>Puts its children into equal cells, row by row from the top left.</summary>
public sealed class UIGrid : UIChildLayout
{
    public int Columns { get; set; } = 2;

    public Vector2 CellSize { get; set; } = new(100, 100);

    public Vector2 Spacing { get; set; }

    private protected override Vector2 Measure()
    {
        foreach (var item in Items)
            item.Size = CellSize;
        // Rows round up: 5 items in 2 columns make (5 + 2 - 1) / 2 = 3.
        var cells = new Vector2(Math.Min(Columns, Items.Count), (Items.Count + Columns - 1) / Columns);
        return cells * (CellSize + Spacing) - Spacing;
    }

    private protected override void PlaceItems(Vector2 topLeft, Vector2 content)
    {
        for (int i = 0; i < Items.Count; i++)
            Place(Items[i], topLeft + new Vector2(i % Columns, -(i / Columns)) * (CellSize + Spacing));
    }
}
