namespace Korvel.Engine;

/// <summary>One run of the game: its time, its chance and its systems. Nothing happens between calls to <see cref="Step"/>.</summary>
public sealed class Runtime : IDisposable
{
    static readonly DateTime SteppedEpoch = new(2026, 1, 1, 12, 0, 0, DateTimeKind.Utc);
    static int slotCount;

    readonly List<Action>[] phases = [.. Enum.GetValues<FramePhase>().Select(_ => new List<Action>())];
    readonly List<RuntimeSystem> systemsByAge = [];
    RuntimeSystem?[] systemsBySlot = [];

    Runtime(int seed)
    {
        Dice = new Dice(seed);
        Calendar = () => SteppedEpoch.AddSeconds(Timeline.RealTime);
    }

    /// <summary>The runtime started last.</summary>
    public static Runtime Current { get; private set; } = null!;

    /// <summary>The date and time, in UTC. Unless a host replaces it, it follows the stepped clock from a fixed day.</summary>
    public Func<DateTime> Calendar { get; set; }

    /// <summary>Receives exceptions that escape handlers, routines and tweens. The frame goes on.</summary>
    public Action<Exception> FaultHandler { get; set; } = fault => Log(fault.ToString());

    /// <summary>Receives the lines given to <see cref="Log"/>: standard error, where a line that cannot be written is dropped.</summary>
    public Action<string> LogHandler { get; set; } = BestEffortWriter.StandardError.WriteLine;

    internal Timeline Timeline { get; } = new();

    internal Dice Dice { get; }

    /// <summary>Starts an empty runtime, which becomes <see cref="Current"/>.</summary>
    public static Runtime Start(int seed = 0) => Current = new Runtime(seed);

    /// <summary>The current runtime's system of that type, created on first use.</summary>
    public static T Use<T>() where T : RuntimeSystem, new()
    {
        var systems = Current.systemsBySlot;
        var slot = Slot<T>.Index;
        return slot < systems.Length && systems[slot] is T system ? system : Current.Create<T>(slot);
    }

    public static void Log(string line) => Current.LogHandler(line);

    public static void Report(Exception fault) => Current.FaultHandler(fault);

    /// <summary>Calls foreign code, reporting its exception instead of letting it end the frame.</summary>
    public static void Guard(Action? callback)
    {
        try
        {
            callback?.Invoke();
        }
        catch (Exception fault)
        {
            Report(fault);
        }
    }

    /// <summary>Adds work to a phase of every frame.</summary>
    public void On(FramePhase phase, Action work) => phases[(int)phase].Add(work);

    /// <summary>Runs one frame, <paramref name="realSeconds"/> after the last.</summary>
    public void Step(float realSeconds)
    {
        Timeline.BeginFrame(realSeconds);
        Run(FramePhase.Input, FramePhase.Start);
        while (Timeline.BeginPhysicsStep())
            Run(FramePhase.PhysicsPreparation, FramePhase.PhysicsSimulation);
        Run(FramePhase.Interpolation, FramePhase.Cleanup);
    }

    public void Dispose()
    {
        for (var i = systemsByAge.Count - 1; i >= 0; i--)
            systemsByAge[i].Shutdown();
        systemsByAge.Clear();
    }

    void Run(FramePhase first, FramePhase last)
    {
        for (var phase = first; phase <= last; phase++)
        {
            var work = phases[(int)phase];
            for (var i = 0; i < work.Count; i++)
                Guard(work[i]);
        }
    }

    T Create<T>(int slot) where T : RuntimeSystem, new()
    {
        var system = new T();
        if (slot >= systemsBySlot.Length)
            Array.Resize(ref systemsBySlot, slotCount);
        systemsBySlot[slot] = system;
        systemsByAge.Add(system);
        return system;
    }

    static class Slot<T>
    {
        public static readonly int Index = slotCount++;
    }
}
