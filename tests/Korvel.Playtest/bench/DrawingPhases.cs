using System.Diagnostics;
using Korvel.Desktop;

namespace Korvel.Playtest;

/// <summary>
/// Where the time of a drawn frame goes: the step, then each phase of the drawing, which is waited for before the
/// next begins. The waiting takes the device's overlap between phases away, so these frames run a little slower.
/// </summary>
sealed class DrawingPhases
{
    static readonly DrawingPhase[] All = Enum.GetValues<DrawingPhase>();

    readonly GameWindow window;
    readonly List<double>[] milliseconds = [.. Enumerable.Range(0, All.Length).Select(_ => new List<double>())];
    readonly double[] thisFrame = new double[All.Length];
    readonly List<double> steps = [];
    long mark;

    public DrawingPhases(GameWindow window)
    {
        this.window = window;
        Meter = new(Frame);
    }

    public Action Step { get; init; } = () => { };

    /// <summary>Of the whole frames, waits and all.</summary>
    public FrameMeter Meter { get; }

    public double StepMs => Median(steps);

    public IEnumerable<(DrawingPhase Phase, double Ms)> Medians => All.Select(phase => (phase, Median(milliseconds[(int)phase])));

    void Frame()
    {
        mark = Stopwatch.GetTimestamp();
        Step();
        steps.Add(Lap());
        Array.Clear(thisFrame);
        window.Painter.PhaseEnded = Ended;
        window.Draw();
        window.Painter.PhaseEnded = null;
        foreach (var phase in All)
            milliseconds[(int)phase].Add(thisFrame[(int)phase]);
    }

    void Ended(DrawingPhase phase)
    {
        window.Finish();
        thisFrame[(int)phase] += Lap();
    }

    double Lap()
    {
        var now = Stopwatch.GetTimestamp();
        var lap = Stopwatch.GetElapsedTime(mark, now).TotalMilliseconds;
        mark = now;
        return lap;
    }

    static double Median(List<double> values) => values.Count == 0 ? 0 : values.Order().ElementAt(values.Count / 2);
}
