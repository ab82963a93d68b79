/*
 * Checks what a tutorial step draws over the game: holes, lifted controls, the hand, blinking
 * text, arrows and the directional line. Tasks or direct overlay calls put the visuals up, the
 * game runs for a moment, and the positions, scales and tap counts are read back. Invoking done
 * completes the task, after which its visuals must be gone.
 */
using Korvel.Playtest;
using Korvel.Tasking;

namespace Korvel.Tests;

public sealed class TutorialVisualsTests : IDisposable
{
    readonly TestGame game = TestGame.BootWith(typeof(CameraManager), typeof(TaskManager));
    readonly TaskableAction done = new();

    static TaskTutorialUI Overlay => Stage.Find<TaskTutorialUI>()!;

    public void Dispose() => game.Dispose();

    [Fact]
    public void Only_the_lifted_control_takes_taps_and_the_step_leaves_the_screen_as_it_found_it()
    {
        var screen = new SceneObject("Screen").Add(new UICanvas { SortOrder = 0 }).Owner;
        var wanted = screen.AddPinned("Wanted", Anchor.Top, new(0, -300), new(200)).Add<TapCounter>();
        var other = screen.AddPinned("Other", Anchor.Bottom, new(0, 300), new(200)).Add<TapCounter>();
        Stage.Place(screen);
        // The visuals have to animate while the game is paused, so scaled time is stopped before
        // the step starts.
        Clock.Scale = 0;

        // The hole, the lift and the hand all aim at the same control, and each is set to clear
        // itself when the task ends.
        KVTask.CreateTask(done)
            .SetHighlightedHoles(null, autoClear: true, new UIHolesParameters(wanted.Transform, wanted.Transform, 128, 1))
            .SetHighlightedUIContent(autoClear: true, wanted.Rect)
            .SetHandHotSpot(wanted.Rect, autoClear: true)
            .SetBottomText("Tap", autoClear: true, BottomTextParameter.Blink)
            .Start();
        game.Run(0.5f);
        game.Tap(wanted.Centre);
        game.Tap(other.Centre);

        // Both controls were tapped, but the overlay swallows the tap on the one that was not
        // lifted.
        Assert.Equal((1, 0), (wanted.Taps, other.Taps));
        Assert.Equal(wanted.Centre, Stage.Find<Hole>()!.Transform.Position.XY());
        Assert.Equal(wanted.Centre, Overlay.m_handHotspot.Transform.Position.XY());
        // An alpha in the lower half shows that the blink progressed with the clock stopped.
        Assert.InRange(Overlay.m_bottomText.Alpha, 0, 0.5f);

        done.Invoke();
        game.Tap(other.Centre);

        Assert.Equal(1, other.Taps);
        // No canvas may remain on the control, or it would keep its own sorting after the step.
        Assert.Null(wanted.Get<UICanvas>());
        Assert.All(Overlay.Owner.GetAllInChildren<UIElement>(), shown => Assert.IsType<UICanvas>(shown));
    }

    [Fact]
    public void A_hole_around_a_thing_of_the_world_reaches_beyond_its_rim()
    {
        Display.Resize(1080, 1920);
        game.Step();
        var (target, edge) = (PointUnder(new(500, 900)), PointUnder(new(600, 900)));

        Overlay.CreateHighlightedHoles(new UIHolesParameters(target, edge, 128, 1));
        game.Step();

        // The edge lies 100 pixels from the target and the padding is 128, so the hole is 2 × (100
        // + 128) = 456 wide.
        Assert.Equal(456, Stage.Find<Hole>()!.m_uiRect.Size.X, tolerance: 0.5);
    }

    [Fact]
    public void A_second_drag_replaces_the_first_and_starts_every_round_from_the_same_point()
    {
        Overlay.ShowHandDrag(new(0, 0), new(0, 900));
        // Stops the first drag partway, so a leftover tween would pull the hand off the second
        // path.
        game.Run(0.6f);
        Overlay.ShowHandDrag(new(100, 100), new(500, 100));

        game.Run(1);
        Assert.Equal(new(500, 100), Overlay.m_handHotspot.uiRect.Offset);
        // One second in, the hand is at the end point; after another it is back at the second
        // drag's start, not at a point left over from the first.
        game.Run(1);
        Assert.Equal(new(100, 100), Overlay.m_handHotspot.uiRect.Offset);
        Assert.Equal(Vector3.One, Overlay.m_handHotspot.Transform.LocalScale);
    }

    [Fact]
    public void The_arrow_moves_from_the_target_to_the_hero_when_the_target_leaves_the_screen()
    {
        var (target, hero) = (PointUnder(Display.Size / 2), PointUnder(Display.Size / 3));
        KVTask.CreateTask(done).SetArrow(target, hero, true, true).SetDirectionalLine(target, hero, true, true).Start();
        var (overTarget, aroundHero) = (Stage.Find<PointingDownArrow>()!, Stage.Find<AroundPlayerArrow>()!);
        game.Run(0.5f);
        Assert.Equal((1, 0), (overTarget.m_model.LocalScale.X, aroundHero.m_model.LocalScale.X));

        // Moves the target 40 units sideways, off the screen, while the hero stays in view.
        target.Position = hero.Position + new Vector3(40, 0, 0);
        game.Run(0.5f);
        var line = Stage.Find<DirectionalLine>()!.m_line;
        Assert.Equal((0, 1), (overTarget.m_model.LocalScale.X, aroundHero.m_model.LocalScale.X));
        // The target lies along the X axis from the hero, so the arrow's whole 1.5 unit distance
        // shows up in X.
        Assert.Equal(1.5f, aroundHero.m_model.Position.X - hero.Position.X, tolerance: 0.01);
        // The line's local point one unit along Z lands on the target, so its transform is
        // stretched to span the gap.
        Assert.True(Vector3.Distance(target.Position, line.ToWorld(Vector3.UnitZ)) < 0.01f);

        done.Invoke();
        game.Run(0.5f);
        // The arrow is destroyed, while the line's object is only switched off.
        Assert.False(overTarget.Exists() || line.Owner.IsActive);
    }

    /// <summary>
    /// Places a point 25 units deep along the camera's ray through the pixel. Points made this way
    /// share a depth, so pixel distances between them can be reasoned about directly.
    /// </summary>
    static Transform PointUnder(Vector2 pixel)
    {
        var point = Stage.Spawn("Point").Transform;
        point.Position = Camera.Main!.ScreenToWorld(new Vector3(pixel, 25));
        return point;
    }

    sealed class TapCounter : UIElement, IPointerListener
    {
        public int Taps { get; private set; }

        /// <summary>
        /// In screen pixels, the space that Tap and the overlay positions are compared in.
        /// </summary>
        public Vector2 Centre => Rect.LocalToScreen(Rect.Centre);

        public void OnPointerClick(PointerEvent pointer) => Taps++;
    }
}
