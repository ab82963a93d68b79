/*
 * Scales the graphic container as the button is pressed, released or clicked, and repeats the
 * click while it is held. OnPointerDown records the press and may start HoldRepeatCR, which counts
 * two timers frame by frame and calls OnClick; OnPointerUp picks the bounce and clears the three
 * flags. OnClick sets m_isClicked, so the bounce must be chosen before that clearing. Clearing
 * m_isHolding also ends the repeat.
 */
namespace Korvel.UI;

public partial class KorvelButton
{
    internal UIRect m_graphicContainer = null!;
    internal bool m_repeatOnHold = false;
    internal float m_holdDelay = 0;
    internal float m_holdFrequency = 0;
    internal bool m_bounceOnClick = true;
    internal float m_pressScaleDuration = 0.07f;
    internal Vector3 m_pressedScale = new(0.85f);
    internal Vector3 m_clickBounceScale = new(1.1f);

    bool m_isPressed;
    bool m_isHolding;
    bool m_isClicked;
    float m_holdTimer;
    float m_holdFrequencyTimer;
    Routine? m_holdRoutine;
    Tween? m_bounceOnlySequenceOnPointer;
    Tween? m_bounceOnlySequenceOnClick;

    public UIRect GraphicContainer => m_graphicContainer;
    public float PressScaleDuration => m_pressScaleDuration;
    public Vector3 PressedScale => m_pressedScale;
    public Vector3 ClickBounceScale => m_clickBounceScale;

    public override void OnPointerDown(PointerEvent pointer)
    {
        m_isClicked = false;
        m_isPressed = AcceptsInput;
        if (m_isPressed && m_bounceOnClick)
            OnPointerDownResetClickBounceScale();
        if (m_isPressed && m_repeatOnHold)
        {
            (m_isHolding, m_holdTimer, m_holdFrequencyTimer) = (true, 0, m_holdFrequency);
            StartHoldRepeat();
        }
    }

    // A press that was taken is always let go, also if the button has stopped being interactable under the finger.
    public override void OnPointerUp(PointerEvent pointer)
    {
        if (m_bounceOnClick && (m_isPressed || AcceptsInput))
            OnPointerUpBounceScale(m_isClicked);
        m_isPressed = m_isHolding = m_isClicked = false;
    }

    public void OnPointerDownResetClickBounceScale()
    {
        m_bounceOnlySequenceOnPointer?.Complete();
        m_bounceOnlySequenceOnPointer = ScaleThrough(m_pressedScale);
    }

    public void OnPointerUpBounceScale(bool _isClicked) =>
        m_bounceOnlySequenceOnPointer = _isClicked ? ScaleThrough(m_clickBounceScale, Vector3.One) : ScaleThrough(Vector3.One);

    public void OnClickBounce() => m_bounceOnlySequenceOnClick = ScaleThrough(m_clickBounceScale, Vector3.One);

    /// <summary>
    /// Pausing ends a hold, and resuming does not bring it back.
    /// </summary>
    protected override void OnPause(bool paused) => m_isHolding &= !paused;

    Tween ScaleThrough(params ReadOnlySpan<Vector3> scales)
    {
        // Each scale is one step of m_pressScaleDuration, so the two steps of a click bounce take
        // 0.14 by default and a plain release takes 0.07.
        var sequence = Tweens.Chain().RealTime().For(this);
        foreach (var scale in scales)
            sequence.Then(m_graphicContainer.Transform.ScaleTo(scale, m_pressScaleDuration).Ease(EaseKind.OutQuad));
        return sequence;
    }

    void StartHoldRepeat()
    {
        // A window that is enabled during a hold starts the repeat again, and two routines would
        // advance the same timers twice a frame.
        m_holdRoutine?.Stop();
        m_holdRoutine = StartRoutine(HoldRepeatCR());
    }

    IEnumerator<Wait> HoldRepeatCR()
    {
        while (m_isHolding && AcceptsInput)
        {
            m_holdTimer += Clock.Delta;
            // The second timer waits for m_holdDelay and starts full, so the first click comes as
            // soon as the delay is over. With a delay of 0.5 and a frequency of 0.1, it comes at
            // about 0.5 and then whenever more than 0.1 has passed.
            if (m_holdTimer >= m_holdDelay && (m_holdFrequencyTimer += Clock.Delta) > m_holdFrequency)
            {
                m_holdFrequencyTimer = 0;
                OnClick();
            }

            yield return Wait.Frame;
        }
    }
}
