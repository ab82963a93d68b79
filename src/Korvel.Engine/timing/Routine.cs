namespace Korvel.Engine;

/// <summary>Work that spans frames, written as an iterator of <see cref="Wait"/>s.</summary>
public sealed class Routine
{
    IEnumerator<Wait>? steps;
    Stack<IEnumerator<Wait>>? callers;
    Wait wait;
    int waitingSinceFrame;

    internal Routine(IEnumerator<Wait>? steps) => this.steps = steps;

    public bool IsRunning => steps is not null;

    /// <summary>How many routines have yet to finish their first wait or a later one.</summary>
    public static int Count => Runtime.Use<Scheduler>().Running;

    /// <summary>Starts a routine that belongs to no object. Its first stretch runs inside this call.</summary>
    public static Routine Start(IEnumerator<Wait> steps)
    {
        var routine = new Routine(steps);
        routine.Begin();
        return routine;
    }

    /// <summary>The routine never resumes. One that stops itself still runs on to its next wait.</summary>
    public void Stop() => steps = null;

    internal void Begin()
    {
        Run(checkWait: false);
        if (IsRunning)
            Runtime.Use<Scheduler>().Add(this);
    }

    void Run(bool checkWait)
    {
        var now = Runtime.Current.Timeline;
        try
        {
            if (checkWait && (waitingSinceFrame == now.Frame || !wait.IsOver(now)))
                return;
            waitingSinceFrame = now.Frame;
            RunToNextWait();
        }
        catch (Exception fault)
        {
            Stop();
            Runtime.Report(fault);
        }
    }

    void RunToNextWait()
    {
        while (steps is { } current)
        {
            var yielded = current.MoveNext();
            if (!IsRunning)
                return;

            if (!yielded)
            {
                steps = callers is { Count: > 0 } ? callers.Pop() : null;
                continue;
            }

            wait = current.Current;
            if (wait.Nested is { } nested)
            {
                (callers ??= []).Push(current);
                steps = nested;
            }
            else if (!wait.IsNeedless)
            {
                return;
            }
        }
    }

    sealed class Scheduler : RuntimeSystem
    {
        readonly List<Routine> routines = [];

        public Scheduler() => On(FramePhase.Routines, Resume);

        public int Running => routines.Count(static routine => routine.IsRunning);

        public void Add(Routine routine) => routines.Add(routine);

        void Resume()
        {
            for (var i = 0; i < routines.Count; i++)
            {
                if (routines[i].IsRunning)
                    routines[i].Run(checkWait: true);
            }
            routines.RemoveAll(static routine => !routine.IsRunning);
        }
    }
}
