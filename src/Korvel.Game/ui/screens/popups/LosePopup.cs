/*
 * Plays the defeat jingle, shows the revive row if it is in use, and hands the conquest back to
 * the map of the GameManager. AEndPopup reads m_useRevive once, in OnCreate, so it has to be set
 * by then.
 */
namespace Korvel.UI;

/// <summary>Follows a defeat. Every way out of it restarts the conquest.</summary>
public sealed class LosePopup : AEndPopup
{
    internal RVBtnGroup m_reviveBtnGroup = null!;
    internal bool m_useRevive = false;

    private protected override ABtnGroup VideoGroup => m_reviveBtnGroup;

    private protected override bool WantsVideoGroup => m_useRevive;

    static Map Map => GameManager.Instance.map;

    public void Init() { }

    protected override IEnumerator<Wait> ShowCR(float _delay, bool _instant)
    {
        yield return Wait.For(EnterCR(SoundKeys.UI.Defeat, _delay, _instant));
        ShowVideoGroup();
        if (!_instant)
            yield return m_showDurationWFS;
        OnShowFinished();
    }

    protected override IEnumerator<Wait> HideCR(float _delay, bool _instant)
    {
        yield return Wait.For(BeginChangeCR(false, _delay, _instant));
        m_reviveBtnGroup.SetVisible(false, _instant ? 0 : null);
        if (!_instant)
            yield return m_hideDurationWFS;
        OnHideFinished();
    }

    private protected override void OnContinue() => Map.RestartCurrentTerritoryConquest();

    private protected override void LeaveAfterVideo()
    {
        // The popup lingers for CloseDelayAfterVideo, while the conquest is restarted in this same
        // call.
        Close(CloseDelayAfterVideo, false);
        Map.RestartCurrentTerritoryConquest();
    }

    private protected override void LeaveBehindCover()
    {
        // Instant, because the fade covers the screen: a slow close could still be seen when the
        // cover lifts.
        Close(0, true);
        Map.ResetCurrentTerritoryConquest();
    }
}
