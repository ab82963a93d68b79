using Korvel.UI;

namespace Korvel.Content;

/// <summary>The window manager with every screen of the game. What is added later is drawn over what came before.</summary>
static class Screens
{
    public static UIManager Build(SceneObject root)
    {
        var canvas = root.AddChild("Canvas").Add<UICanvas>();
        var safeArea = canvas.Owner.AddChild("SafeArea").Add<UISafeArea>().Owner;
        var manager = root.Add(new UIManager { canvas = canvas, m_safeAreaCanvasGroup = safeArea.Add<UIGroup>() });

        AddPanels(safeArea.Box("Panels", At.Fill()), manager);
        // Over the game, and under the popups, which cover them as they cover the game. A wave may be cleared just as the upgrades
        // are opened, and its banner would lie across them.
        var notices = safeArea.Box("Notices", At.Fill());
        WaveBanner.Build(notices);
        SaveNotice.Build(notices);
        if (GameOptions.Current.DebugTools)
            DebugScreens.Corner(notices);
        AddPopups(safeArea.Box("Popups", At.Fill()), manager);
        AddTopCanvases(safeArea.Box("TopCanvases", At.Fill()));
        manager.m_processingPopup = PleaseWait.Build(canvas.Owner);
        ScreenFades.Build(root);
        return manager;
    }

    static void AddPanels(SceneObject parent, UIManager manager)
    {
        manager.m_firstPanelToOpen = GameScreen.Build(parent);
        MainScreen.Build(parent);
        WinPanelScreen.Build(parent);
    }

    static void AddPopups(SceneObject parent, UIManager manager)
    {
        PlayerUpgradeScreen.Build(parent);
        UpgradeShopScreen.Build(parent);
        WinScreen.Build(parent);
        LoseScreen.Build(parent);
        PhalanxScreen.Build(parent, backstage: manager.Owner);
        OfflineScreen.Build(parent);
        if (GameOptions.Current.DebugTools)
            DebugScreens.Popup(parent);
    }

    static void AddTopCanvases(SceneObject parent) => CoinCounter.Build(parent);
}
