/*
 * Walks the tree of elements under a canvas, depth first and last child first, so the first hit is
 * what was drawn last. Topmost checks the groups around the canvas, and Within drops whole
 * branches before it descends.
 */
namespace Korvel.Engine;

/// <summary>Finds what lies under a pixel, in the reverse of the drawing order.</summary>
internal static class HitTest
{
    public static SceneObject? Topmost(UICanvas layer, Vector2 pixel) =>
        UIGroup.Around(layer.Transform.Parent).BlocksPointer ? Within(layer.Owner, layer, pixel) : null;

    static SceneObject? Within(SceneObject element, UICanvas layer, Vector2 pixel)
    {
        if (!element.IsSwitchedOn || element.Get<UIGroup>() is { Enabled: true, BlocksPointer: false })
            return null;
        // The canvas that the walk began at may be a layer itself; any other layer is left out of
        // this walk.
        if (element.Get<UICanvas>() is { } canvas && (!canvas.Enabled || !canvas.TakesPointer || (canvas != layer && canvas.IsLayer)))
            return null;
        if (element.Get<UIMask>() is { Enabled: true } mask && !mask.Rect.ContainsPixel(pixel))
            return null;

        var children = element.Transform.ChildSpan;
        for (int i = children.Length - 1; i >= 0; i--)
        {
            if (Within(children[i].Owner, layer, pixel) is { } hit)
                return hit;
        }

        // Tested after the children, which lie in front of it.
        bool isSolid = element.Get<UIGraphic>() is { Enabled: true, BlocksPointer: true }
            || element.Get<IPointerListener>() is Component { Enabled: true };
        return isSolid && element.Get<UIRect>() is { } rect && rect.ContainsPixel(pixel) ? element : null;
    }
}
