/*
 * Checks which control hears presses, clicks and submits. The constructor puts a Probe in the
 * middle of the window, the tests feed the InputQueue and run frames, and the probe writes what it
 * hears to the heard list. Reach is also asked directly through IsInReach, which answers without a
 * frame in between.
 */
namespace Korvel.Tests;

public class PointingTests : BareCanvas
{
    static readonly Vector2 Middle = new(270, 480);

    readonly List<string> heard = [];
    readonly Probe control;

    public PointingTests() => control = Square(Square(Screen, 400)).Add(new Probe(heard));

    static InputQueue Input => Runtime.Use<InputQueue>();

    [Fact]
    public void A_press_is_a_click_only_when_it_is_released_over_the_control()
    {
        Tap();
        Input.Press(Middle);
        // The control is 100 units, or 50 pixels, wide, so 40 pixels from its middle is outside
        // it, though still within the parent square. It hears the release but no click.
        Input.Release(Middle + new Vector2(40, 0));
        Input.Press(Middle);
        Input.CancelAll();
        Step(4);

        Assert.Equal(["down", "up", "click", "down", "up", "down", "up"], heard);
    }

    [Fact]
    public void A_blocker_on_a_higher_canvas_takes_the_pointer_until_the_control_is_lifted_over_it()
    {
        var modal = Stage.Spawn("Modal").Add(new UICanvas { SortOrder = 100 }).Owner;
        var veil = modal.AddStretched("Veil").Add<UIImage>();
        Assert.True(control.IsInReach);

        veil.BlocksPointer = true;
        Assert.False(control.IsInReach);

        // Sort order decides: 101 lies over the veil's 100. Taking the canvas off again puts the
        // control back under the veil.
        var lift = control.Owner.Add(new UICanvas { SortOrder = 101 });
        Assert.True(control.IsInReach);

        lift.Remove();
        Assert.False(control.IsInReach);

        modal.Add(new UIGroup { BlocksPointer = false });
        Assert.True(control.IsInReach);
    }

    [Fact]
    public void Submit_goes_to_the_last_pressed_control_only_while_it_is_shown()
    {
        // Submit goes to the control pressed last, so without this tap there would be none to
        // receive it.
        Tap();
        heard.Clear();
        foreach (bool shown in (bool[])[true, false])
        {
            Screen.Require<UICanvas>().Enabled = shown;
            Input.KeyDown(Key.Submit);
            Input.KeyUp(Key.Submit);
            Step();
        }

        Assert.Equal(["submit"], heard);
    }

    void Tap()
    {
        Input.Press(Middle);
        Input.Release(Middle);
        Step(2);
    }

    sealed class Probe(List<string> heard) : UIControl
    {
        public override void OnPointerDown(PointerEvent pointer) => heard.Add("down");

        public override void OnPointerUp(PointerEvent pointer) => heard.Add("up");

        public override void OnPointerClick(PointerEvent pointer) => heard.Add("click");

        public override void OnSubmit() => heard.Add("submit");
    }
}
