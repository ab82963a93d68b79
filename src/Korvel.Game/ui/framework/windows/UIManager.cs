/*
 * Sets up the windows and routes the back key, the fades of the game UI and the loss of
 * connection. OnCreate hands OnLoad to the loading element; OnLoad gathers the windows from the
 * stage into the static lists, then files them by class in the dictionaries that the panel and
 * popup methods read. OnStart opens the first panel unless loading has failed. After that, OnFrame
 * turns the back key into Back, which serves an active popup before the current panel.
 */
namespace Korvel.UI;

/// <summary>The one owner of the screen's panels, popups and top canvases, which are all addressed by class.</summary>
public sealed partial class UIManager : SingletonPersistant<UIManager>
{
    const float GameUIFadeDuration = 0.3f;

    /// <summary>
    /// The lists hold what was found, and the dictionaries serve the lookups. FindWindows replaces
    /// all three lists.
    /// </summary>
    static List<AUIPanel> m_panels = [];
    static List<AUIPopup> m_popups = [];
    static List<AUITopCanvas> m_topCanvases = [];

    public UICanvas canvas = null!;

    internal AUIPanel m_firstPanelToOpen = null!;
    internal ProcessingPopup m_processingPopup = null!;
    internal UIGroup m_safeAreaCanvasGroup = null!;

    Tween? m_sequence;
    LoadingElement m_loadingElement = null!;

    public UIGroup SafeAreaCanvasGroup => m_safeAreaCanvasGroup;

    /// <summary>
    /// Keyed by currency, whereas topCanvases is keyed by class.
    /// </summary>
    public Dictionary<CurrencyType, CurrencyTopCanvas> topCanvasesDictionary { get; private set; } = [];

    Dictionary<Type, AUITopCanvas> topCanvases { get; } = [];

    public T ShowTopCanvas<T>() where T : AUITopCanvas => (T)ShowTopCanvas(GetTopCanvas<T>());

    public AUITopCanvas ShowTopCanvas(AUITopCanvas _topCanvas)
    {
        var registered = Find(topCanvases, _topCanvas.GetType(), "topCanvas");
        registered.SetVisible(true);
        return registered;
    }

    public void HideTopCanvas<T>() where T : AUITopCanvas => GetTopCanvas<T>().SetVisible(false);

    public T GetTopCanvas<T>() where T : AUITopCanvas => (T)Find(topCanvases, typeof(T), "topCanvas");

    /// <summary>
    /// Switches the object on directly, past the popup queue, so neither activePopup nor Back takes
    /// notice of it.
    /// </summary>
    public void OpenProcessingPopup(string _message)
    {
        m_processingPopup.Owner.SetActive(true);
        m_processingPopup.message = _message;
    }

    public void CloseProcessingPopup() => m_processingPopup.Owner.SetActive(false);

    public void HideGameUI() => FadeGameUI(0);

    public void ShowGameUI() => FadeGameUI(1);

    public void Back(bool _force = false)
    {
        // An active popup takes the key even when it refuses back input; the panel beneath then
        // stays where it is.
        if (activePopup is not null)
            CloseActivePopup(_force);
        else if (currentPanel is not null && (currentPanel.BackInputAllowed || _force))
            ReOpenPreviousPanel(currentPanel);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        m_loadingElement = LoadingElement.Attach(this, OnLoad);
    }

    protected override void OnStart()
    {
        // While no panel is current, this opens the panel at once, with no fade-in before it, and
        // then fades out.
        if (m_loadingElement.loadingState != LoadingState.Failed)
            OpenPanelWithFade(m_firstPanelToOpen);
    }

    protected override void OnFrame()
    {
        if (Keys.WentDown(Key.Back))
            Back(false);
    }

    /// <summary>
    /// The key is the exact class, so asking for a base class throws even when a subclass of it is
    /// registered.
    /// </summary>
    static T Find<T>(Dictionary<Type, T> registry, Type type, string kind) => registry.TryGetValue(type, out var window)
        ? window
        : throw new KeyNotFoundException($"{nameof(UIManager)} - Do not have {kind} [{type.Name}].");

    static void AddOnce<T>(List<T> list, T window)
    {
        if (!list.Contains(window))
            list.Add(window);
    }

    /// <summary>Answers what is wrong, if anything is.</summary>
    static string? Register<T>(List<T> windows, Dictionary<Type, T> registry) where T : AUIWindow
    {
        foreach (var window in windows.Where(window => window.Exists()))
        {
            // Windows are addressed by class, so two of the same class could not be told apart,
            // and loading fails.
            if (!registry.TryAdd(window.GetType(), window))
                return $"{nameof(UIManager)} - More than one window of class [{window.GetType().Name}].";
            window.Owner.SetActive(false);
        }

        return null;
    }

    void OnLoad()
    {
        FindWindows();
        // The chain stops at the first fault: the registries after it stay unfilled, and the
        // connection is not listened to.
        if ((Register(m_panels, panelsDictionary) ?? Register(m_popups, popupsDictionary) ?? RegisterTopCanvases()) is { } fault)
        {
            m_loadingElement.EndLoading(false, fault);
            return;
        }

        if (GameConfig.current.app.requireInternetToPlay)
            NetworkManager.onConnectionChanged += OnConnectionChanged;
        m_loadingElement.EndLoading(true, "");
    }

    static void FindWindows()
    {
        (m_panels, m_popups, m_topCanvases) = ([], [], []);
        foreach (var window in Stage.FindAll<AUIWindow>(includeInactive: true))
        {
            // Runs for inactive windows too, and before the canvas and the object are switched
            // off.
            window.OnLoad();
            window.WindowCanvas.Enabled = false;
            window.Owner.SetActive(false);
            if (window is AUIPanel panel)
                m_panels.Add(panel);
            else if (window is AUIPopup popup)
                m_popups.Add(popup);
        }

        m_topCanvases.AddRange(Stage.FindAll<AUITopCanvas>(includeInactive: true));
        foreach (var topCanvas in m_topCanvases)
            topCanvas.OnLoad();
    }

    string? RegisterTopCanvases()
    {
        foreach (var topCanvas in m_topCanvases)
        {
            // A second canvas of the same class is passed over: the first keeps the entry, and
            // OnRegister is called on that one alone.
            if (topCanvas.Exists() && topCanvases.TryAdd(topCanvas.GetType(), topCanvas))
                topCanvas.OnRegister();
        }

        // Goes through the list and not the dictionary, so two counters of one class both get an
        // entry if their currencies differ. Two for the same currency make loading fail.
        foreach (var counter in m_topCanvases.OfType<CurrencyTopCanvas>())
        {
            if (!topCanvasesDictionary.TryAdd(counter.currencyType, counter))
                return $"{nameof(UIManager)} - More than one {nameof(CurrencyTopCanvas)} for [{counter.currencyType}].";
        }

        return null;
    }

    void OnConnectionChanged(bool _connected)
    {
        // Behind another active popup it is queued, and if it is queued already OpenPopup does
        // nothing, so repeated losses do not pile up.
        if (!_connected && activePopup is not OfflinePopup)
            OpenPopup<OfflinePopup>();
    }

    void FadeGameUI(float alpha)
    {
        // Stops a fade that is still running, so a show that follows a hide within 0.3 does not
        // leave two tweens pulling at the same alpha.
        m_sequence?.Kill();
        m_sequence = m_safeAreaCanvasGroup.FadeTo(alpha, GameUIFadeDuration).Ease(EaseKind.Linear);
    }
}
