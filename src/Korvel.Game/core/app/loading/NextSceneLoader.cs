namespace Korvel;

/// <summary>The last loading module: it replaces the loading scene, and so itself, with the first game scene.</summary>
public class NextSceneLoader : Component
{
    LoadingElement m_loadingElement = null!;

    protected override void OnCreate() => m_loadingElement = LoadingElement.Attach(this, Load);

    void Load() => StartRoutine(LoadCR());

    IEnumerator<Wait> LoadCR()
    {
        var load = Scenes.BeginLoading(LoadingManager.firstSceneIndex);
        load.Completed += () => m_loadingElement.EndLoading(true, "");
        while (!load.IsDone)
        {
            m_loadingElement.SetProgress(load.Progress);
            yield return Wait.Frame;
        }
    }
}
