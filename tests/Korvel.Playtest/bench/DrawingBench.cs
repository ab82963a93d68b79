using Korvel.Desktop;

namespace Korvel.Playtest;

/// <summary>The heaviest wave in a window. A frame is the step, the world, the UI, and the wait until the picture is shown.</summary>
static class DrawingBench
{
    public static void Measure(Figures figures, GameWindow window, int seed)
    {
        using var wave = new HeaviestWave(seed);
        wave.Reach();
        window.UpdateDisplay();
        Clock.VerticalSync = 0;

        var (drawCalls, triangles) = (0, 0);
        var meter = new FrameMeter(() =>
        {
            wave.Game.Step();
            window.Draw();
            window.Finish();
            (drawCalls, triangles) = (Math.Max(drawCalls, window.Painter.DrawCalls), Math.Max(triangles, window.Painter.Triangles));
        });
        wave.Play(meter);

        figures.Add("drawnMedianMs", meter.MedianMs, $"a drawn frame of the heaviest wave, at {Display.Width} x {Display.Height}, on {DrawingThreads.Described}", atMost: 20);
        figures.Add("drawnP99Ms", meter.P99Ms, $"the worst took {meter.WorstMs:0} ms", atMost: 33);
        figures.Add("drawCalls", drawCalls, $"the most in a frame; the most triangles were {triangles}", atMost: 100);
    }
}
