namespace Korvel.Tests;

/// <summary>A base for tests of the runtime alone, with no game on it. A fault that the test does not take fails it.</summary>
public abstract class BareRuntime : IDisposable
{
    protected BareRuntime() => Restart();

    protected Runtime Runtime { get; private set; } = null!;

    /// <summary>The rate of <see cref="Step"/> and <see cref="Run"/>, unless they are given another.</summary>
    protected int FramesPerSecond { get; init; } = 60;

    protected List<Exception> Faults { get; } = [];

    public void Dispose()
    {
        Runtime.Dispose();
        Assert.Empty(Faults);
    }

    /// <summary>Begins again with an empty runtime.</summary>
    protected void Restart()
    {
        Runtime?.Dispose();
        Runtime = Runtime.Start();
        Runtime.FaultHandler = Faults.Add;
    }

    protected void Step(int frames = 1, float? length = null)
    {
        for (var i = 0; i < frames; i++)
            Runtime.Step(length ?? 1f / FramesPerSecond);
    }

    protected void Run(float seconds, int? framesPerSecond = null)
    {
        int rate = framesPerSecond ?? FramesPerSecond;
        Step((int)MathF.Round(seconds * rate), 1f / rate);
    }
}
