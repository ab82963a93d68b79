/*
 * Answers questions about touches directly from the platform's current touch list, so nothing
 * needs to be kept between frames but isOverUI. UpdateInput, called by the manager, turns the
 * start and end of the first touch into static events.
 */
namespace Korvel;

/// <summary>Reads the device's first two touches, whatever they land on.</summary>
public class TouchInput : InputType
{
    public static Action? onTouchDown;
    public static Action? onTouchUp;

    public bool isOverUI { get; set; }

    public bool down => At(0)?.Phase == TouchPhase.Began;
    /// <summary>
    /// False in the frames where the touch begins or ends; those are reported by down and up.
    /// </summary>
    public bool isTouching => IsHeld(0);

    /// <summary>A cancelled touch does not count.</summary>
    public bool up => At(0)?.Phase == TouchPhase.Ended;

    public Vector3 position => new(PositionOf(0), 0);
    public int touchId => At(0)?.Id ?? -1;
    public (Vector2 First, Vector2 Second) twoTouchPosition => (PositionOf(0), PositionOf(1));
    /// <summary>
    /// The first finger must already be held, so two fingers that land in the same frame do not
    /// count.
    /// </summary>
    public bool twoTouchDown => isTouching && At(1)?.Phase == TouchPhase.Began;
    public bool isTwoTouching =>
        At(1) is { } second && ((isTouching && second.Phase == TouchPhase.Moved) || second.Phase == TouchPhase.Still);

    public bool twoTouchUp => At(1) is { } second && (up || (isTouching && second.Phase == TouchPhase.Ended));

    public override void Load()
    {
        InputManager.Instance.AttachInput(this);
        base.Load();
    }

    public override void UpdateInput()
    {
        if (down)
        {
            onTouchDown?.Invoke();
        }
        else if (up)
        {
            onTouchUp?.Invoke();
            // Cleared after the event, so its listeners can still ask whether the touch was over
            // the UI.
            isOverUI = false;
        }
    }

    static Touch? At(int index) => index < Pointer.Touches.Length ? Pointer.Touches[index] : null;

    static bool IsHeld(int index) => At(index)?.Phase is TouchPhase.Moved or TouchPhase.Still;

    /// <summary>
    /// Zero also stands for no touch, so check that there is one before using a position.
    /// </summary>
    static Vector2 PositionOf(int index) => At(index)?.Position ?? Vector2.Zero;
}
