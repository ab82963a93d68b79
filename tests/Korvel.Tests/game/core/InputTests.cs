/*
 * Drives the joystick, swerve, drag and touch inputs with a simulated pointer and checks what they
 * report frame by frame. Pointer calls on the input queue, or Steer and LetGo on the game, take
 * effect when the game is stepped, so the tests act, step and then read. The fixture boots the
 * managers that input needs, and xUnit builds it anew for every test case.
 */
using Korvel.Playtest;

namespace Korvel.Tests;

public sealed class InputTests : IDisposable
{
    readonly TestGame game =
        TestGame.BootWith(typeof(VersionManager), typeof(SoundManager), typeof(CameraManager), typeof(InputManager));

    static InputQueue Mouse => Runtime.Use<InputQueue>();
    static JoystickInput Input => InputManager.joystick;
    static Joystick Stick => Input.m_joystick;
    static bool IsVisible => Stick.Owner.GetAllInChildren<UIImage>().Any(image => image.Enabled);

    public void Dispose() => game.Dispose();

    /// <summary>
    /// A drag of (1.2, 1.6) has length 2 and is scaled back to (0.6, 0.8). One of length 0.15 falls
    /// inside the dead zone of 0.2, whose sign does not matter. With snapping, 120 degrees gives
    /// (-1, 1), while (0.9, 0.1) is close enough to level to give (1, 0). With the vertical axis
    /// alone, -0.3 snaps to -1 although the drag is mostly sideways.
    /// </summary>
    [Theory]
    [InlineData(1.2f, 1.6f, AxisOptions.Both, false, 0.6f, 0.8f)]
    [InlineData(0.5f, 0, AxisOptions.Both, false, 0.5f, 0)]
    [InlineData(0, 0.15f, AxisOptions.Both, false, 0, 0)]
    [InlineData(-0.5f, 0.7f, AxisOptions.Horizontal, false, -0.5f, 0)]
    [InlineData(-0.5f, 0.866f, AxisOptions.Both, true, -1, 1)]
    [InlineData(0.174f, -0.985f, AxisOptions.Both, true, 0, -1)]
    [InlineData(0.9f, 0.1f, AxisOptions.Both, true, 1, 0)]
    [InlineData(0.9f, -0.3f, AxisOptions.Vertical, true, 0, -1)]
    public void A_drag_gives_the_sticks_value(float x, float y, AxisOptions axes, bool snap, float horizontal, float vertical)
    {
        (Stick.DeadZone, Stick.AxisOptions, Stick.SnapX, Stick.SnapY) = (-0.2f, axes, snap, snap);

        game.Steer(new(x, y));
        game.Step(3);

        Assert.Equal(horizontal, Input.directionAlignedToCamera.X, 0.01f);
        Assert.Equal(vertical, Input.directionAlignedToCamera.Y, 0.01f);
    }

    [Theory]
    [InlineData(540, 960)]
    [InlineData(1920, 1080)]
    public void A_drag_anywhere_steers_from_the_rings_centre_until_it_is_released(int width, int height)
    {
        Display.Resize(width, height);
        game.Step();
        // The pointer moves sideways only, from a corner to the middle of the same edge. A full
        // vertical value therefore shows that steering is measured from the ring's centre and not
        // from where the press began.
        Mouse.Press(new(5, height - 5));
        Mouse.Move(new(width / 2f, height - 5));
        game.Step(3);
        Assert.Equal(1, Input.vertical, 0.001f);
        Assert.Equal(Stick.background.Size.Y / 2 * Stick.HandleRange, Stick.handle.Offset.Y, 0.1f);

        var framesJustReleased = 0;
        // Counts the frames in which wasMoving is true: one of the three after the release.
        game.Runtime.On(FramePhase.Frame, () => framesJustReleased += Input.wasMoving ? 1 : 0);
        game.LetGo();
        game.Step(3);
        Assert.Equal((false, 1, Vector2.Zero), (Input.isMoving, framesJustReleased, Stick.handle.Offset));
    }

    [Fact]
    public void A_stopped_stick_is_hidden_and_does_not_move_until_it_is_started_again()
    {
        Assert.True(IsVisible);
        Input.StopInput();
        game.Steer(Vector2.UnitX);
        game.Step(3);
        Assert.False(IsVisible || Input.isMoving);

        Input.StartInput();
        // The drag made while the stick was stopped is still held, yet it must not carry over into
        // the restarted stick.
        Assert.Equal((true, Vector2.Zero), (IsVisible, Input.direction));
        game.Steer(Vector2.UnitY);
        game.Step();
        Assert.True(Input.isMoving);
    }

    [Fact]
    public void A_drag_is_one_frame_of_movement_and_a_lasting_offset()
    {
        Display.Resize(500, 1000);
        CameraManager.Instance.activeCamera!.vcam.OrthographicSize = 10;
        game.Step();
        Mouse.Press(new(300, 500));
        game.Step(2);

        Mouse.Move(new(400, 500));
        game.Step();
        // The raw delta is 400 - 300 = 100 pixels. On the next frame the pointer rests, so the
        // delta falls to zero while the swerve offset stays.
        Assert.Equal((1, 100), (InputManager.swerve.deltaX, InputManager.drag.rawDelta.X));
        game.Step();
        Assert.Equal(Vector2.Zero, InputManager.drag.delta);
        Assert.Equal(1, InputManager.swerve.offset, 0.001f);

        game.LetGo();
        game.Step();
        Assert.Equal((false, 0), (InputManager.drag.isDragging, InputManager.swerve.offset));
        // The start position outlasts the release and counts from the middle of the screen: 300 -
        // 500 / 2 = 50.
        Assert.Equal(50, InputManager.drag.startPosition.X, 0.01f);
    }

    [Fact]
    public void A_tap_shorter_than_a_frame_raises_both_touch_events_and_a_cancelled_touch_is_no_tap()
    {
        var heard = "";
        TouchInput.onTouchDown += () => heard += "down ";
        TouchInput.onTouchUp += () => heard += "up ";

        // Press and release both come before the next step, so reading only the pointer's state
        // once a frame would miss the tap.
        Mouse.Press(new(10, 10));
        Mouse.Release(new(10, 10));
        game.Step(3);
        game.Steer(Vector2.UnitX);
        game.Step(3);
        Mouse.CancelAll();
        game.Step(3);

        Assert.Equal("down up down ", heard);
        Assert.False(Input.isMoving);
    }

    [Fact]
    public void Steering_with_footsteps_allocates_nothing()
    {
        void Walk()
        {
            for (var step = 0; step < 20; step++)
            {
                game.Steer(new(MathF.Sin(step), MathF.Cos(step)));
                SoundManager.Instance.PlaySound(SoundKeys.Sfx.Footstep);
                game.Step(15);
            }
        }

        // The first walk takes the allocations that happen once, such as filled caches, so that
        // the second measures steady play alone.
        Walk();
        var before = GC.GetAllocatedBytesForCurrentThread();
        Walk();

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
