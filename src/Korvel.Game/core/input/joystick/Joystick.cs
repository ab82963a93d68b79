/*
 * Turns drags on the touch surface into a direction whose length is at most 1, and moves the knob
 * to match. OnStart subscribes to the surface's events, OnDrag computes the input from the
 * distance to the ring's centre, and OnPointerUp clears it. Horizontal, Vertical and Direction
 * read that stored input and apply snapping only when asked, so the knob itself does not snap.
 * Visibility is separate and affects only the images.
 */
namespace Korvel;

public enum AxisOptions
{
    Both,
    Horizontal,
    Vertical,
}

/// <summary>
/// The on-screen stick. It listens to the whole touch surface: a drag anywhere steers, measured from the ring's centre.
/// </summary>
public class Joystick : Component
{
    /// <summary>
    /// The stick itself does not check this and still follows drags; JoystickInput uses it to
    /// report no movement.
    /// </summary>
    public bool canInput = true;
    internal bool m_forceJoystickVisibility = false;
    List<UIImage> m_joystickImageList = [];

    /// <summary>True from a release that ended a movement until the end of that frame.</summary>
    public bool wasMoving;

    internal float handleRange = 1;
    internal float deadZone;
    internal AxisOptions axisOptions = AxisOptions.Both;
    internal bool snapX;
    internal bool snapY;
    internal UIRect background = null!;
    internal UIRect handle = null!;
    protected UIRect baseRect = null!;
    UICanvas canvas = null!;
    Camera? cam;
    Vector2 input;

    public float Horizontal => snapX ? Snap(input.X, AxisOptions.Horizontal) : input.X;
    public float Vertical => snapY ? Snap(input.Y, AxisOptions.Vertical) : input.Y;
    public Vector2 Direction => new(Horizontal, Vertical);
    public bool isMoving => input != Vector2.Zero;

    public float HandleRange { get => handleRange; set => handleRange = MathF.Abs(value); }
    public float DeadZone { get => deadZone; set => deadZone = MathF.Abs(value); }
    public bool SnapX { get => snapX; set => snapX = value; }
    public bool SnapY { get => snapY; set => snapY = value; }
    public AxisOptions AxisOptions { get => axisOptions; set => axisOptions = value; }

    protected override void OnStart()
    {
        InputManager.inputArea.onPointerDown += OnPointerDown;
        InputManager.inputArea.onDrag += OnDrag;
        InputManager.inputArea.onPointerUp += pointer => OnPointerUp(pointer);

        // Passing the fields through their properties makes negative values positive.
        HandleRange = handleRange;
        DeadZone = deadZone;
        baseRect = Require<UIRect>();
        canvas = Owner.GetInParents<UICanvas>()!;

        background.Pivot = handle.AnchorMin = handle.AnchorMax = handle.Pivot = Anchor.Centre;
        handle.Offset = Vector2.Zero;
        // Inactive images are included, so that they follow later visibility changes too.
        m_joystickImageList = Transform.Children[0].Owner.GetAllInChildren<UIImage>(includeInactive: true);
    }

    protected override void OnAfterFrame() => wasMoving = false;

    public virtual void OnPointerDown(PointerEvent pointer) { }

    public virtual void OnDrag(PointerEvent pointer)
    {
        // A canvas in screen space needs no camera to find the ring's centre; others go through
        // the main camera.
        cam = canvas.Root.Space == CanvasSpace.Screen ? null : Camera.Main;
        var centre = cam?.WorldToScreen(background.Transform.Position).XY() ?? background.LocalToScreen(Vector2.Zero);
        var radius = background.ExtraSize / 2;

        // Scaled so that 1 is the ring's radius: with a radius of 100 and a canvas scale of 2, a
        // drag of 100 pixels gives 0.5.
        input = (pointer.Position - centre) / (radius * canvas.ScaleFactor);
        if (axisOptions == AxisOptions.Horizontal)
            input.Y = 0;
        else if (axisOptions == AxisOptions.Vertical)
            input.X = 0;

        // The unused axis is zeroed before this, so it counts neither toward the dead zone nor
        // toward the limit of 1.
        HandleInput(input.Length(), input.Normalized(), radius, cam);
        handle.Offset = input * radius * handleRange;
    }

    /// <summary>
    /// Replaces the input where needed: up to and including the dead zone it becomes zero, and
    /// beyond 1 it keeps its direction with a length of 1. With a dead zone of 0.2, 0.1 gives zero,
    /// 0.6 stays and 1.5 becomes 1.
    /// </summary>
    protected virtual void HandleInput(float magnitude, Vector2 normalised, Vector2 radius, Camera? camera)
    {
        if (magnitude <= deadZone)
            input = Vector2.Zero;
        else if (magnitude > 1)
            input = normalised;
    }

    /// <summary>
    /// The pointer is not used, so code may pass null to release the stick without a touch.
    /// </summary>
    public virtual void OnPointerUp(PointerEvent? pointer)
    {
        // Must be read before the input is cleared, since isMoving depends on it.
        wasMoving = isMoving;
        input = Vector2.Zero;
        handle.Offset = Vector2.Zero;
    }

    public void ResetJoystickVisibility() =>
        ForceJoystickVisibility(m_forceJoystickVisibility || GameDatas.current.input.isJoystickVisible);

    /// <summary>Only the look changes: the value still follows drags.</summary>
    public void ForceJoystickVisibility(bool show)
    {
        foreach (var image in m_joystickImageList)
            image.Enabled = show;
    }

    protected void InitJoystickVisibility() => ResetJoystickVisibility();

    /// <summary>The window pixels that the ring and the knob may cover, wherever it is pushed; none while the stick is hidden.</summary>
    public bool TryGetScreenArea(out Rect area)
    {
        area = default;
        // The first image speaks for all, as they are switched together. With no images the stick
        // counts as shown.
        if (!Owner.IsSwitchedOn || m_joystickImageList is [{ Enabled: false }, ..])
            return false;

        // The larger of the ring's half size and the knob's furthest edge. A ring of 200 with a
        // knob of 100 and a range of 1 reaches 100 + 50 = 150.
        var reach = Vector2.Max(background.Size / 2, background.Size / 2 * handleRange + handle.Size / 2);
        area = background.ScreenBounds(background.Centre - reach, background.Centre + reach);
        return true;
    }

    /// <summary>With both axes in play, the stick points in one of eight directions.</summary>
    float Snap(float value, AxisOptions axis)
    {
        if (axisOptions != AxisOptions.Both)
            return MathF.Sign(value);

        // The angle is measured from straight up. An input of (0.3, 0.9) lies about 18 degrees
        // from it, so Horizontal is 0 and Vertical is 1; at 45 degrees both are 1.
        var angle = Vectors.Angle(new(input, 0), Vector3.UnitY);
        var isAlongOtherAxis = axis == AxisOptions.Horizontal ? angle is < 22.5f or > 157.5f : angle is > 67.5f and < 112.5f;
        return isAlongOtherAxis ? 0 : MathF.Sign(value);
    }
}
