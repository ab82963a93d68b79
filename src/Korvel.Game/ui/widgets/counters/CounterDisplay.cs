/*
 * Writes a number to one or more labels, either at once or by a tween that counts towards it.
 * UpdateValue compares the new value with the last goal and picks the jump or the count, with
 * particles, motions and a bubble as the settings allow. SetValueInstant is the direct way in and
 * also serves the jump. Both write through ApplyTextToCounterText. The shown value and the goal
 * are kept apart, so a new goal can arrive in the middle of a count.
 */
using System.Globalization;

namespace Korvel.UI;

/// <summary>A number that jumps with a punch on a small change, and counts its way through a large one.</summary>
public partial class CounterDisplay : Component
{
    /// <summary>
    /// Calls that follow each other faster than this count instead of jumping, unless the caller
    /// forces the jump.
    /// </summary>
    const float MinTimeBetweenJumps = 0.1f;

    internal TextLabel[] m_counterTextArray = [];
    public List<UIRectAnimation> rectTfmAnimationList = [];
    public List<AutoAnimateGraphicColor> graphicColorAnimationList = [];
    public bool useParticleSystems = true;
    public UIParticles? loopUpdatePS;
    public UIParticles? burstUpdatePS;
    public bool playPSOnlyWhenIncreasing = true;
    public bool forceBurstUpdate;
    public float burstUpdateMaxValue = 3;
    public float loopUpdateTicIncrementDuration = 0.01f;
    public Vector2 loopUpdateMinMaxDuration = new(0.5f, 1.5f);
    public bool animateOnUpdate = true;
    public bool animateOnlyWhenIncreasing = true;
    public bool bounceOnLoopUpdateFinished = true;
    public bool onlyBlinkText = true;
    public bool onlyShakeText = true;
    public bool showCounterBubble;
    public bool showChangeBubbleOnlyWhenIncreasing = true;
    public bool bubbleShowStackedValue = true;
    internal CounterDisplayBubble? m_counterBubble = null;
    public string? defaultPrefix;
    public string? defaultSuffix;
    public bool useEngineerNotationPerDefault;
    public string defaultStringFormat = "0";

    bool m_isIncreasing;
    float m_lastUpdateCallTime;
    /// <summary>
    /// Tells a new counter from one that really stands at 0, whose fields look the same.
    /// </summary>
    bool m_currentAndFinalValuesInitialized;
    Tween? m_textTween;
    Tween? m_blinkTweenDuration;
    /// <summary>
    /// What the labels show during a count; m_finalValue is where that count is going.
    /// </summary>
    float m_currentValue;
    float m_finalValue;

    public TextLabel[] CounterTextArray => m_counterTextArray;
    public float CurrentValue => m_currentValue;
    public float FinalValue => m_finalValue;
    public bool TextTweenIsPlaying => m_textTween is { IsPlaying: true };

    public Color TextColor
    {
        get => m_counterTextArray[0].Color;
        set
        {
            foreach (var label in m_counterTextArray)
                label.Color = value;
        }
    }

    ReadOnlySpan<char> CounterText
    {
        get => m_counterTextArray[0].Text;
        set
        {
            foreach (var label in m_counterTextArray)
                label.SetText(value);
        }
    }

    /// <summary>
    /// Depends on m_isIncreasing, so UpdateValue has to set that before this is read.
    /// </summary>
    bool MovesOnThisChange => animateOnUpdate && (!animateOnlyWhenIncreasing || m_isIncreasing);

    public void SetValueInstant(
        float value, bool resetAnim = true, string? prefix = null, string? suffix = null,
        bool? useEngineeringNotation = null, string? stringFormat = null)
    {
        // A reset also ends the one-shot motions; otherwise just a running count and its loops are
        // stopped, and a punch can play on.
        if (resetAnim)
            StopAllAnimation();
        else
            DropCount();

        ApplyTextToCounterText(value, prefix, suffix, useEngineeringNotation, stringFormat);
        (m_currentValue, m_finalValue, m_currentAndFinalValuesInitialized) = (value, value, true);
    }

