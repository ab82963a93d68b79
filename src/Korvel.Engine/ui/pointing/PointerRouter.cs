/*
 * Hit-tests each touch as it begins and holds the listener found in pressed, which receives what
 * follows until the touch is no longer down. The submit key comes after the touches, so it sees
 * the selection they leave.
 */
namespace Korvel.Engine;

/// <summary>Tells the UI's listeners what the pointer and the submit key did in this frame.</summary>
internal sealed class PointerRouter(InputQueue input, UISystem ui)
{
    IPointerListener? pressed;
    UIControl? selected;

    /// <summary>The nearest enabled listener on or above an object.</summary>
    public static IPointerListener? ListenerOf(SceneObject? hit)
    {
        for (var transform = hit?.Transform; transform is not null; transform = transform.Parent)
        {
            if (transform.Owner.Get<IPointerListener>() is { } listener and Component { Enabled: true })
                return listener;
        }

        return null;
    }

    public void Deliver()
    {
        foreach (var touch in input.Touches)
            Deliver(touch);
        if (input.WentDown(Key.Submit) && selected.Exists() && selected.IsInReach)
            selected.OnSubmit();
    }

    void Deliver(Touch touch)
    {
        var pointer = new PointerEvent(touch.Position, touch.Delta);
        if (touch.Phase == TouchPhase.Began)
        {
            pressed = ListenerOf(ui.HitAt(touch.Position));
            // Becomes null when the press meets no listener or one that is not a UIControl, so
            // pressing elsewhere deselects.
            selected = pressed as UIControl;
            pressed?.OnPointerDown(pointer);
            return;
        }

        // The listener may have been destroyed since the press.
        if (pressed is not { } listener || !((Component)listener).Exists())
            return;
        if (touch.Delta != default)
            listener.OnDrag(pointer);
        if (touch.IsDown)
            return;

        pressed = null;
        // Decided before OnPointerUp, whose handler could move or hide elements and change what
        // the hit test finds.
        bool isClick = touch.Phase == TouchPhase.Ended && ListenerOf(ui.HitAt(touch.Position)) == listener;
        listener.OnPointerUp(pointer);
        if (isClick)
            listener.OnPointerClick(pointer);
    }
}
