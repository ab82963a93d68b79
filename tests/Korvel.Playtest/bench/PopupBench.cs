using Korvel.Content;
using Korvel.Desktop;
using Korvel.UI;

namespace Korvel.Playtest;

/// <summary>The hero's upgrades open over the last territory, where a player reads the prices and buys.</summary>
static class PopupBench
{
    const int Frames = 300;

    public static void Measure(Figures figures, GameWindow window)
    {
        using var game = Boot(window);
        var closed = new FrameMeter(() => Frame(game, window));
        closed.Run(Frames);
        Open(game);
        var open = new FrameMeter(() => Frame(game, window));
        open.Run(Frames);
        figures.Add("popupFps", 1000 / open.MedianMs,
            $"the hero's upgrades open: a frame took {open.MedianMs:0.0} ms, {open.P99Ms:0.0} at the 99th percentile; closed, {closed.MedianMs:0.0} ms",
            atLeast: 60);
    }

    /// <summary>Calm before the last fight, with coins enough for a few levels.</summary>
    public static TestGame Boot(GameWindow window)
    {
        var game = TestGame.Boot(Saves.Before(territory: MapLayout.Campaign.Territories.Count - 1) with { Coins = 400 });
        window.UpdateDisplay();
        Clock.VerticalSync = 0;
        return game;
    }

    /// <summary>Until the popup is shown and takes clicks.</summary>
    public static void Open(TestGame game)
    {
        game.Tap(UIManager.Instance.GetPanel<GamePanel>().PlayerStatButton);
        game.RunUntil(() => UIManager.Instance.activePopup is PlayerUpgradePopup { CanClick: true });
    }

    /// <summary>A step, and the picture drawn and shown.</summary>
    public static void Frame(TestGame game, GameWindow window)
    {
        game.Step();
        window.Draw();
        window.Finish();
    }
}
