namespace Korvel.Engine;

public enum LoopKind
{
    /// <summary>Every round starts from the beginning.</summary>
    Restart,

    /// <summary>Every other round runs backward.</summary>
    BackAndForth,
}

/// <summary>
/// A change over time, which plays as soon as it is made and is set up through <see cref="TweenSettings"/>. Tweens are never
/// reused, so a handle to a finished one is harmless.
/// </summary>
public abstract class Tween
{
    /// <summary>A loop count without end.</summary>
    public const int Forever = -1;

    // Sums of float frame lengths fall just short of the durations that they stand for.
    const float Tolerance = 1e-5f;

    // Most of the frame in which a tween is made has passed by then: if that was a stall, it must not swallow the tween.
    const float LongestFirstStep = 1f / 30;

    readonly int firstFrame = Clock.Frame;
    double elapsed;
    double position;
    bool begun;
    bool finished;

    private protected Tween() => Runtime.Use<Tweens>().Add(this);

    /// <summary>The length of one round, without the delay.</summary>
    public abstract float Duration { get; }

    /// <summary>False once completed or killed, or when its target has been destroyed.</summary>
    public bool IsAlive => !IsKilled && Target is not { IsDestroyed: true };

    public bool IsPlaying => IsAlive && !IsPaused;

    internal bool IsKilled { get; private set; }
    internal bool IsPaused { get; set; }
    internal bool IsChained { get; set; }
    internal bool UsesRealTime { get; set; }
    internal bool IsKeptAtEnd { get; set; }
    internal IMortal? Target { get; set; }
    internal float Delay { get; set; }
    internal int Rounds { get; set; } = 1;
    internal LoopKind LoopKind { get; set; }
    internal EaseKind EaseKind { get; set; }
    internal float Overshoot { get; set; } = Easing.UsualOvershoot;
    internal Curve? Curve { get; set; }
    internal Action? Started { get; set; }
    internal Action? RoundEnded { get; set; }
    internal Action? Completed { get; set; }
    internal Action? Killed { get; set; }

    internal float TotalDuration => Rounds == Forever ? float.PositiveInfinity : Duration * Rounds;

    /// <summary>Stops it where it is, without completing it.</summary>
    public virtual void Kill()
    {
        if (!IsAlive)
            return;
        IsKilled = true;
        Runtime.Guard(Killed);
    }

    /// <summary>Jumps to the end, with every callback on the way. An endless tween has no end, and goes on.</summary>
    public void Complete()
    {
        if (IsAlive && Rounds != Forever)
            Seek(TotalDuration);
    }

    /// <summary>Jumps to a time counted from the end of the delay. Callbacks are raised only on the way forward.</summary>
    public void Seek(float time)
    {
        elapsed = Delay + time;
        GoToGuarded(time);
    }

    public void Pause() => IsPaused = true;

    public void Resume() => IsPaused = false;

    /// <summary>Plays a living tween again, delay and all, from the start value that it read the first time.</summary>
    public void Restart()
    {
        Rewind();
        (elapsed, IsPaused) = (0, false);
    }

    internal void Advance(float delta)
    {
        // Standing time must not end delays or tweens of no length.
        if (delta <= 0)
            return;
        elapsed += Clock.Frame == firstFrame ? MathF.Min(delta, LongestFirstStep) : delta;
        if (elapsed + Tolerance >= Delay)
            GoToGuarded(elapsed - Delay);
    }

    /// <summary>Returns to the state before the first update, if there has been one.</summary>
    internal void Rewind()
    {
        if (begun && IsAlive && (position > 0 || finished))
            ApplyStart();
        (position, finished) = (0, false);
    }

    internal void GoTo(double time)
    {
        var atEnd = time + Tolerance >= TotalDuration;
        if (!IsAlive || (atEnd && finished))
            return;
        if (!begun)
            Start();

        var previousRound = RoundAt(position);
        position = atEnd ? TotalDuration : Math.Max(time, 0);
        finished = atEnd;
        var round = RoundAt(position);
        for (var passed = previousRound; passed < round && IsAlive; passed++)
            EndRound(passed);
        if (!IsAlive)
            return;

        ApplyRound(round, atEnd ? 1 : Duration > 0 ? (float)(position / Duration - round) : 0);
        if (atEnd && finished && IsAlive)
            Finish();
    }

    /// <summary>Reads the start value.</summary>
    private protected virtual void Begin() { }

    /// <summary>Shows the state at that eased share of a round.</summary>
    private protected abstract void Apply(float share);

    private protected virtual void ApplyStart() => Apply(Eased(0));

    void GoToGuarded(double time)
    {
        try
        {
            GoTo(time);
        }
        catch (Exception fault)
        {
            Kill();
            Runtime.Report(fault);
        }
    }

    void Start()
    {
        begun = true;
        Begin();
        Started?.Invoke();
    }

    void EndRound(int round)
    {
        ApplyRound(round, 1);
        RoundEnded?.Invoke();
        if (LoopKind == LoopKind.Restart && IsAlive)
            ApplyStart();
    }

    void Finish()
    {
        // A chained tween may be played again by its chain. Any other is over before its callbacks run, so that they can replace it.
        var dies = !IsChained && !IsKeptAtEnd;
        IsKilled |= dies;
        IsPaused |= IsKeptAtEnd;
        RoundEnded?.Invoke();
        Completed?.Invoke();
        if (dies)
            Killed?.Invoke();
    }

    void ApplyRound(int round, float time) => Apply(Eased(LoopKind == LoopKind.BackAndForth && round % 2 == 1 ? 1 - time : time));

    float Eased(float time) => Curve?.Evaluate(time) ?? EaseKind.Evaluate(time, Overshoot);

    int RoundAt(double time)
    {
        if (Duration <= 0)
            return 0;
        var round = (int)(time / Duration);
        return Rounds == Forever ? round : Math.Min(round, Rounds - 1);
    }
}
