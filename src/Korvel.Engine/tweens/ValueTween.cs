namespace Korvel.Engine;

/// <summary>A tween that takes one value from where it finds it to a goal.</summary>
public sealed class ValueTween<T> : Tween
{
    readonly Action<T> write;
    readonly Func<T, T, float, T> blend;
    T goal;
    Func<T> read;
    T start = default!;

    /// <param name="blend">Gives the value at a share of the way from a start to a goal. The share may leave the span from 0 to 1.</param>
    public ValueTween(Func<T> read, Action<T> write, T goal, float duration, Func<T, T, float, T> blend)
    {
        (this.read, this.write, this.goal, this.blend) = (read, write, goal, blend);
        Duration = MathF.Max(0, duration);
        EaseKind = EaseKind.OutQuad;
    }

    public override float Duration { get; }

    /// <summary>Starts from that value, which is written at once.</summary>
    public ValueTween<T> From(T value)
    {
        read = () => value;
        write(value);
        return this;
    }

    /// <summary>Starts a living tween over, delay and all, from the present value toward another goal. Allocates nothing.</summary>
    public void Redirect(T newGoal)
    {
        (start, goal) = (read(), newGoal);
        Restart();
    }

    private protected override void Begin() => start = read();

    private protected override void Apply(float share) => write(blend(start, goal, share));
}
