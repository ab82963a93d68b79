/*
 * Gives button rows their shared way to appear, pay out and end. Subclasses wire their buttons to
 * these helpers in OnCreate and start their display in OnAppear. An ending first turns clicks off
 * through onSetCanClickAction, then runs the gain or the video if there is one, and then raises
 * onAnimationEnded. Listeners may read RVValidated at that point, so it is settled before the
 * event. A row that shows a gain needs Init before SetVisible.
 */
namespace Korvel.UI;

/// <summary>The row of buttons at the bottom of an end screen.</summary>
public abstract class ABtnGroup : UIElementBehaviour
{
    /// <summary>False while an action is under way, true when it failed and the window may take clicks again.</summary>
    public Action<bool>? onSetCanClickAction;

    public Action? onInputValidated;
    public Action? onAnimationEnded;

    internal AUIRectVisibility m_visibility = null!;
    internal AUIWindow? m_windowParent;
    internal ulong m_normalGain;

    bool m_rvValidated;

    public AUIWindow? WindowParent => m_windowParent ??= CanvasParent as AUIWindow;

    /// <summary>Whether the last ending came from a validated video.</summary>
    public bool RVValidated => m_rvValidated;

    public virtual void ResetToHiddenState()
    {
        // Ends a countdown that is still running, which would otherwise bring the refusal button
        // into a hidden row.
        StopAllRoutines();
        m_rvValidated = false;
        m_visibility.SetVisible(false, 0);
    }

    public virtual void SetVisible(bool _visible, float? _duration = null, float _delay = 0, Action? _onFinishedAction = null)
    {
        // Removed first, so that two shows in a row leave one listener and a hide leaves none.
        m_visibility.onTweenStartAction -= OnShowStarted;
        if (_visible)
            m_visibility.onTweenStartAction += OnShowStarted;
        m_visibility.SetVisible(_visible, _duration, _delay, _onFinishedAction);
    }

    public virtual void Init(ulong _normalGain) => m_normalGain = _normalGain;

    /// <summary>Runs once in each showing, as the row starts to come in.</summary>
    protected virtual void OnAppear() { }

    private protected static void CountUp(KorvelButton button, ulong amount)
    {
        button.UpdateCurrency(amount, _playParticles: false);
        button.UpdateAdDisplay();
    }

    private protected void GoOn()
    {
        BeginPlainEnding();
        onAnimationEnded?.Invoke();
    }

    private protected void CollectNormalGain(KorvelButton pressed)
    {
        BeginPlainEnding();
        Collect(pressed, m_normalGain);
    }

    /// <summary>
    /// The row ends when the last flying piece arrives, not at the click.
    /// </summary>
    private protected void Collect(KorvelButton pressed, ulong amount) => UIFlyToTargetManager.Instance.Spawn(
        pressed.Transform, CurrencyType.SoftCurrency, amount, onLastArrivedAction: () => onAnimationEnded?.Invoke());

    private protected void AskForVideo(KorvelButton pressed, string placement, Action onValidated)
    {
        onSetCanClickAction?.Invoke(false);
        // A free use is answered as rewarded at once, without a video, and is marked as spent.
        if (pressed.HasFreeUse)
        {
            pressed.FakeRVAlreadyUsed = true;
            OnAnswer(RewardedVideoEvent.Rewarded);
        }
        else
        {
            AdsManager.ShowRewardedVideo(OnAnswer, placement);
        }

        void OnAnswer(RewardedVideoEvent answer)
        {
            if (answer != RewardedVideoEvent.Rewarded)
            {
                // Without a reward the clicks come back, so the player can try again or refuse.
                onSetCanClickAction?.Invoke(true);
                return;
            }

            // Set before onValidated, which can raise onAnimationEnded in the same call.
            m_rvValidated = true;
            onValidated();
        }
    }

    /// <summary>Shows the way to refuse a video after a while. A free first use has none.</summary>
    private protected void OfferNoThanks(KorvelButton videoButton, KorvelButton noThanksButton)
    {
        if (!videoButton.HasFreeUse)
            StartRoutine(NoThanksDelayCR(noThanksButton));
    }

    void OnShowStarted()
    {
        m_visibility.onTweenStartAction -= OnShowStarted;
        if (m_visibility.IsVisible)
            OnAppear();
    }

    void BeginPlainEnding()
    {
        onSetCanClickAction?.Invoke(false);
        // Clears what an earlier video left behind, so this ending does not pass for a validated
        // one.
        m_rvValidated = false;
    }

    IEnumerator<Wait> NoThanksDelayCR(KorvelButton noThanksButton)
    {
        // Time counts while the window takes clicks. With a delay of 3 and clicks off for 5 along
        // the way, the button comes after about 8. A delay of 0 or less shows it at once. The
        // parent must be an AUIWindow, or the loop throws.
        for (float left = GameConfig.current.ui.noThanksApparitionDelay; left > 0;)
        {
            yield return Wait.Frame;
            if (WindowParent!.CanClick)
                left -= Clock.RealDelta;
        }

        noThanksButton.SetVisible(true);
    }
}