    public void UpdateValue(
        float value, float? duration = null, bool? playParticles = null, string? prefix = null, string? suffix = null,
        bool? useEngineeringNotation = null, string? stringFormat = null, Action? onUpdateComplete = null, bool forceBurstUpdate = false)
    {
        float sinceLastCall = (float)Clock.RealTime - m_lastUpdateCallTime;
        // Stored before the early return, so a call that changes nothing still counts as the
        // latest one.
        m_lastUpdateCallTime = (float)Clock.RealTime;
        // Measured from the goal, not from the number on screen: a count at 40 on its way to 100
        // that is sent to 120 has a change of 20.
        float diff = value - m_finalValue;
        // The first value goes through even when it is 0, since no text has been written for it
        // yet.
        if (m_currentAndFinalValuesInitialized && diff == 0)
            return;

        m_isIncreasing = diff > 0;
        bool sparkles = animateOnUpdate && useParticleSystems && (playParticles ?? true) && (!playPSOnlyWhenIncreasing || m_isIncreasing);
        if (showCounterBubble && (!showChangeBubbleOnlyWhenIncreasing || m_isIncreasing))
            m_counterBubble?.ShowBubble(!bubbleShowStackedValue, diff, null, null, null, "0");

        bool isSmall = MathF.Abs(diff) < burstUpdateMaxValue || this.forceBurstUpdate;
        // The parameter forces a jump outright. The field of the same name only makes every change
        // count as small, so a duration or a quick repeat still leads to a count. With a limit of
        // 3, a change of 2 is small and a change of 3 is not.
        if (forceBurstUpdate || (isSmall && duration is null or 0 && sinceLastCall > MinTimeBetweenJumps))
        {
            SetValueInstant(value, resetAnim: true, prefix, suffix, useEngineeringNotation, stringFormat);
            if (sparkles)
                Replay(burstUpdatePS);
            if (MovesOnThisChange)
                DoPunchScale();
            onUpdateComplete?.Invoke();
            return;
        }

        // A count under way is replaced without touching its loops, which play on into the new
        // count. Without one, the counter is settled first and the loops are started.
        if (TextTweenIsPlaying)
            m_textTween!.Kill();
        else
            BeginLoopUpdate(sparkles);

        // With the default settings a change of 100 takes 1 second, one of 20 is raised from 0.2
        // to 0.5, and one of 500 is cut from 5 to 1.5.
        duration ??= Math.Clamp(MathF.Abs(diff) * loopUpdateTicIncrementDuration, loopUpdateMinMaxDuration.X, loopUpdateMinMaxDuration.Y);
        m_textTween = CountTo(value, duration.Value, prefix, suffix, useEngineeringNotation, stringFormat).OnComplete(onUpdateComplete);
        (m_finalValue, m_currentAndFinalValuesInitialized) = (value, true);
    }

    public void ApplyTextToCounterText(
        float value, string? prefix = null, string? suffix = null, bool? useEngineeringNotation = null, string? stringFormat = null)
    {
        (prefix, suffix) = (prefix ?? defaultPrefix ?? "", suffix ?? defaultSuffix ?? "");
        if (useEngineeringNotation ?? useEngineerNotationPerDefault)
        {
            // The cast drops the fraction, and stringFormat has no effect on this path.
            CounterText = prefix + MathHelper.ConvertToEngineeringNotation((long)value, 3, 3) + suffix;
            return;
        }

        // Counting writes a text in every frame, so no string is made of it.
        string format = string.IsNullOrEmpty(stringFormat) ? defaultStringFormat : stringFormat;
        // Leaves 64 characters for the number beyond the length of its format.
        Span<char> text = stackalloc char[prefix.Length + format.Length + suffix.Length + 64];
        prefix.CopyTo(text);
        value.TryFormat(text[prefix.Length..], out int digits, format, ApplicationManager.currentCulture ?? CultureInfo.InvariantCulture);
        suffix.CopyTo(text[(prefix.Length + digits)..]);
        CounterText = text[..(prefix.Length + digits + suffix.Length)];
    }

    public void StopAllAnimation()
    {
        // Runs the count to its end, where DropCount kills it on the spot.
        if (TextTweenIsPlaying)
            m_textTween!.Complete();

        m_currentValue = m_finalValue;
        foreach (var motion in rectTfmAnimationList)
            motion.OnAllOneShotAnimationsFinished();
        // Uses the default prefix, suffix and format; SetValueInstant writes the caller's own over
        // it right after.
        ApplyTextToCounterText(m_currentValue);
    }

    protected override void OnCreate()
    {
        // The colour at creation becomes the resting colour, to which a blinker returns when its
        // blink ends.
        foreach (var blinker in graphicColorAnimationList)
            blinker.SaveCurrentColorToIndex(0);
    }

    static void Replay(UIParticles? particles)
    {
        particles?.Stop();
        particles?.Play();
    }

    /// <summary>
    /// Starts from the number on screen, so a count that replaces another goes on from where that
    /// one stood. Each step stores its value for the next replacement.
    /// </summary>
    Tween CountTo(float goal, float duration, string? prefix, string? suffix, bool? useEngineeringNotation, string? stringFormat) => Tweens
        .Between(m_currentValue, goal, duration, value =>
            ApplyTextToCounterText(m_currentValue = value, prefix, suffix, useEngineeringNotation, stringFormat))
        .Ease(EaseKind.Linear).For(this).OnComplete(OnCompleteLoopUpdate);

    /// <summary>A count that ran on would overwrite the value that is being set.</summary>
    void DropCount()
    {
        if (!TextTweenIsPlaying)
            return;
        m_textTween!.Kill();
        StopLoops();
    }

    void BeginLoopUpdate(bool sparkles)
    {
        // m_finalValue still holds the old goal here, which makes it the start of the coming
        // count. If UpdateValue stored the new goal earlier, the labels would jump straight to it.
        StopAllAnimation();
        if (sparkles)
            Replay(loopUpdatePS);
        if (MovesOnThisChange)
            SetScaleLoopsActive(true);
    }

    void OnCompleteLoopUpdate()
    {
        StopLoops();
        if (bounceOnLoopUpdateFinished && (!animateOnlyWhenIncreasing || m_isIncreasing))
            DoPunchScale();
    }

    void StopLoops()
    {
        // Without animateOnUpdate, BeginLoopUpdate starts neither particles nor scale loops, so
        // there is nothing to stop.
        if (!animateOnUpdate)
            return;
        loopUpdatePS?.Stop();
        SetScaleLoopsActive(false);
    }
}
