/*
 * Waits for loading to finish, then prepares a paused low-health pulse and listens to the base's
 * health. Each change refills the gauge, pauses the pulse and plays one punch, and when that
 * completes PulseIfLow decides whether the pulse starts again. Pulse and punch scale the same
 * circle, so they must not run together.
 */
namespace Korvel.UI;

/// <summary>The round gauge of the base's health. It punches at every change, and pulses while the health is low.</summary>
public class PlayerBaseHealthPin : Component
{
    internal UIRect m_circleUiRect = null!;
    internal UIShape m_circleGaugeFillImage = null!;
    internal float m_lowHealthPercentTreshold = 0.25f;
    internal Vector3 m_loseHealthPunchPower = new(0.3f, 0.3f, 0);
    internal Vector3 m_lowHealthPunchPower = new(0.2f, 0.2f, 0);
    internal float m_lowHealthDelayBeetweenPunch = 0.5f;

    UIRect? m_uiRect;
    Tween m_healthLowTweenSequence = null!;
    Tween? m_changePunch;

    static HealthEM BaseHealth => GameManager.instance.map.playerBase.PlayerBaseEntity.health!;

    protected override void OnCreate() => LoadingManager.onLoadingFinished += OnLoadingFinished;

    protected override void OnAfterFrame()
    {
        // Set last in OnLoadingFinished, so it is null until then.
        if (m_uiRect is not null)
            PlayerInteractionPin.CounterTurn(m_circleUiRect, m_uiRect);
    }

    void OnLoadingFinished()
    {
        // Loading can end with no game manager present, and BaseHealth would then have nothing to
        // read.
        if (!GameManager.instance.Exists())
            return;

        m_healthLowTweenSequence = Tweens.Chain().Then(Punch(m_lowHealthPunchPower)).Wait(m_lowHealthDelayBeetweenPunch)
            .Loop(Tween.Forever).For(this);
        m_healthLowTweenSequence.Pause();
        // Comes after the sequence is built, because the handler pauses it.
        BaseHealth.onLifeChanged += UpdatePinHealthFill;
        m_uiRect = UIRect.Of(Owner);
    }

    void UpdatePinHealthFill()
    {
        m_circleGaugeFillImage.FillAmount = BaseHealth.GetCurrentHealth() / BaseHealth.MaxHealthPoints;
        m_healthLowTweenSequence.Pause();

        // A punch comes to rest where it began, so one begun in mid-swing would leave the circle swollen.
        m_changePunch?.Kill();
        m_circleUiRect.Transform.LocalScale = Vector3.One;
        m_changePunch = Punch(m_loseHealthPunchPower).OnComplete(PulseIfLow);
    }

    void PulseIfLow()
    {
        // The threshold is included: with the default, 25 of 100 health gives 0.25 and pulses, and
        // 26 does not.
        if (m_circleGaugeFillImage.FillAmount <= m_lowHealthPercentTreshold && !m_healthLowTweenSequence.IsPlaying)
            m_healthLowTweenSequence.Restart();
    }

    Tween Punch(Vector3 power) => m_circleUiRect.Transform.PunchScale(power, 0.2f, swingRate: 10, rebound: 1).Ease(EaseKind.Linear);
}
