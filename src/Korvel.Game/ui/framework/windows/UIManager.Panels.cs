/*
 * Switches between panels and keeps the history that Back walks. OpenPanel records its request in
 * nextPanel and two companion fields, and ShowNextPanel turns that into currentPanel, either in
 * the same call or later from OnPanelClosed. SwitchBehindFade wraps the same path in a screen
 * fade. ReOpenPreviousPanel goes the other way and takes the last class off previousPanels.
 * Lookups read panelsDictionary, so OnLoad must have filled it before a panel is opened.
 */
namespace Korvel.UI;

public sealed partial class UIManager
{
    /// <summary>
    /// Kept beside nextPanel because the show may come later, from OnPanelClosed, where the
    /// arguments of OpenPanel are gone.
    /// </summary>
    float m_nextShowPanelDelay;
    bool m_nextShowPanelInstant;

    public AUIPanel? currentPanel { get; private set; }

    /// <summary>The panel that waits for the current one to hide.</summary>
    public AUIPanel? nextPanel { get; private set; }

    /// <summary>
    /// The panel that was opened while none was current, or the one that SetCurrentPanelAsRoot
    /// chose.
    /// </summary>
    public AUIPanel? rootPanel { get; private set; }

    Dictionary<Type, AUIPanel> panelsDictionary { get; } = [];

    /// <summary>The back history, most recent last.</summary>
    List<Type> previousPanels { get; } = [];

    public T GetPanel<T>() where T : AUIPanel => (T)FindPanel(typeof(T));

    public T OpenPanel<T>(
        float _showDelay = 0, bool _showInstant = false, bool _pushHistory = true,
        bool _additive = false, bool _closePreviousInstant = false, bool _closeAndOpenSimultaneous = true) where T : AUIPanel =>
        (T)OpenPanel(GetPanel<T>(), _showDelay, _showInstant, _pushHistory,
            _additive, _closePreviousInstant, _closeAndOpenSimultaneous);

    public AUIPanel OpenPanel(
        AUIPanel _panel, float _showDelay = 0, bool _showInstant = false, bool _pushHistory = true,
        bool _additive = false, bool _closePreviousInstant = false, bool _closeAndOpenSimultaneous = true)
    {
        // The request is stored before anything closes: an instant close can come back through
        // OnPanelClosed at once, and must find nextPanel set.
        var panel = FindPanel(_panel.GetType());
        (nextPanel, m_nextShowPanelDelay, m_nextShowPanelInstant) = (panel, _showDelay, _showInstant);
        if (currentPanel is { } previous)
        {
            previous.CanClick = false;
            if (_pushHistory && !_additive)
                previous.Close(0, _closePreviousInstant);
            // This holds for an additive panel too, so Back can return to the panel beneath it.
            if (_pushHistory)
                previousPanels.Add(previous.GetType());
            // Leaves the new panel in nextPanel, for OnPanelClosed to show once the old one has
            // hidden.
            if (!_additive && !_closePreviousInstant && !_closeAndOpenSimultaneous)
                return panel;
        }
        else
        {
            rootPanel = panel;
        }

        // An instant close has shown it already.
        ShowNextPanel();
        return panel;
    }

    /// <summary>Always covers the screen first, even when no panel is current.</summary>
    public T OpenPanelWithFade<T>(
        Action? _onFadeInCompleteAction = null, float _showDelay = 0, bool _showInstantAfterFade = false, bool _pushHistory = true)
        where T : AUIPanel =>
        (T)SwitchBehindFade(typeof(T), coverFirst: true, _onFadeInCompleteAction, _showDelay, _showInstantAfterFade, _pushHistory);

    public AUIPanel OpenPanelWithFade(
        AUIPanel _panel, Action? _onFadeInCompleteAction = null, float _showDelay = 0, bool _showInstantAfterFade = false,
        bool _pushHistory = true) =>
        OpenPanelWithFade(_panel.GetType(), _onFadeInCompleteAction, _showDelay, _showInstantAfterFade, _pushHistory);

    public AUIPanel OpenPanelWithFade(
        Type _type, Action? _onFadeInCompleteAction = null, float _showDelay = 0, bool _showInstantAfterFade = false,
        bool _pushHistory = true) =>
        SwitchBehindFade(_type, coverFirst: currentPanel is not null, _onFadeInCompleteAction,
            _showDelay, _showInstantAfterFade, _pushHistory);

