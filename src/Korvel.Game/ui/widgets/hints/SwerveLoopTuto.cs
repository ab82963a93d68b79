/*
 * Runs two endless tweens on the finger while the hint shows, one per axis, each with its own
 * curve. ALoopTuto starts and stops them, and IsSteering tells its idle watch when the player
 * acts.
 */
namespace Korvel.UI;

/// <summary>Shows the drag, with a finger that follows two curves. Steering by keys counts as a drag.</summary>
public class SwerveLoopTuto : ALoopTuto
{
    public Tween? xTween;
    public Tween? yTween;

    internal UIRect m_fingerRectTfm = null!;
    internal float m_maxRightAnchorPos = 0;
    internal float m_maxTopAnchorPos = 0;
    internal Curve m_xCurve = null!;
    internal Curve m_yCurve = null!;
    internal float m_duration = 2;
    internal float m_tempXPos = 0;
    internal float m_tempYPos = 0;

    Vector2 m_tempPos;

    protected override void StopSequencerAnimations()
    {
        base.StopSequencerAnimations();
        KillFingerTweens();
    }

    protected override void StartSequencerAnimations()
    {
        base.StartSequencerAnimations();
        // The old tweens loop forever and would go on writing the position beside the new ones.
        KillFingerTweens();
        m_fingerRectTfm.Offset = m_tempPos = Vector2.Zero;
        xTween = Sweep(m_maxRightAnchorPos, m_xCurve, x => m_tempPos.X = x);
        // This sweep moves the finger, while the x sweep just stores its value in m_tempPos for
        // it.
        yTween = Sweep(m_maxTopAnchorPos, m_yCurve, y => m_fingerRectTfm.Offset = m_tempPos = m_tempPos with { Y = y });
    }

    protected override IEnumerator<Wait> NoInputCR() => WatchCR(IsSteering);

    /// <summary>
    /// A finger held still has a zero delta and does not count.
    /// </summary>
    static bool IsSteering() =>
        (InputManager.drag.isDragging && InputManager.drag.delta != Vector2.Zero)
        || Keys.Axis("Horizontal") != 0 || Keys.Axis("Vertical") != 0;

    Tween Sweep(float end, Curve curve, Action<float> write) =>
        Tweens.Between(0, end, m_duration, write).Ease(curve).Loop(Tween.Forever).RealTime().For(this);

    void KillFingerTweens()
    {
        xTween?.Kill();
        yTween?.Kill();
    }
}
