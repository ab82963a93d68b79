/*
 * Settles on one way out at creation, the continue button or the video group, and leaves it to
 * subclasses to say what each does. EnterCR is a shared beginning for their ShowCR, and
 * ShowVideoGroup can follow it. When the group ends, OnGroupEnded reads RVValidated: a validated
 * video goes to LeaveAfterVideo, and a refusal opens MainPanel behind a fade, with
 * LeaveBehindCover called under it.
 */
namespace Korvel.UI;

/// <summary>What the win and lose popups share: an animation, and a continue button that a video group replaces when ads are on.</summary>
public abstract class AEndPopup : AUIPopup
{
    private protected const float CloseDelayAfterVideo = 1;

    const float MainPanelDelay = 0.5f;

    internal KorvelButton m_continueBtn = null!;
    internal AnimationPlayer m_animator = null!;

    protected override bool BlocksClicksWhileShowing => false;

    private protected abstract ABtnGroup VideoGroup { get; }

    private protected abstract bool WantsVideoGroup { get; }

    public override void ResetToHiddenValue()
    {
        base.ResetToHiddenValue();
        m_animator.Trigger(ScreenAnimationKeys.Reset);
        // A group that is switched off is not in use and is left alone.
        if (VideoGroup.Owner.IsSwitchedOn)
            VideoGroup.ResetToHiddenState();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        VideoGroup.onAnimationEnded += OnGroupEnded;
        VideoGroup.onSetCanClickAction += canClick => CanClick = canClick;
        m_continueBtn.onClick += OnContinue;

        // One of the two is on. With ads enabled but WantsVideoGroup false, it is the continue
        // button.
        bool offersVideo = GameConfig.current.app.enableAds && WantsVideoGroup;
        m_continueBtn.Owner.SetActive(!offersVideo);
        VideoGroup.Owner.SetActive(offersVideo);
    }

    protected override void OnHideFinished()
    {
        m_animator.Trigger(ScreenAnimationKeys.Reset);
        base.OnHideFinished();
    }

    private protected abstract void OnContinue();

    private protected abstract void LeaveAfterVideo();

    /// <summary>The video was refused, and a fade covers the screen.</summary>
    private protected abstract void LeaveBehindCover();

    private protected IEnumerator<Wait> EnterCR(SoundInfo? jingle, float delay, bool instant)
    {
        // Waited out here, so that the animation and the jingle start together after it.
        // BeginChangeCR then gets 0, or the delay would count twice.
        if (delay != 0)
            yield return Wait.RealSeconds(delay);
        m_animator.Trigger(ScreenAnimationKeys.Play);
        SoundManager.Instance.PlaySound(jingle, 1, 1);
        yield return Wait.For(BeginChangeCR(true, 0, instant));
    }

    private protected void ShowVideoGroup()
    {
        if (VideoGroup.Owner.IsSwitchedOn)
            VideoGroup.SetVisible(true);
    }

    void OnGroupEnded()
    {
        CanClick = false;
        if (VideoGroup.RVValidated)
        {
            LeaveAfterVideo();
            return;
        }

        // LeaveBehindCover is called after MainPanel has been opened and before the fade-out
        // begins.
        UIManager.Instance.OpenPanelWithFade<MainPanel>(LeaveBehindCover, MainPanelDelay);
    }
}
