namespace Korvel;

/// <summary>Hands the selected look to the shaders while the game loads.</summary>
public class GraphicsManager : SingletonPersistant<GraphicsManager>
{
    LoadingElement m_loadingElement = null!;

    protected override void OnCreate()
    {
        base.OnCreate();
        m_loadingElement = Require<LoadingElement>();
        m_loadingElement.onLoadingStarted += Load;
    }

    void Load()
    {
        m_loadingElement.onLoadingStarted -= Load;
        GameConfig.current.graphics.selectedShadingSettings.Init();
        m_loadingElement.EndLoading(true, "");
    }
}
