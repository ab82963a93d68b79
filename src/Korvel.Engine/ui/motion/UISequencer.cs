namespace Korvel.Engine;

/// <summary>A prepared animation that can be played both ways and set to any point. It runs in real time.</summary>
public sealed class UISequencer : Component
{
    TweenChain? chain;
    float time;
    int direction;

    /// <summary>Adds the animation's tweens to a chain. Called once, at first use.</summary>
    public required Action<TweenChain> Steps { get; init; }

    /// <summary>Whether playing forward starts again at the end.</summary>
    public bool Loops { get; init; }

    public bool PlaysOnEnable { get; init; }

    public bool IsPlaying => direction != 0 && IsRunning;

    TweenChain Chain
    {
        get
        {
            if (chain is null)
            {
                Steps(chain = Tweens.Chain().KeepAtEnd().For(this));
                chain.Pause();
            }

            return chain;
        }
    }

    /// <summary>Jumps to a share of the animation, from 0 to 1, and stays there or plays on.</summary>
    public void SetProgress(float progress, bool play = false)
    {
        direction = play ? 1 : 0;
        Show(Maths.Clamp01(progress) * Chain.Duration);
    }

    /// <summary>Plays from the start.</summary>
    public void Play() => SetProgress(0, play: true);

    /// <summary>Jumps to the end, with every callback on the way, and stays there.</summary>
    public void Complete() => SetProgress(1);

    /// <summary>Completes, then plays back to the start.</summary>
    public void PlayBackwards()
    {
        Complete();
        direction = -1;
    }

    protected override void OnEnable()
    {
        if (PlaysOnEnable)
            Play();
    }

    protected override void OnFrame()
    {
        if (direction == 0)
            return;

        float next = time + direction * Clock.RealDelta;
        if (direction < 0 ? next <= 0 : next >= Chain.Duration && !Loops)
            direction = 0;
        Show(Math.Clamp(next, 0, Chain.Duration));
        if (direction > 0 && next >= Chain.Duration)
            Show(0);
    }

    void Show(float moment) => Chain.Seek(time = moment);
}
