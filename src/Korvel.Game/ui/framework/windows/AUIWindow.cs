/*
 * Runs a window's opening and closing as two routines, of which a new request stops both before
 * starting its own. Each blocks clicks if required, waits the delay, sets backdrop and containers
 * moving, waits out the duration and then calls OnShowFinished or OnHideFinished. Subclasses
 * extend those hooks, and panels and popups report to UIManager from the second. Enabling the
 * canvas snaps everything to hidden; ShowWindow does not enable it itself.
 */
namespace Korvel.UI;

/// <summary>A panel or popup: a backdrop and containers that show and hide together, in real time.</summary>
public abstract class AUIWindow : UICanvasParent
{
    /// <summary>
    /// Raised when the canvas is enabled, not when the show sequence ends; onWindowClosed does wait
    /// for the end of the hide sequence.
    /// </summary>
    public Action? onWindowOpened;
    public Action? onWindowClosed;

    internal SceneObject m_blockClickObject = null!;
    internal UIGroup? m_modalCanvasGroup = null;
    internal float m_modalFadeDuration = 0.2f;
    internal List<AUIRectVisibility> m_RectTfmVisibilityList = [];
    internal bool m_overrideDurations = false;
    internal float m_showDuration = 0.3f;
    internal float m_hideDuration = 0.3f;

    (float Off, float On) m_modalAlphaOffOn;
    (float Show, float Hide) m_waitDurations;
    Tween? m_modalTween;
    Routine? m_showRoutine;
    Routine? m_hideRoutine;

    public virtual bool BackInputAllowed => false;

    public bool CanClick
    {
        get => !m_blockClickObject.IsSwitchedOn;
        // Inverted, because the object is a blocker: it is active while clicks are refused.
        set => m_blockClickObject.SetActive(!value);
    }

    /// <summary>
    /// True from the request on, so it includes the delay before anything moves.
    /// </summary>
    public bool IsHiding => m_hideRoutine is { IsRunning: true };

    protected static GameConfig.GameSettings gameConfig => ApplicationManager.config.game;
    protected static GameAssets gameAssets => ApplicationManager.assets;
    protected static GameDatas gameData => ApplicationManager.datas;

    /// <summary>
    /// Override with false to leave clicks as they are during a show; a hide blocks them
    /// regardless.
    /// </summary>
    protected virtual bool BlocksClicksWhileShowing => true;

    protected Wait m_showDurationWFS => Wait.RealSeconds(m_waitDurations.Show);
    protected Wait m_hideDurationWFS => Wait.RealSeconds(m_waitDurations.Hide);

    /// <summary>Called once while the UI loads, active or not, before any window is registered.</summary>
    public virtual void OnLoad() { }

    /// <summary>The class that the window manager knows this window by.</summary>
    public new virtual Type GetType() => base.GetType();

    public void SetModalVisible(bool _visible, float _duration)
    {
        if (m_modalCanvasGroup is null)
            return;

        // Otherwise a running fade would go on writing alpha over the value set here.
        m_modalTween?.Kill();
        float alpha = _visible ? m_modalAlphaOffOn.On : m_modalAlphaOffOn.Off;
        if (_duration == 0)
            m_modalCanvasGroup.Alpha = alpha;
        else
            m_modalTween = m_modalCanvasGroup.FadeTo(alpha, _duration).RealTime();
    }

    public virtual void SetContainersVisible(bool _visible, float? _duration = null)
    {
        foreach (var container in m_RectTfmVisibilityList)
            container.SetVisible(_visible, _duration);
    }

    public virtual void ResetToHiddenValue()
    {
        SetModalVisible(false, 0);
        SetContainersVisible(false, 0);
    }

    public virtual void Close(float _delay = 0, bool _instant = false) => HideWindow(_delay, _instant);

    public void ShowWindow(float _delay = 0, bool _instant = false)
    {
        // Showing also stops a hide in progress, and the reverse, so the two never compete for the
        // same containers.
        StopSequences();
        m_showRoutine = StartRoutine(ShowCR(_delay, _instant));
    }

    public void HideWindow(float _delay = 0, bool _instant = false)
    {
        StopSequences();
        m_hideRoutine = StartRoutine(HideCR(_delay, _instant));
    }

    protected override void OnCreate()
    {
        // The waits use this copy, so later changes to the two duration fields no longer affect
        // them.
        m_waitDurations = (m_showDuration, m_hideDuration);
        if (m_modalCanvasGroup is not null)
            m_modalAlphaOffOn = (0, m_modalCanvasGroup.Alpha);
    }

    protected override void OnEnableCanvas()
    {
        // Comes before the listeners are told, so they find the window in its hidden state.
        ResetToHiddenValue();
        base.OnEnableCanvas();
        onWindowOpened?.Invoke();
    }

    protected virtual IEnumerator<Wait> ShowCR(float _delay, bool _instant)
    {
        yield return Wait.For(BeginChangeCR(true, _delay, _instant));
        if (!_instant)
            yield return m_showDurationWFS;
        OnShowFinished();
    }

    /// <summary>
    /// Clicks return only here, at the end of a show; a finished hide leaves them blocked.
    /// </summary>
    protected virtual void OnShowFinished() => CanClick = true;

    protected virtual IEnumerator<Wait> HideCR(float _delay, bool _instant)
    {
        yield return Wait.For(BeginChangeCR(false, _delay, _instant));
        if (!_instant)
            yield return m_hideDurationWFS;
        OnHideFinished();
    }

    /// <summary>
    /// AUIPanel and AUIPopup call this base first, so listeners hear of the closing before
    /// UIManager does.
    /// </summary>
    protected virtual void OnHideFinished() => onWindowClosed?.Invoke();

    /// <summary>The opening of both sequences: stops clicks, waits the delay, then sets backdrop and containers going.</summary>
    protected IEnumerator<Wait> BeginChangeCR(bool _visible, float _delay, bool _instant)
    {
        if (!_visible || BlocksClicksWhileShowing)
            CanClick = false;
        if (_delay != 0)
            yield return Wait.RealSeconds(_delay);

        SetModalVisible(_visible, _instant ? 0 : m_modalFadeDuration);
        // Without the override, null leaves the duration to each container, but the sequence still
        // waits m_showDuration or m_hideDuration. Longer container animations would outlast that
        // wait.
        float? duration = m_overrideDurations ? _visible ? m_showDuration : m_hideDuration : null;
        SetContainersVisible(_visible, _instant ? 0 : duration);
    }

    /// <summary>
    /// A stopped sequence does not reach its finishing hook, so an interrupted hide neither raises
    /// onWindowClosed nor reports to UIManager.
    /// </summary>
    void StopSequences()
    {
        m_showRoutine?.Stop();
        m_hideRoutine?.Stop();
    }
}
