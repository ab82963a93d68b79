/*
 * Plays the title, brings in the button row after it, and leaves for MainPanel when the row
 * reports its end. Init must run before the show, since the row may read its gain as it appears.
 * While an action is under way, the row switches the clicks of this panel off and on.
 */
namespace Korvel.UI;

/// <summary>An end screen with an animated title, whose button group leads back to the main panel.</summary>
public class WinPanel : AUIPanel
{
    const ulong Reward = 100;
    const float ButtonsDelay = 1;
    const float MainPanelDelay = 0.7f;

    internal UISequencer m_titleSequencer = null!;
    internal ABtnGroup m_btnGroup = null!;

    protected override bool BlocksClicksWhileShowing => false;

    public void Init() => m_btnGroup.Init(Reward);

    public override void ResetToHiddenValue()
    {
        base.ResetToHiddenValue();
        m_btnGroup.ResetToHiddenState();
        m_titleSequencer.SetProgress(0);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        // Comes for a plain ending and a validated video alike; this panel does not ask which.
        m_btnGroup.onAnimationEnded += GoBackToMainPanel;
        m_btnGroup.onSetCanClickAction += SetCanClick;
    }

    protected override IEnumerator<Wait> ShowCR(float _delay, bool _instant)
    {
        yield return Wait.For(BeginChangeCR(true, _delay, _instant));
        m_titleSequencer.SetProgress(0, play: true);
        // Null leaves the duration to the row. ButtonsDelay holds even for an instant show.
        m_btnGroup.SetVisible(true, _instant ? 0 : null, ButtonsDelay);
        if (!_instant)
            yield return m_showDurationWFS;
        OnShowFinished();
    }

    protected override IEnumerator<Wait> HideCR(float _delay, bool _instant)
    {
        yield return Wait.For(BeginChangeCR(false, _delay, _instant));
        m_btnGroup.SetVisible(false, _instant ? 0 : null);
        if (!_instant)
        {
            m_titleSequencer.PlayBackwards();
            yield return m_hideDurationWFS;
            // The title may take longer to play back than the hide duration, and OnHideFinished
            // has to wait for both.
            while (m_titleSequencer.IsPlaying)
                yield return Wait.Frame;
        }

        OnHideFinished();
    }

    void SetCanClick(bool canClick) => CanClick = canClick;

    /// <summary>
    /// The delay of 0.7 holds back the fade; the panel opens once the screen is covered.
    /// </summary>
    void GoBackToMainPanel() => UIManager.Instance.OpenPanelWithFade<MainPanel>(null, MainPanelDelay);
}
