namespace Korvel;

/// <summary>Hands the selected look to the shaders while the game loads.</summary>
public class GraphicsManager : SingletonPersistant<GraphicsManager>
{
    LoadingElement m_loadingElement = null!;

    protected override void OnCreate()
    {
        base.OnCreate();
        m_loadingElement = LoadingElement.Attach(this, Load);
    }

    void Load()
    {
        GameConfig.current.graphics.selectedShadingSettings.Init();
        m_loadingElement.EndLoading(true, "");
    }
}
