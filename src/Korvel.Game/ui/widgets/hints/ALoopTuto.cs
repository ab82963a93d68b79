namespace Korvel.UI;

/// <summary>A looping picture of a gesture, which shows when the player has been idle and goes as soon as they act.</summary>
public abstract class ALoopTuto : UIElementBehaviour
{
    internal bool m_active = true;
    public bool startVisible = true;
    internal List<UISequencer> m_sequencerList = [];
    internal AUIRectVisibility m_rectVisibility = null!;

    Routine? m_inputCR;
    float m_currentNoInputTime;

    public bool Active
    {
        get => m_active;
        set
        {
            m_active = value;
            if (value)
            {
                if (m_inputCR is not { IsRunning: true })
                    m_inputCR = StartRoutine(NoInputCR());
                if (startVisible && !m_rectVisibility.IsVisible)
                    Show();
            }
            else if (m_rectVisibility.IsVisible)
            {
                StopWatching();
                Hide();
            }
        }
    }

    static bool IsPopupOpen => UIManager.instance.activePopup is not null;

    protected override void OnCanvasParentEnabled()
    {
        StopWatching();
        m_rectVisibility.SetVisible(false, instant: true);
        Active = m_active;
    }

    protected override void OnCanvasParentDisabled()
    {
        StopWatching();
        m_rectVisibility.SetVisible(false, instant: true);
        StopSequencerAnimations();
    }

    protected virtual void StopSequencerAnimations() => m_sequencerList.ForEach(static sequencer => sequencer.Complete());

    protected virtual void StartSequencerAnimations() => m_sequencerList.ForEach(static sequencer => sequencer.Play());

    protected virtual IEnumerator<Wait> NoInputCR()
    {
        yield return Wait.Frame;
    }

    /// <summary>Counts the idle time, shows the hint, hides it, and begins again.</summary>
    protected IEnumerator<Wait> WatchCR(Func<bool> playerActs)
    {
        // The windows load before the game does.
        while (!GameManager.instance.Exists())
            yield return Wait.Frame;

        do
        {
            var state = GameManager.instance.State;
            m_currentNoInputTime = 0;
            while (m_active && !m_rectVisibility.IsVisible && m_currentNoInputTime < GameConfig.current.ui.noInputDurationBeforeTuto)
            {
                if (GameManager.instance.State == state && !IsPopupOpen)
                    m_currentNoInputTime += Clock.RealDelta;
                if (playerActs())
                    m_currentNoInputTime = 0;
                yield return Wait.Frame;
            }

            if (m_active)
                Show();
            while (m_active && m_rectVisibility.IsVisible)
            {
                if (playerActs() || GameManager.instance.State != state || IsPopupOpen)
                    Hide();
                yield return Wait.Frame;
            }
        }
        while (m_active && CanvasParent is not { CanvasEnabled: false });
    }

    // The animator itself would know only once its tween has begun.
    void Show()
    {
        m_rectVisibility.SetVisible(true);
        m_rectVisibility.IsVisible = true;
        StartSequencerAnimations();
    }

    // A hide that a later show replaces reports no end, and so cannot stop that show's animations.
    void Hide()
    {
        m_rectVisibility.SetVisible(false, _onFinishedAction: StopSequencerAnimations);
        m_rectVisibility.IsVisible = false;
    }

    void StopWatching()
    {
        StopAllRoutines();
        m_inputCR = null;
    }
}
