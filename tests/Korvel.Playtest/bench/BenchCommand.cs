/*
 * Builds the bench command, whose action runs the benches one after another into a single Figures,
 * which prints each row as it comes. With --counts, only GrowthBench measures, from a save that
 * CampaignBench reaches untimed. Otherwise the undrawn benches run, then the drawn ones if
 * --window is given. Both ways end in Verdict, whose result is the exit code.
 */
using System.CommandLine;
using Korvel.Desktop;

namespace Korvel.Playtest;

static class BenchCommand
{
    public static Command Create(TextWriter output, TextWriter error)
    {
        var drawn = new Option<bool>("--window") { Description = "Also draw the heaviest wave and the upgrades over it, and time the real executable's launch and play that wave in it" };
        var countsOnly = new Option<bool>("--counts")
        {
            Description = "Only the counts, which are the same on every machine, and none of the timings: quicker",
        };
        var executable = new Option<string>("--executable")
        {
            Description = "The executable that is launched and played; the one built with this program by default",
            HelpName = "PATH",
            DefaultValueFactory = _ => Path.Combine(AppContext.BaseDirectory, "velmora"),
        };
        var seed = SharedOptions.Seed();

        var command = new Command(
            "bench",
            "Measures the game's speed and memory, and prints the figures beside their targets. Fails when a count misses its target; a timing that misses fails nothing.")
        {
            drawn, countsOnly, executable, seed,
        };
        // Runs at parsing, so the contradictory pair is refused before any bench starts.
        command.Validators.Add(given =>
        {
            if (given.GetValue(countsOnly) && given.GetValue(drawn))
                given.AddError("--counts leaves out every timing, the drawn ones too: give --counts or --window, not both.");
        });
        command.SetAction(given =>
        {
            var figures = new Figures(output);
            if (given.GetValue(countsOnly))
            {
                GrowthBench.Measure(figures, CampaignBench.Reach(given.GetValue(seed)));
                return Verdict(figures, output, error);
            }

            // Must run first: its save is what GrowthBench, and LaunchBench further down, start
            // from.
            var lastWaveSave = CampaignBench.Measure(figures, given.GetValue(seed));
            GrowthBench.Measure(figures, lastWaveSave);
            CalmBench.Measure(figures);
            CrowdBench.Measure(figures);
            if (given.GetValue(drawn))
            {
                LaunchBench.Measure(figures, given.GetRequiredValue(executable), lastWaveSave);
                DrawingThreads.Limit();
                // Both drawn benches share this window, which is disposed at the end of this
                // block, before the last figure is taken.
                using var window = new GameWindow((Display.DefaultWidth, Display.DefaultHeight));
                DrawingBench.Measure(figures, window, given.GetValue(seed));
                PopupBench.Measure(figures, window);
            }

            // Read last, since a peak covers only what has run so far. The launched executable is
            // a process of its own and not included.
            figures.Add("peakMegabytes", Footprint.PeakMegabytes, "this process at its largest, scripted player and all the runs above included");
            return Verdict(figures, output, error);
        });
        return command;
    }

    /// <summary>
    /// Prints the JSON whether or not a target was missed. Only figures given to Figures.Count can
    /// make the result 1: a crowd300Ms of 5 against at most 4 is marked as missed in the table, yet
    /// returns 0.
    /// </summary>
    static int Verdict(Figures figures, TextWriter output, TextWriter error)
    {
        output.WriteLine(figures.ToJson());
        if (figures.MissedCounts.Count == 0)
            return 0;

        error.WriteLine($"These counts, the same on every machine, missed their targets: {string.Join(", ", figures.MissedCounts)}.");
        return 1;
    }
}
