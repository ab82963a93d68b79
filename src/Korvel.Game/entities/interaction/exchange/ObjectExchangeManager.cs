/*
 * Drives each listed exchange once per frame. The Start extension adds exchanges to the list, and
 * each removes itself when its last step ends.
 */
namespace Korvel.ExchangeTool;

/// <summary>Advances the running exchanges.</summary>
public class ObjectExchangeManager : SingletonPersistant<ObjectExchangeManager>
{
    internal readonly List<Exchange> allExchangeList = [];
    bool m_isInit;
    LoadingElement m_loadingElement = null!;

    protected override void OnCreate()
    {
        base.OnCreate();
        m_loadingElement = LoadingElement.Attach(this, Load);
    }

    protected override void OnFrame()
    {
        // Exchanges started before loading has finished wait in the list and begin to move
        // afterwards.
        if (!m_isInit)
            return;

        // Backwards, as an exchange that ends removes itself.
        for (var i = allExchangeList.Count - 1; i >= 0; i--)
            allExchangeList[i].Update();
    }

    void Load()
    {
        m_isInit = true;
        m_loadingElement.EndLoading(true, "");
    }
}
