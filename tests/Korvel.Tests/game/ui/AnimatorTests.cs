/*
 * Runs the visibility animators and the looping or one-shot motions on a bare canvas, and samples
 * them partway through and at their end. Element builds an animator from a template and records
 * its start and finish events in heard, next to the callbacks a test passes in. The order of that
 * list therefore shows which animation reported, and which was replaced without a word. Timings
 * matter: a Run shorter than the animation samples its easing, a longer one its final pose.
 */
using Korvel.UI;

namespace Korvel.Tests;

public class AnimatorTests : BareCanvas
{
    readonly List<string> heard = [];

    [Fact]
    public void An_instant_change_reports_only_its_start_and_waits_its_delay_in_real_time()
    {
        // Even an animator that follows scaled time waits its delay in real time, since the clock
        // is stopped here and the change still arrives between 0.4 and 0.6 seconds.
        var animator = Element(new ScaleRTV { m_ignoreTimeScale = false });
        Clock.Scale = 0;

        animator.SetVisible(false, 0, 0.5f, () => heard.Add("callback"));
        Run(0.4f);
        Assert.Empty(heard);
        Run(0.2f);

        // With a duration of zero the pose is applied at once, and neither the finish event nor
        // the callback is reported.
        Assert.Equal(["start"], heard);
        Assert.Equal((Vector3.Zero, 0, false), (animator.Transform.LocalScale, animator.m_canvasGroup!.Alpha, animator.m_canvasGroup.BlocksPointer));
    }

    [Fact]
    public void A_hide_takes_over_from_a_running_show_which_never_reports()
    {
        var animator = Element(new SizeDeltaRTV());
        animator.SetVisible(false, 0);
        animator.SetVisible(true, null, 0, () => heard.Add("shown"));
        Run(0.15f);
        AssertNear(new(75, 75), animator.m_rectTfm.ExtraSize);

        heard.Clear();
        // Index 2 is the hidden pose, so this is a hide by another route.
        animator.SetPosIndex(2, null, 0, () => heard.Add("hidden"));
        Run(0.1f);
        // Three quarters of 75 is 56.25: the hide starts from the size the show had reached, so
        // the element does not jump.
        AssertNear(new(56.25f), animator.m_rectTfm.ExtraSize);
        Assert.True(animator.IsPlaying);
        Run(0.1f);

        // The caller's callback comes before the finish event, and "shown" is absent because the
        // interrupted show is dropped.
        Assert.Equal(["start", "hidden", "finish"], heard);
    }

    [Fact]
    public void A_sliding_element_returns_to_its_corner_after_the_window_was_resized()
    {
        var animator = Element(new MoveFadeRTV { hideOffset = new(0, 200, 0) });
        animator.m_rectTfm.Pin(Anchor.TopRight, default, new(100, 100));
        animator.SetVisible(false, 0);

        // Resized while hidden. A position remembered from before would bring the element back to
        // the old corner instead of (1280, 720).
        Display.Resize(1280, 720);
        animator.SetVisible(true);
        Run(0.4f);

        AssertNear(new(1280, 720), animator.Transform.Position.XY());
    }

    [Fact]
    public void Many_poses_change_only_what_they_flag_and_hiding_takes_the_first_hidden_one()
    {
        var hidden = CompleteRTV.RectTfmSnapInfo.DefaultHidden with { animateAnchorPos = true, anchoredPosition = new(0, -50) };
        var shown = CompleteRTV.RectTfmSnapInfo.DefaultVisible with { animateScale = true, scale = new(2) };
        // Two poses are hidden, with offsets of -50 and 50; hiding must pick the first, at index
        // 0.
        var animator = Element(new CompleteRTV { posesArray = [hidden, shown, hidden with { anchoredPosition = new(0, 50) }] });

        animator.SetVisible(true, instant: true);
        animator.SetVisible(false);
        Run(0.3f);

        AssertNear(new(0, -50), animator.m_rectTfm.Offset);
        // The hidden pose flags only its anchored position, so the scale of 2 from the shown pose
        // and the full alpha survive the hide.
        Assert.Equal((new Vector3(2), 1, false), (animator.Transform.LocalScale, animator.m_canvasGroup!.Alpha, animator.IsVisible));
    }

