namespace Korvel;

/// <summary>One step of start-up. The manager beside it works from <see cref="onLoadingStarted"/> to <see cref="EndLoading"/>.</summary>
public class LoadingElement : ModuleElement
{
    public Action<float>? onProgress;
    public Action? onLoadingStarted;
    public Action<bool>? onLoadingEnd;

    internal float m_priority = 10;
    internal LoadingManager.LoadingType m_loadingType = LoadingManager.LoadingType.Required;
    internal string m_loadingText = "";
    string m_errorMsg = "";

    /// <summary>Higher loads earlier.</summary>
    public float priority => m_priority;
    public LoadingManager.LoadingType loadingType => m_loadingType;
    public string loadingText => m_loadingText;
    public string errorMsg => m_errorMsg;
    public float progress { get; private set; }

    /// <summary>Finds the module beside a manager, and has it call <paramref name="load"/> once, when its turn comes.</summary>
    public static LoadingElement Attach(Component manager, Action load)
    {
        // Not Require: a second singleton has just destroyed its object, and this module with it.
        var element = manager.Owner.Components.OfType<LoadingElement>().Single();
        if (manager.Exists())
            element.onLoadingStarted += LoadOnce;
        return element;

        void LoadOnce()
        {
            element.onLoadingStarted -= LoadOnce;
            load();
        }
    }

    public override void Load()
    {
        progress = 0;
        loadingState = LoadingState.Loading;
        onLoadingStarted?.Invoke();
        onProgress?.Invoke(0);
    }

    public void SetProgress(float percent)
    {
        if (loadingProcessFinished)
            return;
        if (loadingState == LoadingState.Unloaded)
            Load();

        progress = Math.Clamp(percent, 0, 1);
        onProgress?.Invoke(progress);
    }

    /// <summary>The next module starts inside this call.</summary>
    public void EndLoading(bool succeed, string errorMessage)
    {
        if (!succeed)
            m_errorMsg = errorMessage;

        progress = 1;
        loadingState = succeed ? LoadingState.Loaded : LoadingState.Failed;
        onLoadingEnd?.Invoke(succeed);
    }

    /// <summary>Ends the loading of plug-in modules: in success, unless there are failed ones to name.</summary>
    public void EndLoading(List<string> failedNames) => EndLoading(
        failedNames.Count == 0, $"Failed to load module{(failedNames.Count > 1 ? "s" : "")}:\n{string.Join('\n', failedNames)}");
}
