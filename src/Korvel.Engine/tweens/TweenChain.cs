namespace Korvel.Engine;

/// <summary>
/// Tweens, waits and calls on one time line. A tween is set up before it is added; from then on it follows the chain's clock.
/// </summary>
public sealed class TweenChain : Tween
{
    readonly List<(float Start, Tween Tween)> links = [];
    float duration;
    float lastStart;

    public override float Duration => duration;

    /// <summary>Plays the tween after everything added so far.</summary>
    public TweenChain Then(Tween tween) => At(lastStart = duration, tween);

    /// <summary>Plays the tween together with the one last added by <see cref="Then"/>.</summary>
    public TweenChain With(Tween tween) => At(lastStart, tween);

    public TweenChain At(float time, Tween tween)
    {
        if (tween.Rounds == Forever)
            throw new ArgumentException("An endless tween cannot be chained; loop the chain instead.", nameof(tween));

        tween.IsChained = true;
        links.Add((time + tween.Delay, tween));
        duration = MathF.Max(duration, time + tween.Delay + tween.TotalDuration);
        return this;
    }

    public TweenChain Wait(float seconds)
    {
        lastStart = duration;
        duration += seconds;
        return this;
    }

    public TweenChain Call(Action action) => Then(Tweens.Delay(0, action));

    public override void Kill()
    {
        if (!IsAlive)
            return;
        base.Kill();
        foreach (var (_, tween) in links)
            tween.Kill();
    }

    // In order of time, so that a long frame leaves each tween the start value that a short one would.
    private protected override void Begin()
    {
        var ordered = links.OrderBy(link => link.Start).ToArray();
        links.Clear();
        links.AddRange(ordered);
    }

    private protected override void Apply(float share)
    {
        var time = share * duration;
        for (var i = links.Count - 1; i >= 0 && links[i].Start > time; i--)
            links[i].Tween.Rewind();
        for (var i = 0; i < links.Count && links[i].Start <= time && IsAlive; i++)
            links[i].Tween.GoTo(share >= 1 ? double.PositiveInfinity : time - links[i].Start);
    }

    private protected override void ApplyStart()
    {
        for (var i = links.Count - 1; i >= 0; i--)
            links[i].Tween.Rewind();
    }
}
