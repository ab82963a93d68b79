namespace Korvel.Engine;

/// <summary>What a <see cref="Routine"/> yields. Every wait on time or on a condition lasts until the next frame at least.</summary>
public readonly struct Wait
{
    readonly double time;
    readonly double realTime;
    readonly object? subject;

    Wait(double time = 0, double realTime = 0, object? subject = null) =>
        (this.time, this.realTime, this.subject) = (time, realTime, subject);

    public static Wait Frame => default;

    public static Wait Seconds(float seconds) => new(time: Runtime.Current.Timeline.Time + seconds);

    public static Wait RealSeconds(float seconds) => new(realTime: Runtime.Current.Timeline.RealTime + seconds);

    public static Wait Until(Func<bool> condition) => new(subject: condition);

    /// <summary>Waits until another routine has ended or been stopped; not at all if it already has.</summary>
    public static Wait For(Routine routine) => new(subject: routine);

    /// <summary>Runs <paramref name="steps"/> as a stretch of the waiting routine, losing no frame at either end.</summary>
    public static Wait For(IEnumerator<Wait> steps) => new(subject: steps);

    internal IEnumerator<Wait>? Nested => subject as IEnumerator<Wait>;

    internal bool IsNeedless => subject is Routine { IsRunning: false };

    internal bool IsOver(Timeline now) => subject switch
    {
        Func<bool> condition => condition(),
        Routine routine => !routine.IsRunning,
        _ => now.Time + Timeline.Tolerance >= time && now.RealTime + Timeline.Tolerance >= realTime,
    };
}