    /// <summary>Activates the panel's object, and nothing else.</summary>
    public T OpenPanelAllTime<T>() where T : AUIPanel
    {
        var panel = GetPanel<T>();
        panel.Owner.SetActive(true);
        return panel;
    }

    public void ClosePanel<T>() where T : AUIPanel => ClosePanel(GetPanel<T>());

    public void OnPanelClosed(AUIPanel _panel)
    {
        _panel.SetCanvasEnable(false);
        ShowNextPanel();
    }

    /// <summary>
    /// Drops the history, so Back no longer leads out of the current panel.
    /// </summary>
    public void SetCurrentPanelAsRoot()
    {
        previousPanels.Clear();
        rootPanel = currentPanel;
    }

    /// <summary>
    /// Fills the list and not panelsDictionary, so FindPanel does not know a panel merely because
    /// it was added here.
    /// </summary>
    public void AddPanel(AUIPanel _panel) => AddOnce(m_panels, _panel);

    public void RemovePanel(AUIPanel _panel) => m_panels.Remove(_panel);

    public bool HasMultiplePanelsOpen() => m_panels.Count(panel => panel.Owner.IsSwitchedOn) > 1;

    AUIPanel FindPanel(Type type) => Find(panelsDictionary, type, "panel");

    void ShowNextPanel()
    {
        // A second call for the same request ends here, because the first one cleared nextPanel.
        if (nextPanel is not { } panel)
            return;

        panel.SetCanvasEnable(true);
        panel.ShowWindow(m_nextShowPanelDelay, m_nextShowPanelInstant);
        (currentPanel, nextPanel) = (panel, null);
    }

    AUIPanel SwitchBehindFade(Type type, bool coverFirst, Action? onCovered, float delay, bool showInstant, bool pushHistory)
    {
        // Looked up before the fade starts, so an unknown class throws while the screen is still
        // uncovered.
        var panel = FindPanel(type);
        currentPanel?.CanClick = false;
        if (coverFirst)
        {
            // Hooked before FadeIn, so the end of the fade finds it in place. The delay holds back
            // the fade; the panel itself opens with a delay of 0.
            FadeManager.onFadeInFinishedAction += Switch;
            FadeManager.FadeIn(delay);
        }
        else
        {
            Switch();
        }

        return panel;

        void Switch()
        {
            // An instant close leaves no transition to be seen when the cover lifts. onCovered
            // comes after the open and before FadeOut, so what it changes is changed under the
            // cover.
            OpenPanel(panel, 0, showInstant, pushHistory, _closePreviousInstant: true);
            onCovered?.Invoke();
            FadeManager.FadeOut();
        }
    }

    void ClosePanel(AUIPanel panel)
    {
        // With an empty history there is nothing to show in place of the current panel, so it
        // stays open.
        if (previousPanels.Count == 0 && panel == currentPanel)
            return;
        if (panel.CanvasEnabled)
            panel.Close(0, false);
        previousPanels.Remove(panel.GetType());
    }

    void ReOpenPreviousPanel(AUIPanel leaving)
    {
        // A panel that was opened over itself is nothing to go back to.
        while (previousPanels.Count > 0 && previousPanels[^1] == leaving.GetType())
            previousPanels.RemoveAt(previousPanels.Count - 1);
        if (previousPanels.Count == 0)
            return;

        // Must run before the entry is taken off. With a history of [A] and B leaving, removing A
        // first would bring the count to 0, and ClosePanel would refuse to close B.
        ClosePanel(leaving);
        var panel = FindPanel(previousPanels[^1]);
        previousPanels.RemoveAt(previousPanels.Count - 1);
        // The panel is still on screen, as beneath an additive one. OpenPanel took its clicks
        // away, so giving them back is enough; a hidden or hiding panel has to be shown again.
        if (panel.CanvasEnabled && !panel.IsHiding)
        {
            panel.CanClick = true;
        }
        else
        {
            panel.SetCanvasEnable(true);
            panel.ShowWindow(0, false);
        }

        currentPanel = panel;
    }
}
