using Korvel.Content;

namespace Korvel.Desktop;

/// <summary>Runs the game in a window until the player quits.</summary>
static class DesktopHost
{
    // How soon a signal is noticed while the game is held still.
    const int IdleWaitMilliseconds = 200;

    /// <exception cref="LaunchException">This machine, or the data folder, cannot run the game.</exception>
    public static void Play(LaunchOptions options)
    {
        using var signals = new QuitSignals();
        using var folderLock = new DataFolderLock(options.DataFolder);
        HeadStart.Begin();
        Precompiler.Begin();
        using var window = new GameWindow();
        using var game = new VelmoraGame(
            Platform.ForDesktop(options.DataFolder, options.Offline, new SystemBrowser(), folderLock),
            new GameOptions { Seed = Random.Shared.Next(), DebugTools = options.DebugTools });
        game.Runtime.Calendar = () => DateTime.UtcNow;

        using var speakers = new SpeakerOutput();
        Runtime.Use<AudioSystem>().Connect(speakers);

        var events = new WindowEvents(window);
        events.AwayChanged += speakers.Hold;
        try
        {
            Loop(game.Runtime, window, events, signals);
        }
        finally
        {
            Stage.NotifyQuit();
        }
    }

    static void Loop(Runtime runtime, GameWindow window, WindowEvents events, QuitSignals signals)
    {
        var limiter = new FrameLimiter();
        while (!events.CloseRequested && !signals.Received)
        {
            if (events.IsAway)
            {
                events.Wait(IdleWaitMilliseconds);
                if (events.TakeRedrawRequest())
                    Redraw(runtime, window);
                limiter.Resume();
                continue;
            }

            var seconds = limiter.NextFrame(Clock.TargetFrameRate);
            events.Poll();
            if (events.IsAway)
                continue;
            window.UpdateDisplay();
            runtime.Step(seconds);
            window.Draw();
        }
    }

    /// <summary>Shows the held game again. A window that was resized meanwhile needs a frame, of no length, to be laid out.</summary>
    static void Redraw(Runtime runtime, GameWindow window)
    {
        var size = Display.Size;
        window.UpdateDisplay();
        if (Display.Size != size)
            runtime.Step(0);
        window.Draw();
    }
}
