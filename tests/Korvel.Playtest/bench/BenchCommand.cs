using System.CommandLine;
using Korvel.Desktop;

namespace Korvel.Playtest;

static class BenchCommand
{
    public static Command Create(TextWriter output)
    {
        var drawn = new Option<bool>("--window") { Description = "Also draw the heaviest wave and the upgrades over it, and time the real executable's launch and play that wave in it" };
        var executable = new Option<string>("--executable")
        {
            Description = "The executable that is launched and played; the one built with this program by default",
            HelpName = "PATH",
            DefaultValueFactory = _ => Path.Combine(AppContext.BaseDirectory, "velmora"),
        };
        var seed = SharedOptions.Seed();

        var command = new Command("bench", "Measures the game's speed and memory, and prints the figures beside their targets.")
        {
            drawn, executable, seed,
        };
        command.SetAction(given =>
        {
            var figures = new Figures(output);
            var lastWaveSave = CampaignBench.Measure(figures, given.GetValue(seed));
            GrowthBench.Measure(figures, lastWaveSave);
            CalmBench.Measure(figures);
            CrowdBench.Measure(figures);
            if (given.GetValue(drawn))
            {
                LaunchBench.Measure(figures, given.GetRequiredValue(executable), lastWaveSave);
                DrawingThreads.Limit();
                using var window = new GameWindow((Display.DefaultWidth, Display.DefaultHeight));
                DrawingBench.Measure(figures, window, given.GetValue(seed));
                PopupBench.Measure(figures, window);
            }

            figures.Add("peakMegabytes", Footprint.PeakMegabytes, "this process at its largest, scripted player and all the runs above included");
            output.WriteLine(figures.ToJson());
        });
        return command;
    }
}
