namespace Korvel;

/// <summary>Enables only the mover of the device last used, as an idle one would overwrite the other's input with zero.</summary>
public class MoverSwitch : Component
{
    internal JoystickMoverEC m_joystickMover = null!;
    internal ArrowMoverEC m_arrowMover = null!;

    Vector3 m_previousAxes;

    protected override void OnCreate() => UseKeys(false);

    protected override void OnFrame()
    {
        var axes = ArrowMoverEC.Axes;
        var keysHeld = axes != Vector3.Zero;
        var touches = Pointer.Touches;

        // Keys steer only where a drag could: under a popup or the tutorial's dimmed screen, the idle joystick has the hero.
        // A new press wins; when one device lets go, the other takes over if it is still held.
        if (keysHeld && IsPointerBlocked())
            UseKeys(false);
        else if (keysHeld && (axes != m_previousAxes || touches.IsEmpty))
            UseKeys(true);
        else if (!touches.IsEmpty && (touches[0].Phase == TouchPhase.Began || !keysHeld))
            UseKeys(false);
        m_previousAxes = axes;
    }

    void UseKeys(bool useKeys)
    {
        m_arrowMover.Enabled = useKeys;
        m_joystickMover.Enabled = !useKeys;
    }

    static bool IsPointerBlocked() => !ReachesTouchSurface(new(0.5f, 0.5f)) || !ReachesTouchSurface(new(0.5f, 0.7f));

    // Two places are tried, as the tutorial may have cut a hole at one.
    static bool ReachesTouchSurface(Vector2 shareOfScreen) =>
        Runtime.Use<UISystem>().HitAt(Display.Size * shareOfScreen) == InputManager.inputArea.Owner;
}
