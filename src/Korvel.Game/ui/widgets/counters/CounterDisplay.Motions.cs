/*
 * Passes requests for movement and blinking on to the counter's lists of motions and blinkers.
 * Blinks and shake-blinks can be limited to the first entry, while the other motions use the whole
 * list. A blink is ended by its own timer, by the end of a shake or by SetBlink(false).
 */
using System.Runtime.InteropServices;

namespace Korvel.UI;

public partial class CounterDisplay
{
    ReadOnlySpan<AutoAnimateGraphicColor> Blinkers => FirstOrAll(graphicColorAnimationList, onlyBlinkText);

    public void DoPunchScale() => rectTfmAnimationList.ForEach(static motion => motion.DoPunchScale());

    public void DoScale() => rectTfmAnimationList.ForEach(static motion => motion.DoScale());

    public void DoAnchorPos() => rectTfmAnimationList.ForEach(static motion => motion.DoAnchorPos());

    public void DoPunchAnchorPosition() => rectTfmAnimationList.ForEach(static motion => motion.DoPunchAnchorPosition());

    public void SetBlink(bool active, float? duration = null, Color? blinkColor = null, Color? defaultColor = null)
    {
        // A timer left from an earlier blink would cut the new one short.
        m_blinkTweenDuration?.Kill();
        AutoAnimateGraphicColor.Switch(Blinkers, active, blinkColor, defaultColor);
        if (active && duration is { } seconds)
            m_blinkTweenDuration = Tweens.Delay(seconds, ResetBlink).For(this);
    }

    public void DoShakeBlink(Color? blinkColor = null, Color? defaultColor = null)
    {
        // The shake comes first: it ends the one before it, and with that the earlier blink.
        var motions = FirstOrAll(rectTfmAnimationList, onlyShakeText);
        // One motion carries the callback, so several motions do not reset the blink several
        // times.
        for (int i = 0; i < motions.Length; i++)
            motions[i].DoPunchAnchorPosition(i == 0 ? ResetBlink : null);
        SetBlink(true, null, blinkColor, defaultColor);
    }

    /// <summary>
    /// The span views the list's own storage, so the list must not change size while it is in use.
    /// Math.Min lets an empty list give an empty span.
    /// </summary>
    static ReadOnlySpan<T> FirstOrAll<T>(List<T> list, bool firstOnly) =>
        CollectionsMarshal.AsSpan(list)[..(firstOnly ? Math.Min(1, list.Count) : list.Count)];

    void ResetBlink() => SetBlink(false);

    void SetScaleLoopsActive(bool active)
    {
        foreach (var motion in rectTfmAnimationList)
            motion.SetScaleLoopActive(active);
    }
}
