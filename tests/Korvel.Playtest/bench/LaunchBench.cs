/*
 * Starts the game's executable as a separate process and learns what happens inside it only from
 * the lines it prints. The startup hook, injected through an environment variable, prints when the
 * scene can be seen and, on request, has the last wave played and prints its result. The launch
 * figure comes from timing several processes up to that first line; the wave figures come from one
 * more process, followed through three lines in order. Each process is killed once its run is done
 * or has failed.
 */
using System.Diagnostics;
using System.Globalization;

namespace Korvel.Playtest;

/// <summary>The real executable in a window: how soon a player sees the game, and how it plays and grows in the heaviest wave.</summary>
static class LaunchBench
{
    const int Launches = 5;

    // As many as the drawing targets assume. A process of the benchmark's own would draw on every core.
    const string DrawingThreads = "8";

    static readonly TimeSpan LaunchAllowed = TimeSpan.FromSeconds(60);
    static readonly TimeSpan WaveAllowed = TimeSpan.FromMinutes(10);

    /// <param name="lastWaveSave">The save file of a game at the start of the campaign's last wave.</param>
    public static void Measure(Figures figures, string executable, byte[] lastWaveSave)
    {
        // Sorted ascending, so with five launches index 2 is the median and the last entry the
        // slowest.
        double[] seconds = [.. Enumerable.Range(0, Launches).Select(_ => TimeToSight(executable)).Order()];
        figures.Add("launchSeconds", seconds[Launches / 2],
            $"from starting the process late in the campaign to a shown frame with no loading screen and no fade over the game; the slowest took {seconds[^1]:0.00} s",
            atMost: 2);

        var wave = PlayLastWave(executable, lastWaveSave);
        figures.Add("gamePeakMegabytes", wave.PeakMegabytes,
            $"the real executable at its largest, by the end of the heaviest wave in its window; {wave.PeakBeforeMegabytes:0} MB before it began",
            atMost: 400);
        figures.Add("gameWaveFps", wave.MedianFps,
            $"the median of the frames that the real executable showed in each second of the heaviest wave, played by the sensible player inside it, on {DrawingThreads} drawing threads; {wave.Frames} frames in {wave.Seconds:0} s, {wave.Outcome}");
    }

    static double TimeToSight(string executable)
    {
        using var device = new TestDevice();
        Saves.Before(territory: 5).WriteTo(device.Storage);
        // Started only once the save is written, so that preparing the data folder is not counted
        // as launch time.
        var watch = Stopwatch.StartNew();
        using var game = Start(executable, device, playsLastWave: false);
        try
        {
            Await(game, StartupHook.Seen, LaunchAllowed);
            return watch.Elapsed.TotalSeconds;
        }
        finally
        {
            End(game);
        }
    }

    static (double PeakMegabytes, double PeakBeforeMegabytes, int MedianFps, int Frames, double Seconds, string Outcome) PlayLastWave(
        string executable, byte[] save)
    {
        using var device = new TestDevice();
        device.Storage.Replace(GameDatas.defaultSaveFile, save);
        using var game = Start(executable, device, playsLastWave: true);
        try
        {
            Await(game, StartupHook.Seen, LaunchAllowed);
            Await(game, HostedWave.Begun, LaunchAllowed);
            // The operating system's peak never falls, so the later reading also covers the
            // launch; this one shows how much was reached before the fight.
            double before = PeakMegabytes(game);
            // What follows the prefix is split at spaces in the order HostedWave prints it: "7200
            // 120.00 60 cleared" gives 7200 frames, 120 seconds, a median of 60 and the outcome. A
            // change to that order must be made here too.
            string[] result = Await(game, HostedWave.Ended, WaveAllowed)[HostedWave.Ended.Length..].Split(' ', StringSplitOptions.RemoveEmptyEntries);
            return (PeakMegabytes(game), before, int.Parse(result[2], CultureInfo.InvariantCulture),
                int.Parse(result[0], CultureInfo.InvariantCulture), double.Parse(result[1], CultureInfo.InvariantCulture), result[3]);
        }
        finally
        {
            End(game);
        }
    }

    static Process Start(string executable, TestDevice device, bool playsLastWave)
    {
        var start = new ProcessStartInfo(executable, ["--offline", "--data-dir", device.Storage.DataFolder])
        {
            RedirectStandardOutput = true,
            Environment =
            {
                ["DOTNET_STARTUP_HOOKS"] = typeof(StartupHook).Assembly.Location,
                ["LP_NUM_THREADS"] = DrawingThreads,
            },
        };
        // The hook tests only whether the variable is present, so it must stay unset for a plain
        // launch.
        if (playsLastWave)
            start.Environment[StartupHook.PlaysLastWave] = "1";
        return Process.Start(start)!;
    }

    /// <summary>Reads what the process says until it says that, and returns the line.</summary>
    static string Await(Process game, string said, TimeSpan allowed)
    {
        // One clock covers all the lines read, so a process that keeps printing other things
        // cannot stretch the time allowed.
        var waited = Stopwatch.StartNew();
        while (true)
        {
            var line = game.StandardOutput.ReadLineAsync();
            // Time left is cut off at zero because Wait rejects negative spans. A null line means
            // that the output ended, as when the process exits early.
            if (!line.Wait(allowed - waited.Elapsed is { Ticks: > 0 } left ? left : TimeSpan.Zero) || line.Result is null)
                throw new InvalidOperationException($"{game.StartInfo.FileName} never said \"{said}\".");
            if (line.Result.StartsWith(said, StringComparison.Ordinal))
                return line.Result;
        }
    }

    static double PeakMegabytes(Process game)
    {
        // Process caches its figures, so without a refresh the second reading could repeat the
        // first.
        game.Refresh();
        return game.PeakWorkingSet64 / 1e6;
    }

    static void End(Process game)
    {
        if (!game.HasExited)
            game.Kill();
        // Kill only requests the end; waiting makes sure the process is gone before the caller
        // disposes its device.
        game.WaitForExit();
    }
}
