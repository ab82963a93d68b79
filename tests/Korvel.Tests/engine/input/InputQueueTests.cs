/*
 * Feeds pointer and key reports to the input queue as a window would, then steps the runtime and
 * reads what the game sees in that frame through Pointer and Keys. Reports may come faster than
 * frames, so the tests check how they are spread over frames or folded into one.
 */
namespace Korvel.Tests;

public class InputQueueTests : BareRuntime
{
    static InputQueue Input => Runtime.Use<InputQueue>();

    [Fact]
    public void Taps_shorter_than_a_frame_are_each_seen_to_begin_and_end()
    {
        Input.Move(new(1, 1));
        Input.Press(new(10, 20));
        Input.Release(new(12, 20));
        Input.Press(new(30, 40));
        Input.Release(new(30, 40));

        // The move before the press made no touch, and the touch begins with no delta from (1, 1).
        Assert.Equal(new Touch(0, new(10, 20), default, TouchPhase.Began), NextTouch());
        Assert.Equal(new Touch(0, new(12, 20), new(2, 0), TouchPhase.Ended), NextTouch());
        Assert.Equal(TouchPhase.Began, NextTouch()?.Phase);
        Assert.Equal(TouchPhase.Ended, NextTouch()?.Phase);
        Assert.Null(NextTouch());
    }

    [Fact]
    public void Losing_focus_lets_go_of_the_pointer_and_the_keys()
    {
        Input.Press(new(10, 10));
        Input.KeyDown(Key.Left);
        Input.Move(new(15, 10));
        Input.Move(new(20, 10));
        Step();
        // Two moves within one frame become one, from 10 to 20.
        Assert.Equal(new Touch(0, new(20, 10), new(10, 0), TouchPhase.Moved), NextTouch());
        Assert.Equal(TouchPhase.Still, NextTouch()?.Phase);
        Assert.Equal(-1, Keys.Axis("Horizontal"));

        Input.CancelAll();
        // The pointer was already let go, so this late release must add no touch after the
        // cancelled one.
        Input.Release(new(0, 0));

        Assert.Equal(new Touch(0, new(20, 10), default, TouchPhase.Cancelled), NextTouch());
        Assert.Null(NextTouch());
        Assert.Equal(0, Keys.Axis("Horizontal"));
    }

    [Fact]
    public void A_key_goes_down_for_one_frame_however_briefly_or_often_the_window_reports_it()
    {
        Input.KeyDown(Key.Digit7);
        Input.KeyUp(Key.Digit7);
        Input.KeyDown(Key.Back);
        Step();
        Assert.Equal(7, Keys.PressedDigit);
        Assert.True(Keys.WentDown(Key.Back));

        Input.KeyDown(Key.Back);
        Step();
        Assert.Null(Keys.PressedDigit);
        Assert.False(Keys.WentDown(Key.Back));
    }

    /// <summary>
    /// Moves on by one frame, so each call in a test reads the next one. Gives null unless there is
    /// exactly one touch.
    /// </summary>
    Touch? NextTouch()
    {
        Step();
        return Pointer.Touches is [var touch] ? touch : null;
    }
}
