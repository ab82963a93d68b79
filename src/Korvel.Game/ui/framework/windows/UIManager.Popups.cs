/*
 * Lets one popup be active at a time and lines up the rest. OpenPopup shows a popup when none is
 * active and otherwise queues it; OnPopupClosed takes the next from the queue and sends it through
 * OpenPopup again. ClosePopup clears activePopup as soon as the close is asked for, which can be
 * before the popup has finished hiding.
 */
namespace Korvel.UI;

public sealed partial class UIManager
{
    readonly Queue<AUIPopup> m_succesivePopups = new();

    public AUIPopup? activePopup { get; private set; }

    Dictionary<Type, AUIPopup> popupsDictionary { get; } = [];

    public T GetPopup<T>() where T : AUIPopup => (T)Find(popupsDictionary, typeof(T), "popup");

    /// <inheritdoc cref="OpenPopup(AUIPopup, float, bool)"/>
    public T? OpenPopup<T>(float _showDelay = 0, bool _showInstant = false) where T : AUIPopup =>
        (T?)OpenPopup(GetPopup<T>(), _showDelay, _showInstant);

    /// <summary>Shows the popup, or queues it behind the active one. Answers none if it is active or queued already.</summary>
    public AUIPopup? OpenPopup(AUIPopup _popup, float _showDelay = 0, bool _showInstant = false)
    {
        var popup = Find(popupsDictionary, _popup.GetType(), "popup");
        if (activePopup is null)
        {
            popup.SetCanvasEnable(true);
            popup.ShowWindow(_showDelay, _showInstant);
            SetActivePopup(popup);
            return popup;
        }

        if (popup == activePopup || m_succesivePopups.Contains(popup))
            return null;
        // The delay and the instant flag are not kept: a queued popup is shown later with the
        // defaults.
        m_succesivePopups.Enqueue(popup);
        return popup;
    }

    public void ClosePopup<T>(float _delay = 0, bool _instant = false) where T : AUIPopup =>
        ClosePopup(GetPopup<T>(), _delay, _instant);

    public void CloseActivePopup(bool _forceClose = false)
    {
        // Force does two things: it overrides BackInputAllowed, and it makes the close instant.
        if (activePopup is not null && (_forceClose || activePopup.BackInputAllowed))
            ClosePopup(activePopup, 0, _forceClose);
    }

    public bool HaveAnActivePopup() => activePopup is { CanvasEnabled: true };

    public void OnPopupClosed(AUIPopup _popup)
    {
        // Cleared before the queue is served, or OpenPopup would see an active popup and queue the
        // next one again. A different popup that opened during the hiding stays active.
        if (activePopup == _popup)
            activePopup = null;
        _popup.SetCanvasEnable(false);
        currentPanel?.SetCanvasEnable(true);
        if (m_succesivePopups.TryDequeue(out var next))
            OpenPopup(next);
    }

    public void AddPopup(AUIPopup _popup) => AddOnce(m_popups, _popup);

    public void RemovePopup(AUIPopup _popup) => m_popups.Remove(_popup);

    void ClosePopup(AUIPopup popup, float delay, bool instant)
    {
        // After an instant close the next of the queue is active already, and stays so.
        popup.Close(delay, instant);
        if (activePopup == popup)
            activePopup = null;
    }

    void SetActivePopup(AUIPopup popup)
    {
        if (popup == activePopup || !m_popups.Contains(popup))
            return;
        activePopup?.Close(0, false);
        activePopup = popup;
    }
}
