using System.Diagnostics;

namespace Korvel.Playtest;

/// <summary>Starts the real executable, late in the campaign, and waits until it has drawn the game scene.</summary>
static class LaunchBench
{
    const int Launches = 5;

    public static void Measure(Figures figures, string executable)
    {
        double[] seconds = [.. Enumerable.Range(0, Launches).Select(_ => Launch(executable)).Order()];
        figures.Add("launchSeconds", seconds[Launches / 2], $"to the game scene's first picture; the slowest took {seconds[^1]:0.00} s",
            atMost: 2);
    }

    static double Launch(string executable)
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
        game.Kill();
        game.WaitForExit();
        return said == StartupHook.Ready ? seconds : throw new InvalidOperationException($"{executable} never reached the game scene.");
    }
}
