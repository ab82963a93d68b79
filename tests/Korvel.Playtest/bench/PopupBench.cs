using Korvel.Content;
using Korvel.Desktop;
using Korvel.UI;

namespace Korvel.Playtest;

/// <summary>The hero's upgrades open over the last territory, where a player reads the prices and buys.</summary>
static class PopupBench
{
    const int Rounds = 10;
    const int FramesPerRound = 30;

    public static void Measure(Figures figures, GameWindow window)
    {
        using var game = Boot(window);
        var popup = UIManager.Instance.GetPopup<PlayerUpgradePopup>();
        var closed = new Takes(game, window);
        var open = new Takes(game, window);
        // Closed and open take turns, so that what else the machine does falls on both alike.
        for (var round = 0; round < Rounds; round++)
        {
            closed.Run();
            Open(game);
            open.Run();
            Close(game, popup);
        }

        figures.Add("popupFps", 1000 / open.Whole.MedianMs,
            $"the hero's upgrades open: a frame took {open.Whole.MedianMs:0.0} ms, {open.Whole.P99Ms:0.0} at the 99th percentile; closed, {closed.Whole.MedianMs:0.0} ms, {closed.Whole.P99Ms:0.0}",
            atLeast: 60);
        figures.Add("popupDrawCalls", open.DrawCalls, $"with {open.Triangles} triangles, shadows included; closed, {closed.DrawCalls} with {closed.Triangles}");
        figures.Add("popupOverClosedMs", open.Whole.MedianMs - closed.Whole.MedianMs, "what the open popup adds to a frame");
        figures.Add("popupPhasedMs", open.Phases.Meter.MedianMs,
            $"a frame with the popup taken apart, against {closed.Phases.Meter.MedianMs:0.0} ms closed:");
        foreach (var ((phase, openMs), (_, closedMs)) in open.Phases.Medians.Zip(closed.Phases.Medians))
            figures.Add($"popup{phase}Ms", openMs, $"  closed, {closedMs:0.00} ms");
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

    /// <summary>Until the popup is hidden and the game panel is back.</summary>
    static void Close(TestGame game, PlayerUpgradePopup popup)
    {
        UIManager.Instance.ClosePopup<PlayerUpgradePopup>();
        game.RunUntil(() => !popup.CanvasEnabled);
    }

    /// <summary>A step, and the picture drawn and shown.</summary>
    public static void Frame(TestGame game, GameWindow window)
    {
        game.Step();
        window.Draw();
        window.Finish();
    }

    /// <summary>Frames timed whole, and as many again taken apart into their phases.</summary>
    sealed class Takes(TestGame game, GameWindow window)
    {
        public FrameMeter Whole { get; } = new(() => Frame(game, window));

        /// <summary>In the last frame.</summary>
        public int DrawCalls { get; private set; }

        /// <inheritdoc cref="DrawCalls"/>
        public int Triangles { get; private set; }
        public DrawingPhases Phases { get; } = new(window) { Step = () => game.Step() };

        public void Run()
        {
            for (var frame = 0; frame < FramesPerRound; frame++)
            {
                Whole.Run();
                (DrawCalls, Triangles) = (window.Painter.DrawCalls, window.Painter.Triangles);
                Phases.Meter.Run();
            }
        }
    }
}
