using Korvel.Desktop;

namespace Korvel.Playtest;

/// <summary>The heaviest wave in a window. A frame is the step, the world, the UI, and the wait until the picture is shown.</summary>
static class DrawingBench
{
    const int HeaviestKept = 5;
    const int Rounds = 80;

    public static void Measure(Figures figures, GameWindow window, int seed)
    {
        var (drawCalls, triangles) = (0, 0);
        var heaviest = new HeaviestFrames(HeaviestKept);
        DrawingPhases phases;
        FrameMeter meter;
        using (var wave = new HeaviestWave(seed))
        {
            wave.Reach();
            window.UpdateDisplay();
            Clock.VerticalSync = 0;
            phases = new DrawingPhases(window) { Step = () => wave.Game.Step() };
            meter = new FrameMeter(() =>
            {
                wave.Game.Step();
                window.Draw();
                window.Finish();
            });
            var frames = 0;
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
                heaviest.Consider(frames - 1, window.Painter.Triangles);
            });
        }

        var (full, bare) = DrawHeaviestAgain(window, seed, heaviest);

        figures.Add("drawnMedianMs", meter.MedianMs, $"a drawn frame of the heaviest wave, at {Display.Width} x {Display.Height}, on {DrawingThreads.Described}", atMost: 16.7);
        figures.Add("drawnP99Ms", meter.P99Ms, $"the worst took {meter.WorstMs:0} ms", atMost: Math.Round(2 * meter.MedianMs, 1));
        figures.Add("drawCalls", drawCalls, $"the most in a frame; the most triangles were {triangles}", atMost: 100);
        figures.Add("heaviestDrawnMs", full.MedianMs,
            $"the median of the {HeaviestKept} heaviest frames, each drawn in full and shown {Rounds} times, without the game's step; a tenth took under {full.Percentile(0.1):0.0} ms, a tenth over {full.Percentile(0.9):0.0}");
        figures.Add("bareMedianMs", bare.MedianMs,
            "the world of the same frames, in the same batches, drawn flat as often, by turns with the full draws: no shadow map, multisampling or UI");
        figures.Add("drawnOverBare", full.MedianMs / bare.MedianMs, "the one over the other", atMost: 1.5);
        figures.Add("phasedMedianMs", phases.Meter.MedianMs, "a frame taken apart, waiting for the device after each phase:");
        figures.Add("phaseStepMs", phases.StepMs, "  the game's step");
        foreach (var (phase, ms) in phases.Medians)
            figures.Add($"phase{phase}Ms", ms, $"  {Described(phase)}");
    }

    /// <summary>
    /// The same wave played again, which the seed repeats, and each of its heaviest frames drawn in full and flat by turns,
    /// so that both kinds of drawing meet the machine alike, however busy it is from one moment to the next.
    /// </summary>
    static (FrameMeter Full, FrameMeter Bare) DrawHeaviestAgain(GameWindow window, int seed, HeaviestFrames heaviest)
    {
        using var wave = new HeaviestWave(seed);
        wave.Reach();
        window.UpdateDisplay();
        var bare = new BareFrames(window.Device);
        var (fullMeter, bareMeter) = (new FrameMeter(() =>
        {
            window.Draw();
            window.Finish();
        }), new FrameMeter(bare.Paint));
        var (frames, drawn) = (0, 0);
        wave.Play(() =>
        {
            wave.Game.Step();
            if (!heaviest.Triangles.TryGetValue(frames++, out int triangles))
                return;

            // The first drawing of a frame hands the device what the step changed; the rest draw what it already holds.
            window.Draw();
            if (window.Painter.Triangles != triangles)
                throw new InvalidOperationException($"The heaviest wave went otherwise when played again: frame {frames - 1} drew {window.Painter.Triangles} triangles, not {triangles}.");

            bare.Take();
            for (int round = 0; round < Rounds; round++)
            {
                fullMeter.Run();
                bareMeter.Run();
            }

            bare.Release();
            drawn++;
        });
        if (drawn != heaviest.Triangles.Count)
            throw new InvalidOperationException($"The heaviest wave ended sooner when played again, after {frames} frames.");
        return (fullMeter, bareMeter);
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
