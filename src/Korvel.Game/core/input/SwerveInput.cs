/*
 * Gives the touch surface's values under steering names and stores nothing itself, so the touch
 * surface must exist before a property is read.
 */
namespace Korvel;

/// <summary>A drag seen as steering from side to side.</summary>
public class SwerveInput : InputType
{
    public bool isSwerving => Area.isMoving;
    public Vector2 startPosition => Area.startTouchPosition;
    public Vector2 position => Area.touchPosition;
    public float offset => Area.offset.X;
    public float rawOffset => Area.rawOffset.X;
    public float deltaX => Area.delta.X;
    public float deltaY => Area.delta.Y;
    public float rawDeltaX => Area.rawDelta.X;
    public float rawDeltaY => Area.rawDelta.Y;

    static InputArea Area => InputManager.inputArea;

    public override void Load()
    {
        // Attached first, so the manager can already supply this input when its state becomes
        // loaded.
        InputManager.Instance.AttachInput(this);
        base.Load();
    }
}