    [Fact]
    public void The_sizing_and_anchoring_kinds_reach_their_poses_and_each_reports_once()
    {
        var pose = MoveFadeScaleAnchorRTV.RectTfmSnapInfo.Default with { anchorMin = Anchor.Top, anchorMax = Anchor.Top, alpha = 0.5f };
        var anchoring = Element(new MoveFadeScaleAnchorRTV { posesArray = [pose with { scale = 2 }] });
        // Names its own hidden size, so it keeps a width of 100 instead of collapsing on both
        // axes.
        var sizing = Element(new SizeDeltaRTV { m_specifyHiddenSize = true, m_hiddenSize = new(100, 0) });
        var wishing = Element(new LayoutPreferedSizeRTV { m_visiblePreferedSize = new(300, 80) });
        wishing.m_layoutElement = wishing.Owner.Add<UILayoutItem>();

        anchoring.SetVisible(true);
        sizing.SetPosIndex(2);
        wishing.SetPosIndex(1);
        Run(0.35f);

        Assert.Equal(Anchor.Top, anchoring.m_rectTfm.AnchorMin);
        Assert.Equal((2, 0.5f), (anchoring.Transform.LocalScale.X, anchoring.m_canvasGroup!.Alpha));
        Assert.Equal((new Vector2(100, 0), new Vector2(300, 80)), (sizing.m_rectTfm.ExtraSize, wishing.m_layoutElement.PreferredSize));
        // The three animators run side by side, so all starts come before the first finish.
        Assert.Equal(["start", "start", "start", "finish", "finish", "finish"], heard);
    }

    [Fact]
    public void A_one_shot_interrupts_its_own_loop_only_and_a_replaced_one_completes_first()
    {
        var motions = Motions();
        motions.SetScaleLoopActive(true);
        motions.DoPunchScale(() => heard.Add("punched"));
        motions.DoRotation();
        Run(0.1f);

        motions.DoScale(() => heard.Add("scaled"));
        // Checked before any time passes: starting another scale motion completes the punch within
        // the call and fires its callback. The rotation is a different kind and keeps going.
        Assert.Equal(["punched"], heard);
        Assert.NotEqual(Quaternion.Identity, motions.Transform.LocalRotation);
        Run(0.7f);
        // The scale motion is sampled at 1.4, well above what it returns to.
        Assert.Equal(1.4f, motions.Transform.LocalScale.X, 0.001f);
        Run(0.75f);

        Assert.Equal(["punched", "scaled"], heard);
        // Both one-shots have ended, and the single tween left is the scale loop, which has
        // resumed by itself and lifts the scale above 1 again.
        Assert.Equal(1, Tweens.Count);
        Assert.True(motions.Transform.LocalScale.X > 1);
    }

    [Fact]
    public void Hiding_the_window_mid_punch_leaves_the_element_at_rest_until_it_shows_again()
    {
        var window = Screen.Add<UICanvasParent>();
        window.CreateWindowElements();
        var motions = Motions();
        motions.SetPosLoopActive(true);
        motions.DoPunchAnchorPosition();
        Run(0.1f);

        window.SetCanvasEnable(false);
        Run(0.1f);
        // Disabling the window kills the tweens and resets the offset, so the element is not
        // frozen mid-punch.
        Assert.Equal((Vector2.Zero, 0), (motions.m_rectTfm.Offset, Tweens.Count));

        window.SetCanvasEnable(true);
        Run(0.1f);
        // The loop was still switched on, so it restarts with the window without another call.
        Assert.True(motions.m_rectTfm.Offset.Y > 0);
    }

    UIRectAnimation Motions() =>
        new Template<UIRectAnimation>("Element", root => root.Add<UIRectAnimation>()).Instantiate(Screen.Transform);

    T Element<T>(T animator) where T : AUIRectVisibility
    {
        // Subscribed before the template is instantiated, so the start of the very first animation
        // is recorded too.
        animator.onTweenStartAction += () => heard.Add("start");
        animator.onTweenFinishAction += () => heard.Add("finish");
        // The group goes on ahead of the animator; it is what the tests read back through
        // m_canvasGroup.
        return new Template<T>("Element", root => root.Add<UIGroup>().Owner.Add(animator)).Instantiate(Screen.Transform);
    }
}
