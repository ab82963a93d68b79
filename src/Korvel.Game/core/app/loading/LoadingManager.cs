/*
 * Drives start-up as a chain of callbacks. ForceLoadingScene notes which game scene to open and
 * loads scene 0 if play began elsewhere; OnStart then gathers the registered modules by priority
 * and starts the first. The end event of one module advances the index and starts the next, so
 * modules that end at once nest inside each other's calls. After the last one, onLoadingFinished
 * is raised and the screen fades out and is destroyed, while a failed required module halts the
 * chain.
 */
namespace Korvel;

/// <summary>Runs the loading modules one at a time behind the loading screen, and stops for good if a required one fails.</summary>
public class LoadingManager : Component
{
    public enum LoadingType
    {
        Required,
        Optional,
    }

    public const string SceneName = "LoadingScene";
    const float FadeOutDuration = 0.5f;

    public static Action? onLoadingFinished;
    static int m_firstSceneIndex = -1;

    internal UIFillable m_fillImage = null!;
    internal TextLabel m_loadingText = null!;
    internal SceneObject m_loadingFailPopup = null!;
    internal TextLabel m_loadingFailText = null!;
    internal UIGroup m_loadingCanvas = null!;
    internal float m_timeBeforeFadeOut = 1;
    internal bool m_showLoadingText = true;
    internal bool m_useDynamicLoadingText = false;
    internal TextLabel m_versionDisplay = null!;

    internal readonly List<LoadingElement> loadedElements = [];
    List<Template<LoadingElement>> elementsToLoad = [];
    int currentElementIndex;
    LoadingElement m_currentElement = null!;

    public static int firstSceneIndex => m_firstSceneIndex;
    public static LoadingState state { get; private set; }

    /// <summary>Whether any module failed, an optional one included.</summary>
    public static bool hadError { get; private set; }

    public float progress { get; private set; }

    /// <summary>The start-up hook: whichever scene the application starts in, loading comes first.</summary>
    internal static void ForceLoadingScene()
    {
        var started = Scenes.ActiveIndex;
        var loading = Scenes.All.ToList().FindIndex(scene => scene.Path.EndsWith(SceneName + Scene.Extension, StringComparison.Ordinal));
        if (loading < 0)
            return;

        // With the loading scene at 0, starting in scene 3 stores 3, switches off the arriving
        // roots and loads scene 0; starting in scene 0 stores 1 and loads nothing. NextSceneLoader
        // reads the stored index later.
        var startedInGame = started > 0 && started != loading;
        m_firstSceneIndex = startedInGame ? started : loading + 1;
        if (startedInGame)
            Scenes.ArrivingRoots.SetActive(false);
        if (started > 0)
            Scenes.Load(0);
    }

    protected override void OnStart()
    {
        m_versionDisplay.Text = $"v{Platform.Current.Application.Version}  #{VersionManager.buildNumber}";
        // The sort is stable, so modules of equal priority keep the order in which the registers
        // list them.
        elementsToLoad =
        [
            .. Assets.All<LoadingElementRegister>()
                .SelectMany(register => register.elementsToLoad)
                .OrderByDescending(template => template.Prototype.priority),
        ];
        if (elementsToLoad.Count == 0)
            return;

        m_loadingText.Text = "";
        // A module may replace the scene while this component still has to receive its end event.
        Owner.KeepAcrossScenes();
        m_fillImage.FillAmount = 0;
        state = LoadingState.Loading;
        InstanciateAndLoadElement(currentElementIndex);
    }

    void InstanciateAndLoadElement(int index)
    {
        // A module that ends inside its own Load still reports progress 0 afterwards; once
        // detached, it cannot pull the bar back under the next index.
        if (loadedElements is [.., var previous])
            (previous.onLoadingEnd, previous.onLoadingStarted, previous.onProgress) = (null, null, null);

        var element = m_currentElement = elementsToLoad[index].Instantiate();
        loadedElements.Add(element);
        if (m_showLoadingText)
            m_loadingText.Text = m_useDynamicLoadingText ? OrElse(element.loadingText, $"Loading {element.Name}") + "..." : "Loading...";

        // Attached before Load, since a module may end within that call.
        element.onLoadingEnd += OnLoadingEnd;
        element.onProgress += OnProgress;
        element.Load();
    }

    void OnProgress(float value)
    {
        // Modules share the bar equally: the second of four, half done, gives (1 + 0.5) / 4 =
        // 0.375.
        progress = (currentElementIndex + value) / elementsToLoad.Count;
        m_fillImage.FillAmount = progress;
    }

    void OnLoadingEnd(bool success)
    {
        OnProgress(1);
        if (!success)
        {
            hadError = true;
            // Returning before the index moves on leaves the later modules unstarted. An optional
            // failure only sets the message, without activating the popup, and the chain goes on.
            if (m_currentElement.loadingType == LoadingType.Required)
            {
                Error(m_currentElement.errorMsg);
                return;
            }

            Warning();
        }

        if (++currentElementIndex < elementsToLoad.Count)
        {
            InstanciateAndLoadElement(currentElementIndex);
            return;
        }

        // A last module that ended at once still reports its opening progress, which would push the bar out of range.
        m_currentElement.onProgress = null;
        // Set before the event, so that its subscribers already read Loaded.
        state = LoadingState.Loaded;
        Runtime.Guard(onLoadingFinished);
        FadeOutAndDestroy();
    }

    void Error(string errorMsg)
    {
        state = LoadingState.Failed;
        m_loadingFailPopup.SetActive(true);
        ShowFailure(errorMsg);
    }

    void Warning() => ShowFailure(m_currentElement.errorMsg);

    void ShowFailure(string message) => m_loadingFailText.Text = OrElse(message, $"Module {m_currentElement.Name} failed to load");

    void FadeOutAndDestroy() =>
        m_loadingCanvas.FadeTo(0, FadeOutDuration).After(m_timeBeforeFadeOut).RealTime().OnComplete(RemoveLoadingScene);

    /// <summary>
    /// The object is kept across scenes, so a scene change alone would not remove it.
    /// </summary>
    void RemoveLoadingScene() => Owner.Destroy();

    static string OrElse(string text, string fallback) => string.IsNullOrWhiteSpace(text) ? fallback : text;
}
