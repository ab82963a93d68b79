/*
 * Takes a flying number through showing, idling and hiding, one coroutine handing over to the next
 * until Finish frees it. Run keeps a single chain going by stopping the old one before it starts
 * another. Each phase restarts m_t for its own length, while m_currentTime runs on across them.
 */
namespace Korvel.UI;

public partial class FlyingNumber
{
    const float FaintestMergable = 0.2f;

    void Run(IEnumerator<Wait> phase)
    {
        m_playingCR?.Stop();
        m_playingCR = StartRoutine(phase);
    }

    IEnumerator<Wait> PlayingCR(float value, float yOffset, bool blink, bool playPS)
    {
        ResetAtHiddenState(yOffset, playPS);
        SetBlink(blink);
        (m_currentState, isPlaying, isMergable) = (NumberState.Showing, true, true);
        // Fades in over half the time when a new number hides the last one.
        m_fadeTween = m_canvasGroup.FadeTo(1, config.showDuration / (config.hideLastWhenSpawningNew ? 2 : 1)).Ease(EaseKind.Linear);
        m_moveTween = m_rectTfm.SlideTo(m_idlePosition, config.showDuration).Ease(config.showEase);

        m_currentValue = value;
        if (config.forceTextBurstUpdateOnShow)
        {
            m_counterDisplay.SetValueInstant(value, true, Prefix, config.suffix, config.useEngineeringNotation, config.stringFormat);
            m_counterDisplay.DoScale();
            if (playPS)
                m_counterDisplay.burstUpdatePS?.Restart();
        }
        else
        {
            UpdateCounter(playPS, forceJump: false);
        }

        for (m_t = 0; m_t < config.showDuration; Tick())
            yield return Wait.Frame;
        yield return Wait.For(IdleCR(0));
    }

    IEnumerator<Wait> IdleCR(float extraTime)
    {
        m_currentState = NumberState.Idle;
        // The idle time starts once the slide, fade and count have ended, so a long count does not
        // use it up.
        while (m_moveTween is { IsPlaying: true } || m_fadeTween is { IsPlaying: true } || m_counterDisplay.TextTweenIsPlaying)
            yield return Wait.Frame;

        for (m_t = 0; m_t < config.idleDuration + extraTime; Tick())
            yield return Wait.Frame;
        yield return Wait.For(HideCR());
    }

    IEnumerator<Wait> HideCR()
    {
        m_currentState = NumberState.Hiding;
        m_fadeTween?.Kill();
        m_fadeTween = m_canvasGroup.FadeTo(0, config.hideDuration).Ease(EaseKind.Linear);
        // A slide still under way keeps its goal; a second one would pull at the same position.
        if (m_moveTween is not { IsPlaying: true })
            m_moveTween = m_rectTfm.SlideTo(m_idlePosition + config.hideOffset, config.hideDuration).Ease(config.hideEase);

        for (m_t = 0; m_t < config.hideDuration; Tick())
        {
            // Once the number has been fainter than 0.2 it stays closed to merging, whatever its
            // alpha does later.
            isMergable &= m_canvasGroup.Alpha >= FaintestMergable;
            yield return Wait.Frame;
        }

        Finish();
    }

    void Tick()
    {
        m_t += Clock.Delta;
        m_currentTime += Clock.Delta;
    }

    void Finish()
    {
        (m_currentValue, m_currentState, m_mergeIndex) = (0, NumberState.Hidden, NoKind);
        (m_canvas.Enabled, m_playingCR, isPlaying, isMergable) = (false, null, false, false);
        // Raised last, so a listener that uses the number again does not have its new state wiped.
        onFinished?.Invoke();
    }
}
