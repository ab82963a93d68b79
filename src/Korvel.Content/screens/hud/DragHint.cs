/*
 * Builds the joystick hint: a pulsing caption and a finger that SwerveLoopTuto moves along two
 * curves, one for each axis. HintUntilFirstFight is given the finished hint, so it is added last.
 */
using Korvel.UI;

namespace Korvel.Content;

/// <summary>A hand that draws a figure of eight over the joystick.</summary>
static class DragHint
{
    const float HandSize = 190;

    public static void Build(SceneObject parent)
    {
        var root = parent.Box("DragHint", At.Bottom(600, 620));
        var caption = root.Pill("Caption", At.Top(440, 88, y: -50));
        caption.Label("DRAG TO MOVE", 52, At.Inset(left: 24, right: 24));
        var finger = root.Box("Path", At.Centre(0, 0)).Box("Finger", At.Centre(0, 0));
        finger.Icon(Sprites.Glow, At.Centre(130, 130), Color.White.WithAlpha(0.8f));
        // Pinned by HandTip, so that the fingertip, not the middle of the picture, follows the
        // path.
        finger.AddPinned("Hand", Anchor.Centre, Vector2.Zero, new(HandSize), Sprites.HandTip).Add(new UIImage { Sprite = Sprites.Hand })
            .Transform.LocalAngles = new(0, 0, 20);

        // Two passes of 0.6 seconds, out and back, end at the starting size, so the endless loop
        // has no jump.
        var breathing = caption.Add(new UISequencer
        {
            Steps = chain => chain.Then(caption.Transform.ScaleTo(1.06f, 0.6f).Ease(EaseKind.InOutSine).Loop(2, LoopKind.BackAndForth)),
            Loops = true,
        });
        var hint = root.Add(new SwerveLoopTuto
        {
            m_sequencerList = [breathing],
            m_rectVisibility = root.Add(new MoveFadeRTV { m_canvasGroup = root.Add<UIGroup>() }),
            m_fingerRectTfm = UIRect.Of(finger),
            m_maxRightAnchorPos = 105,
            m_maxTopAnchorPos = 45,
            m_xCurve = Waves(1),
            m_yCurve = Waves(2),
            m_duration = 2.4f,
        });
        root.Add(new HintUntilFirstFight { m_hint = hint });
    }

    /// <summary>
    /// Samples 65 points to include both ends, 0 and 1. With count 1 the peak is at i = 16, with
    /// count 2 at i = 8; both start and end at 0, so the path closes.
    /// </summary>
    static Curve Waves(int count) => Curve.Linear([.. Enumerable.Range(0, 65).Select(i => (i / 64f, float.SinPi(count * i / 32f)))]);
}
