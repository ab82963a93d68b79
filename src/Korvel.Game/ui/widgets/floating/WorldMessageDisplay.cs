/*
 * Moves the message through three poses in ShowCR. With the default flags it plays at creation and
 * destroys its owner at the end, and the canvas parent with it. ShowMessage starts it over if it
 * is already playing.
 */
namespace Korvel.UI;

/// <summary>A message that shows for a moment over something in the world.</summary>
public class WorldMessageDisplay : Component
{
    /// <summary>Its poses are start, shown and gone.</summary>
    internal CompleteRTV m_completeRtv = null!;

    internal bool m_playAtAwake = true;
    internal bool m_DestroyOnFinish = true;
    internal SceneObject m_canvasWorldParent = null!;
    internal bool m_destroyCanvasParentWhenDestroyed = true;
    internal float m_defaultIdleDuration = 0.5f;
    internal TextLabel m_textLabel = null!;
    internal UIImage? m_iconImg = null;
    internal UIImage? m_iconOutlineImg = null;

    bool m_isPlaying;
    Routine? m_showCR;

    public bool IsPlaying => m_isPlaying;

    public void ShowMessage(float? duration = null)
    {
        // Two routines would set poses against each other, and the older could destroy the owner
        // while the newer message shows.
        m_showCR?.Stop();
        m_showCR = StartRoutine(ShowCR(duration ?? m_defaultIdleDuration));
    }

    public void ShowMessage(string msg, Sprite? icon = null, Sprite? outline = null, float? duration = null)
    {
        SetInfo(msg, icon, outline);
        ShowMessage(duration);
    }

    public void SetInfo(string msg, Sprite? icon = null, Sprite? outline = null)
    {
        m_textLabel.Text = msg;
        // A null sprite leaves the previous one in place.
        if (icon is not null)
            m_iconImg?.Sprite = icon;
        if (outline is not null)
            m_iconOutlineImg?.Sprite = outline;
    }

    protected override void OnCreate()
    {
        m_completeRtv.SetPosIndex(0, instant: true);
        if (m_playAtAwake)
            ShowMessage();
    }

    protected override void OnDestroy()
    {
        // The parent may already be gone, if its own destruction took this object down.
        if (m_destroyCanvasParentWhenDestroyed && m_canvasWorldParent.Exists())
            m_canvasWorldParent.Destroy();
    }

    IEnumerator<Wait> ShowCR(float duration)
    {
        m_isPlaying = true;
        m_completeRtv.SetPosIndex(0, instant: true);
        yield return Wait.Frame;

        m_completeRtv.SetPosIndex(1, instant: false);
        // The time runs from the start of the move to the shown pose, so the move uses up part of
        // it.
        yield return Wait.Seconds(duration);

        m_completeRtv.SetPosIndex(2, instant: false);
        // Destroying the owner sooner would cut the hide short.
        yield return Wait.Seconds(m_completeRtv.HideDuration);

        (m_showCR, m_isPlaying) = (null, false);
        if (m_DestroyOnFinish)
            Owner.Destroy();
    }
}
