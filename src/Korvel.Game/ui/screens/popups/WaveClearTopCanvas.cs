/*
 * Runs a banner by firing the same Play trigger twice, first to bring it in and then to send it
 * out. Both triggers are delayed tweens started by SetVisible, which also switches the animator
 * and, if so set, the canvas. Named animation events come back to restart the burst.
 */
namespace Korvel.UI;

/// <summary>The banner of a cleared wave, which leaves by itself.</summary>
public class WaveClearTopCanvas : AUITopCanvas
{
    const float EntranceDelay = 0.1f;
    const float SwitchOffDelay = 0.2f;

    internal AnimationPlayer m_animator = null!;
    internal float m_duration = 2;
    internal UIParticles m_burstPS = null!;

    /// <summary>Keeps its own time: the duration, the delay and the callback are ignored.</summary>
    public override void SetVisible(bool _visible, float? _duration = null, float _delay = 0, Action? _onFinishAction = null)
    {
        m_visible = _visible;
        if (_visible)
        {
            Owner.SetActive(true);
            SwitchOn(true);
            Tweens.Delay(EntranceDelay, Play).For(this);
            // Counted from the call, not from the entrance: with a duration of 2, the second
            // trigger follows the first by 1.9 seconds.
            Tweens.Delay(m_duration, Play).For(this);
        }
        else
        {
            ResetToHiddenState();
            // Reads m_visible when the delay ends, so a banner shown again in the meantime stays
            // on.
            Tweens.Delay(SwitchOffDelay, () => SwitchOn(m_visible)).For(this);
        }
    }

    public override void ResetToHiddenState() => m_animator.Trigger(ScreenAnimationKeys.Reset);

    public void PlayPSAE() => m_burstPS.Restart();

    protected override void OnCreate() => m_animator.EventRaised += OnAnimationEvent;

    void Play() => m_animator.Trigger(ScreenAnimationKeys.Play);

    void SwitchOn(bool on)
    {
        m_animator.Enabled = on;
        if (m_setCanvasEnableWithVisibility)
            SetCanvasEnable(on);
    }

    void OnAnimationEvent(string name)
    {
        if (name == nameof(PlayPSAE))
            PlayPSAE();
    }
}
