namespace Korvel.Engine;

/// <summary>The game's only source of time. All spans are seconds.</summary>
public static class Clock
{
    static Timeline Timeline => Runtime.Current.Timeline;

    /// <summary>Scaled length of this frame or, during a physics step, of that step.</summary>
    public static float Delta => Timeline.Delta;

    /// <summary>Length of this frame, whatever the <see cref="Scale"/>.</summary>
    public static float RealDelta => Timeline.RealDelta;

    /// <summary>Scaled time since the start.</summary>
    public static float Time => (float)Timeline.Time;

    /// <summary>Time since the start, whatever the <see cref="Scale"/>.</summary>
    public static float RealTime => (float)Timeline.RealTime;

    /// <summary>The number of the running frame; 0 before the first.</summary>
    public static int Frame => Timeline.Frame;

    /// <summary>How fast scaled time runs, from the next frame on. At 0 the world stands still.</summary>
    public static float Scale { get => Timeline.Scale; set => Timeline.Scale = MathF.Max(0, value); }

    public static float PhysicsStep
    {
        get => Timeline.PhysicsStep;
        set => Timeline.PhysicsStep = value > 0 ? value : throw new ArgumentOutOfRangeException(nameof(value));
    }

    /// <summary>How far this frame lies between the last physics step (0) and the next (1).</summary>
    public static float PhysicsBlend => Timeline.PhysicsBlend;

    /// <summary>The frame rate that a window should keep to.</summary>
    public static int TargetFrameRate { get => Timeline.TargetFrameRate; set => Timeline.TargetFrameRate = value; }

    /// <summary>Display refreshes that a window should wait for each frame.</summary>
    public static int VerticalSync { get => Timeline.VerticalSync; set => Timeline.VerticalSync = value; }

    public static DateTime UtcNow => Runtime.Current.Calendar();

    public static DateTime LocalNow => UtcNow.ToLocalTime();
}
