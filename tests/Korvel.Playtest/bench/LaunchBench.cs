using System.Diagnostics;

namespace Korvel.Playtest;

/// <summary>Starts the real executable, late in the campaign, and waits until it has drawn the game scene.</summary>
static class LaunchBench
{
    const int Launches = 5;

    // Drawing the scene for a while lets the process grow to its usual size, which the first picture comes too early to show.
    static readonly TimeSpan Played = TimeSpan.FromSeconds(15);

    public static void Measure(Figures figures, string executable)
    {
        var launches = Enumerable.Range(0, Launches).Select(i => Launch(executable, i == Launches - 1 ? Played : TimeSpan.Zero)).ToArray();
        double[] seconds = [.. launches.Select(launch => launch.Seconds).Order()];
        figures.Add("launchSeconds", seconds[Launches / 2], $"to the game scene's first picture; the slowest took {seconds[^1]:0.00} s",
            atMost: 2);
        figures.Add("gamePeakMegabytes", launches.Max(launch => launch.PeakMegabytes),
            $"the real executable at its largest, {Played.TotalSeconds:0} s into the game scene", atMost: 400);
    }

    static (double Seconds, double PeakMegabytes) Launch(string executable, TimeSpan played)
    {
        using var device = new TestDevice();
        Saves.Before(territory: 5).WriteTo(device.Storage);
        var watch = Stopwatch.StartNew();
        using var game = Process.Start(new ProcessStartInfo(executable, ["--offline", "--data-dir", device.Storage.DataFolder])
        {
            RedirectStandardOutput = true,
            Environment = { ["DOTNET_STARTUP_HOOKS"] = typeof(StartupHook).Assembly.Location },
        })!;

        string? said = game.StandardOutput.ReadLine();
        double seconds = watch.Elapsed.TotalSeconds;
        Thread.Sleep(played);
        game.Refresh();
        double peak = game.PeakWorkingSet64 / 1e6;
        game.Kill();
        game.WaitForExit();
        return said == StartupHook.Ready ? (seconds, peak) : throw new InvalidOperationException($"{executable} never reached the game scene.");
    }
}
