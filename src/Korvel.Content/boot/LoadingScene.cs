namespace Korvel.Content;

static class LoadingScene
{
    public static Scene Scene => new(LoadingManager.SceneName, () => [Build()]);

    static SceneObject Build()
    {
        var root = new SceneObject("LoadingManager");
        var failure = root.AddChild("Failure");
        failure.SetActive(false);
        root.Add(new LoadingManager { m_loadingFailPopup = failure });
        return root;
    }
}
