namespace Korvel.Engine;

/// <summary>Makes tweens, and plays them.</summary>
public sealed class Tweens : RuntimeSystem
{
    readonly List<Tween> tweens = [];

    public Tweens() => On(FramePhase.Tweens, Advance);

    /// <summary>How many tweens and chains are being played or kept.</summary>
    public static int Count => Runtime.Use<Tweens>().tweens.Count;

    public static ValueTween<float> To(Func<float> read, Action<float> write, float goal, float duration) =>
        new(read, write, goal, duration, static (from, to, share) => float.Lerp(from, to, share));

    public static ValueTween<Vector2> To(Func<Vector2> read, Action<Vector2> write, Vector2 goal, float duration) =>
        new(read, write, goal, duration, static (from, to, share) => Vector2.Lerp(from, to, share));

    public static ValueTween<Vector3> To(Func<Vector3> read, Action<Vector3> write, Vector3 goal, float duration) =>
        new(read, write, goal, duration, static (from, to, share) => Vector3.Lerp(from, to, share));

    public static ValueTween<Color> To(Func<Color> read, Action<Color> write, Color goal, float duration) =>
        new(read, write, goal, duration, Color.Lerp);

    public static ValueTween<Quaternion> To(Func<Quaternion> read, Action<Quaternion> write, Quaternion goal, float duration) =>
        new(read, write, goal, duration, Quaternion.Slerp);

    /// <summary>Tweens a number that is stored nowhere.</summary>
    public static ValueTween<float> Between(float from, float to, float duration, Action<float> write) =>
        To(() => from, write, to, duration);

    /// <summary>Calls back later, by default in real time.</summary>
    public static Tween Delay(float seconds, Action? callback, bool realTime = true) =>
        new Timer(seconds).RealTime(realTime).OnComplete(callback);

    public static TweenChain Chain() => new();

    /// <summary>Knocks a value away and lets it swing back to rest.</summary>
    /// <param name="swingRate">Swings in a second.</param>
    /// <param name="rebound">How far it swings to the other side, from not at all (0) to as far (1).</param>
    public static ValueTween<Vector3> Punch(
        Func<Vector3> read, Action<Vector3> write, Vector3 punch, float duration, int swingRate = 10, float rebound = 1) =>
        Wobble.Punch(punch, Swings(duration, swingRate), rebound).Play(read, write, duration);

    /// <summary>Throws a value about its rest.</summary>
    /// <param name="swingRate">Swings in a second.</param>
    /// <param name="scatter">How many degrees each swing may stray from straight back.</param>
    public static ValueTween<Vector3> Shake(
        Func<Vector3> read, Action<Vector3> write, Vector3 strength, float duration,
        int swingRate = 10, float scatter = 90, bool fadeOut = true) =>
        Wobble.Shake(strength, Swings(duration, swingRate), scatter, fadeOut).Play(read, write, duration);

    /// <summary>Ends every tween of that target that is not in a chain.</summary>
    public static void KillAll(IMortal target, bool complete = false)
    {
        var tweens = Runtime.Use<Tweens>().tweens;
        for (int i = 0, count = tweens.Count; i < count; i++)
        {
            var tween = tweens[i];
            if (tween.Target != target || tween.IsChained)
                continue;
            if (complete)
                tween.Complete();
            tween.Kill();
        }
    }

    internal void Add(Tween tween) => tweens.Add(tween);

    static int Swings(float duration, int swingRate) => Math.Max(2, (int)(duration * swingRate));

    void Advance()
    {
        for (int i = 0, count = tweens.Count; i < count; i++)
        {
            if (tweens[i] is { IsChained: false, IsPlaying: true } tween)
                tween.Advance(tween.UsesRealTime ? Clock.RealDelta : Clock.Delta);
        }
        tweens.RemoveAll(static tween => tween.IsChained || !tween.IsAlive);
    }

    sealed class Timer(float seconds) : Tween
    {
        public override float Duration { get; } = MathF.Max(0, seconds);

        private protected override void Apply(float share) { }
    }
}
