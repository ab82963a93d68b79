/*
 * Tweens the preferred size of a layout item between two authored sizes, while the base class
 * fades the group. Neither size is read from the item.
 */
namespace Korvel.UI;

public class LayoutPreferedSizeRTV : ATwoPoseRTV<Vector2>
{
    internal Vector2 m_visiblePreferedSize = default;
    internal Vector2 m_hiddenPreferedSize = default;
    internal UILayoutItem m_layoutElement = null!;

    private protected override (Vector2, Vector2) ComputePoses() => (m_hiddenPreferedSize, m_visiblePreferedSize);

    private protected override void MoveTo(PoseChange change, Vector2 pose) =>
        change.Move(() => m_layoutElement.PreferredSize, size => m_layoutElement.PreferredSize = size, pose);
}
