namespace Korvel.Content;

/// <summary>The input manager: a touch surface behind every screen, and the joystick on it.</summary>
static class Controls
{
    const int BehindAllScreens = -100;
    const float RingSize = 270;
    const float KnobSize = 128;
    const float RingHeight = 310;

    static readonly Template<Joystick> Stick = new("Joystick", root =>
    {
        UIRect.Of(root).Stretch();
        var ring = root.AddPinned("Ring", Anchor.Bottom, new(0, RingHeight), new(RingSize), pivot: Anchor.Centre)
            .Add(new UIImage { Sprite = JoystickSprites.Ring });
        var knob = ring.Owner.AddPinned("Knob", Anchor.Centre, Vector2.Zero, new(KnobSize))
            .Add(new UIImage { Sprite = JoystickSprites.Knob });
        return root.Add(new FixedJoystick
        {
            background = ring.Rect,
            handle = knob.Rect,
            handleRange = 0.7f,
            deadZone = 0.1f,

            // The saved visibility is set on the very first launch only, and that one may end at the consent popup.
            m_forceJoystickVisibility = true,
        });
    });

    public static InputManager Build(SceneObject root)
    {
        // The joystick lies under the world's labels: a price at the bottom of the screen stays readable over it.
        var canvas = root.AddChild("Canvas").Add(new UICanvas { SortOrder = BehindAllScreens, UnderWorldLabels = true });
        var surface = canvas.Owner.AddStretched("InputArea");
        return root.Add(new InputManager { m_inputArea = surface.Add(new InputArea { m_uiRect = UIRect.Of(surface) }) });
    }

    public static InputRegister Register() => new()
    {
        elementsToLoad =
        [
            new(nameof(TouchInput), root => root.Add<TouchInput>()),
            new(nameof(DragInput), root => root.Add<DragInput>()),
            new(nameof(SwerveInput), root => root.Add<SwerveInput>()),
            new(nameof(JoystickInput), root => root.Add(new JoystickInput { m_joystickTemplate = Stick })),
        ],
    };
}
