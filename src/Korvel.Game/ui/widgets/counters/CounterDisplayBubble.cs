/*
 * Keeps a running sum of changes and shows it on a counter of its own. ShowBubble updates the sum
 * and text, then either starts BubbleCR or prolongs the bubble that is up. BubbleCR moves it in,
 * waits out its life and moves it away, with m_state telling ShowBubble how far it has come. A
 * parent canvas switching on or off puts it away at once.
 */
namespace Korvel.UI;

/// <summary>Shows a counter's change beside it, and adds up the changes that follow while it is up.</summary>
public class CounterDisplayBubble : UIElementBehaviour
{
    public enum BubbleState { Hidden, Show, Idle, Hide }

    /// <summary>Its poses are hidden, shown and leaving.</summary>
    internal AUIRectVisibility m_rtv = null!;

    internal float m_lifeTime = 2;
    internal CounterDisplay m_counter = null!;
    internal UIRectAnimation m_rectAnimation = null!;
    internal UICanvas m_canvas = null!;
    internal bool m_setBubbleTextColor = false;
    internal Color m_positiveColor = new(0, 1, 0, 1);
    internal Color m_negativeColor = new(1, 0, 0, 1);

    float m_lastDiff;
    float m_currentLifeTime;
    BubbleState m_state;

    public void ShowBubble(
        bool resetLastDiff, float diff, string? prefix = null, string? suffix = null,
        bool? useEngineeringNotation = null, string? stringFormat = null)
    {
        // A bubble that is still leaving keeps its sum unless a reset is asked for: +3 followed by
        // +2 shows +5.
        if (m_state == BubbleState.Hidden || resetLastDiff)
            m_lastDiff = 0;
        m_lastDiff += diff;

        if (m_setBubbleTextColor)
            m_counter.TextColor = m_lastDiff >= 0 ? m_positiveColor : m_negativeColor;
        // A negative sum brings its own minus sign, so the caller's prefix is used only there.
        prefix = m_lastDiff >= 0 ? "+" : prefix;
        m_counter.SetValueInstant(m_lastDiff, resetAnim: true, prefix, suffix, useEngineeringNotation, stringFormat);

        // A leaving bubble starts over from the hidden pose; its old routine must stop first, or
        // it would hide the new one.
        if (m_state is BubbleState.Hidden or BubbleState.Hide)
        {
            StopAllRoutines();
            StartRoutine(BubbleCR());
            return;
        }

        m_rectAnimation.DoPunchScale();
        m_currentLifeTime = m_lifeTime;
    }

    protected override void OnCanvasParentEnabled() => PutAway();

    protected override void OnCanvasParentDisabled() => PutAway();

    void PutAway()
    {
        StopAllRoutines();
        m_rtv.SetPosIndex(0, instant: true);
        (m_state, m_canvas.Enabled) = (BubbleState.Hidden, false);
    }

    IEnumerator<Wait> BubbleCR()
    {
        (m_canvas.Enabled, m_state, m_currentLifeTime) = (true, BubbleState.Show, m_lifeTime);
        m_rtv.SetPosIndex(0, instant: true);
        m_rtv.SetPosIndex(1, instant: false);
        while (m_rtv.IsPlaying)
            yield return Wait.Frame;

        // Counts down a field, not a local, so that ShowBubble can refill it during the wait.
        for (m_state = BubbleState.Idle; m_currentLifeTime > 0; m_currentLifeTime -= Clock.RealDelta)
            yield return Wait.Frame;

        m_state = BubbleState.Hide;
        m_rtv.SetPosIndex(2, instant: false);
        while (m_rtv.IsPlaying)
            yield return Wait.Frame;

        (m_state, m_canvas.Enabled) = (BubbleState.Hidden, false);
    }
}
