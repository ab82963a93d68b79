/*
 * Starts a game for window tests in which five of the usual managers are kept and UIManager is
 * built by hand on an empty canvas. Boot puts Home there as the first panel, lets the caller add
 * windows, then adds the fades and a LoadingElement. Window and PlainButton wire up the fields
 * that the tests rely on.
 */
using Korvel.Content;
using Korvel.Playtest;
using Korvel.UI;

namespace Korvel.Tests;

/// <summary>Boots the window manager with a test's own windows in place of the game's.</summary>
static class TestWindows
{
    public static TestGame Boot(Action<SceneObject> addWindows, Action<TestGame>? setUp = null)
    {
        // The caller's setUp runs last, so it sees the module list already cut down and can still
        // change it.
        var game = TestGame.Boot(setUp: game =>
        {
            string[] kept = [nameof(ApplicationManager), nameof(AnalyticsManager), nameof(AdsManager), nameof(SoundManager), nameof(InputManager)];
            game.Modules.RemoveAll(module => !kept.Contains(module.Name));
            game.Modules.Add(new(nameof(UIManager), root =>
            {
                var canvas = root.AddChild("Canvas").Add<UICanvas>();
                root.Add(new UIManager { canvas = canvas, m_firstPanelToOpen = canvas.Owner.Window<Home>() });
                addWindows(canvas.Owner);
                ScreenFades.Build(root);
                return root.Add(new LoadingElement { m_priority = 0 });
            }));
            setUp?.Invoke(game);
        });
        // One second passes before the game is handed over, so tests start with Home open.
        game.Run(1);
        return game;
    }

    public static T Window<T>(this SceneObject parent) where T : AUIWindow, new()
    {
        var root = parent.AddStretched(typeof(T).Name);
        var window = root.Add<T>();
        window.CreateWindowElements();
        // Tests hang buttons on the first entry, Page.
        window.m_RectTfmVisibilityList = [root.AddStretched("Page").Add<ScaleRTV>()];
        window.m_blockClickObject = root.AddStretched("Blocker").Add(new UIImage { BlocksPointer = true }).Owner;
        return window;
    }

    public static KorvelButton PlainButton(this SceneObject parent)
    {
        var root = parent.Box("Buy", At.Centre(400, 200));
        return root.Add(new KorvelButton { m_graphicContainer = UIRect.Of(root.AddStretched("Graphic")) });
    }

    public sealed class Home : AUIPanel;

    public sealed class Shop : AUIPanel;

    public sealed class Notice : AUIPopup;

    public sealed class Warning : AUIPopup;

    public sealed class Offer : AClosablePopup;
}
