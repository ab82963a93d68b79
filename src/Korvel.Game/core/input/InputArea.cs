/*
 * Turns pointer events into positions and movements that other input code can read at any time.
 * The pointer methods store the position at once, but a drag's movement waits in pointerDelta
 * until OnFrame publishes it as rawDelta and delta. It is then cleared, so a movement lasts one
 * frame and a finger held still reads as zero.
 */
namespace Korvel;

/// <summary>
/// The full-screen touch surface, behind all other UI. Positions are pixels from its pivot; the raw movements are in
/// pixels too, and the others in world units.
/// </summary>
public class InputArea : UIGraphic, IPointerListener
{
    /// <summary>
    /// Compared with squared lengths, so it stands for a length of 0.00001.
    /// </summary>
    const float Stillness = 1e-10f;

    public event Action<PointerEvent>? onPointerDown;
    public event Action<PointerEvent>? onPointerUp;
    public event Action<PointerEvent>? onDrag;
    internal UIRect m_uiRect = null!;
    int m_touchCount;

    public InputArea() => BlocksPointer = true;

    /// <summary>The last drag's movement, until the next frame consumes it.</summary>
    public Vector2 pointerDelta { get; set; }

    public Vector2 delta { get; set; }
    public Vector2 rawDelta { get; set; }
    public Vector2 touchPosition { get; set; }
    public Vector2 startTouchPosition { get; set; }
    public Vector2 offset { get; set; }
    public Vector2 rawOffset { get; set; }
    public Vector2 touchPosRatio { get; set; }
    public Vector2 startTouchPosRatio { get; set; }

    /// <summary>
    /// True while a finger is down, even if it does not move.
    /// </summary>
    public bool isMoving => m_touchCount > 0;
    public bool moved => delta.LengthSquared() >= Stillness;

    public void OnPointerDown(PointerEvent pointer)
    {
        onPointerDown?.Invoke(pointer);
        m_touchCount++;
        MoveTo(pointer.Position);
        startTouchPosition = touchPosition;
        startTouchPosRatio = touchPosRatio;
        offset = rawOffset = pointerDelta = Vector2.Zero;
    }

    public void OnDrag(PointerEvent pointer)
    {
        // Listeners run before the properties change, so during the event they still read the
        // values from before it.
        onDrag?.Invoke(pointer);
        pointerDelta = pointer.Delta;
        MoveTo(pointer.Position);
        rawOffset = touchPosition - startTouchPosition;
        offset = ToWorldUnits(rawOffset);
    }

    public void OnPointerUp(PointerEvent pointer)
    {
        onPointerUp?.Invoke(pointer);
        // OnEnable resets the count, so a release can arrive for a press that is no longer
        // counted; the count must not go below zero.
        if (m_touchCount > 0)
            m_touchCount--;
        pointerDelta = touchPosRatio = touchPosition = offset = rawOffset = Vector2.Zero;
    }

    protected override void OnEnable() => m_touchCount = 0;

    protected override void OnStart() => pointerDelta = delta = rawDelta = Vector2.Zero;

    protected override void OnFrame()
    {
        rawDelta = pointerDelta.LengthSquared() < Stillness ? Vector2.Zero : pointerDelta;
        delta = ToWorldUnits(rawDelta);
        pointerDelta = Vector2.Zero;
    }

    /// <summary>
    /// With a camera size of 5 and a display 1000 pixels high, 100 pixels become 0.5. Without a
    /// camera the result is zero.
    /// </summary>
    static Vector2 ToWorldUnits(Vector2 pixels) => pixels * (CameraManager.Instance?.camera?.OrthographicSize ?? 0) / Display.Height;

    void MoveTo(Vector2 screenPoint)
    {
        // The local point is in canvas units; the scale factor turns it into pixels.
        touchPosition = m_uiRect.ScreenToLocal(screenPoint) * Owner.GetInParents<UICanvas>()!.ScaleFactor;
        // Half the display's size from the pivot gives 1: on a width of 1000, 250 pixels give 0.5.
        touchPosRatio = 2 * touchPosition / Display.Size;
    }
}
