namespace Korvel.Engine;

/// <summary>Sets a tween up. Callbacks add to those already there.</summary>
public static class TweenSettings
{
    extension<T>(T tween) where T : Tween
    {
        public T Ease(EaseKind ease, float overshoot = Easing.UsualOvershoot)
        {
            (tween.EaseKind, tween.Overshoot, tween.Curve) = (ease, overshoot, null);
            return tween;
        }

        /// <summary>Eases along a curve drawn over the times 0 to 1.</summary>
        public T Ease(Curve curve)
        {
            tween.Curve = curve;
            return tween;
        }

        /// <summary>Waits first; the start value is read when the wait ends.</summary>
        public T After(float delay)
        {
            tween.Delay = MathF.Max(0, delay);
            return tween;
        }

        /// <summary>Runs whatever the time scale.</summary>
        public T RealTime(bool real = true)
        {
            tween.UsesRealTime = real;
            return tween;
        }

        /// <param name="rounds">How often it plays in all, or <see cref="Tween.Forever"/>.</param>
        public T Loop(int rounds, LoopKind kind = LoopKind.Restart)
        {
            (tween.Rounds, tween.LoopKind) = (rounds < 0 ? Tween.Forever : Math.Max(1, rounds), kind);
            return tween;
        }

        /// <summary>The tween dies silently with the target, and is found by <see cref="Tweens.KillAll"/>.</summary>
        public T For(IMortal target)
        {
            tween.Target = target;
            return tween;
        }

        /// <summary>Pauses at its end instead of dying, so that it can be restarted or sought until it is killed.</summary>
        public T KeepAtEnd()
        {
            tween.IsKeptAtEnd = true;
            return tween;
        }

        public T OnStart(Action? callback)
        {
            tween.Started += callback;
            return tween;
        }

        public T OnRoundEnd(Action? callback)
        {
            tween.RoundEnded += callback;
            return tween;
        }

        public T OnComplete(Action? callback)
        {
            tween.Completed += callback;
            return tween;
        }

        /// <summary>Called when the tween is killed or has completed, but not when it dies with its target.</summary>
        public T OnKill(Action? callback)
        {
            tween.Killed += callback;
            return tween;
        }
    }
}
