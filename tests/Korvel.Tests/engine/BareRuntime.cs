namespace Korvel.Tests;

/// <summary>A base for tests of the runtime alone, with no game on it. A fault that the test does not take fails it.</summary>
public abstract class BareRuntime : IDisposable
{
    protected BareRuntime() => Runtime.FaultHandler = Faults.Add;

    protected Runtime Runtime { get; } = Runtime.Start();

    protected List<Exception> Faults { get; } = [];

    public void Dispose()
    {
        Runtime.Dispose();
        Assert.Empty(Faults);
    }

    protected void Step(int frames = 1, float length = 1 / 60f)
    {
        for (var i = 0; i < frames; i++)
            Runtime.Step(length);
    }

    protected void Run(float seconds) => Step((int)MathF.Round(seconds * 60));
}
