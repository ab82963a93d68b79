using System.Diagnostics;
using Korvel.Desktop;

namespace Korvel.Playtest;

/// <summary>The heaviest wave in a window. A frame is the step, the world, the UI, and the wait until the picture is shown.</summary>
static class DrawingBench
{
    const int HeaviestKept = 5;
    const int BareRounds = 80;

    public static void Measure(Figures figures, GameWindow window, int seed)
    {
        using var wave = new HeaviestWave(seed);
        wave.Reach();
        window.UpdateDisplay();
        Clock.VerticalSync = 0;

        var (drawCalls, triangles, frames) = (0, 0, 0);
        var drawnMs = 0.0;
        var bare = new BareFrames(window.Device, HeaviestKept);
        var phases = new DrawingPhases(window) { Step = () => wave.Game.Step() };
        var meter = new FrameMeter(() =>
        {
            wave.Game.Step();
            long drawing = Stopwatch.GetTimestamp();
            window.Draw();
            window.Finish();
            drawnMs = Stopwatch.GetElapsedTime(drawing).TotalMilliseconds;
        });
        wave.Play(() =>
        {
            // Every other frame is taken apart into its phases, whose waits would slow the frames that are timed whole.
            if (frames++ % 2 == 1)
            {
                phases.Meter.Run();
                return;
            }

            meter.Run();
            (drawCalls, triangles) = (Math.Max(drawCalls, window.Painter.DrawCalls), Math.Max(triangles, window.Painter.Triangles));
            bare.Consider(window.Painter.Triangles, drawnMs);
        });
        var bareMeter = bare.Draw(BareRounds);

        figures.Add("drawnMedianMs", meter.MedianMs, $"a drawn frame of the heaviest wave, at {Display.Width} x {Display.Height}, on {DrawingThreads.Described}", atMost: 16.7);
        figures.Add("drawnP99Ms", meter.P99Ms, $"the worst took {meter.WorstMs:0} ms", atMost: Math.Round(2 * meter.MedianMs, 1));
        figures.Add("drawCalls", drawCalls, $"the most in a frame; the most triangles were {triangles}", atMost: 100);
        var heaviest = bare.DrawnMs;
        double heaviestMs = heaviest[heaviest.Length / 2];
        figures.Add("heaviestDrawnMs", heaviestMs,
            $"the median of the {heaviest.Length} heaviest frames drawn in full and shown, without the game's step; they took {heaviest[0]:0.0} to {heaviest[^1]:0.0} ms");
        figures.Add("bareMedianMs", bareMeter.MedianMs,
            $"the world of the same frames, in the same batches, drawn flat {BareRounds} times each: no shadow map, multisampling or UI");
        figures.Add("drawnOverBare", heaviestMs / bareMeter.MedianMs, "the one over the other", atMost: 1.5);
        figures.Add("phasedMedianMs", phases.Meter.MedianMs, "a frame taken apart, waiting for the device after each phase:");
        figures.Add("phaseStepMs", phases.StepMs, "  the game's step");
        foreach (var (phase, ms) in phases.Medians)
            figures.Add($"phase{phase}Ms", ms, $"  {Described(phase)}");
    }

    static string Described(DrawingPhase phase) => phase switch
    {
        DrawingPhase.Plan => "gathering and merging what the cameras see",
        DrawingPhase.ShadowMap => "the sun's depth, for the shadows",
        DrawingPhase.World => "the world's surfaces",
        DrawingPhase.WorldUI => "the UI in the world, such as health bars",
        DrawingPhase.Resolve => "smoothing the multisampled picture",
        DrawingPhase.ScreenUI => "the UI on the screen",
        DrawingPhase.CopyToWindow => "copying the picture into the window",
        DrawingPhase.Swap => "showing it",
        _ => phase.ToString(),
    };
}
