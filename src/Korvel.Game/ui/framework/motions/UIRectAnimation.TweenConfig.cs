/*
 * Holds the settings of one motion and the presets from which UIRectAnimation fills its configs.
 * Each read of a preset builds a new object, so changing one element's settings, including the
 * enable flag that its channel writes, leaves other elements alone.
 */
namespace Korvel.UI;

public partial class UIRectAnimation
{
    public sealed class TweenConfig
    {
        public bool isLoopTween;

        /// <summary>Whether a loop is wanted.</summary>
        public bool enable;

        /// <summary>Whether a loop punches. The kind of a one-shot is fixed.</summary>
        public bool isPunchTween = true;

        /// <summary>
        /// Chooses offSetValue, relative to the rest value, over targetValue, which a glide takes
        /// as an absolute destination.
        /// </summary>
        public bool useOffsetForDestination;
        public Vector3 offSetValue = Vector3.One;
        public Vector3 targetValue = Vector3.One;
        public float duration = 0.8f;
        public bool useEaseCurve;
        /// <summary>
        /// The ease and the curve shape glides only, as vibrato and elasticity shape punches only.
        /// </summary>
        public EaseKind ease = EaseKind.InOutQuad;
        public Curve? curve;
        public int vibrato = 5;
        public float elasticity = 0.8f;
        public LoopKind loopType = LoopKind.BackAndForth;

        /// <summary>How often the motion plays within one cycle.</summary>
        public int loopCount = 1;

        /// <summary>
        /// Seconds of rest after each cycle of a loop; one-shots do not use it.
        /// </summary>
        public float loopIntervalDuration = 1.5f;
        public bool ignoreTimeScale = true;

        public TweenConfig() { }

        /// <summary>Copies the motion, but neither <see cref="enable"/> nor <see cref="ignoreTimeScale"/>.</summary>
        public TweenConfig(TweenConfig other)
        {
            (isLoopTween, isPunchTween, useOffsetForDestination) =
                (other.isLoopTween, other.isPunchTween, other.useOffsetForDestination);
            (offSetValue, targetValue, duration) = (other.offSetValue, other.targetValue, other.duration);
            (useEaseCurve, ease, curve, vibrato, elasticity) =
                (other.useEaseCurve, other.ease, other.curve, other.vibrato, other.elasticity);
            (loopType, loopCount, loopIntervalDuration) = (other.loopType, other.loopCount, other.loopIntervalDuration);
        }

        public static TweenConfig LoopTween => new() { isLoopTween = true };
        public static TweenConfig OneShotTween => new();

        /// <summary>
        /// The copying constructor leaves enable false, so a preset loop stays still until it is
        /// switched on.
        /// </summary>
        public static TweenConfig PunchScaleLoop => new(By(0.25f, 0.25f, 0.25f)) { isLoopTween = true };
        /// <summary>
        /// Four legs of 0.18 s make 0.72 s of motion, followed by the default pause of 1.5 s.
        /// </summary>
        public static TweenConfig PosLoop => new(PosOS) { isLoopTween = true };
        public static TweenConfig RotLoop => new(PunchRotOS) { isLoopTween = true };

        public static TweenConfig PunchScaleOS => new(By(0.3f, 0.3f, 0.3f)) { duration = 0.6f, vibrato = 8, elasticity = 0.7f };
        public static TweenConfig PunchPosOS => new(By(50, 0, 0)) { vibrato = 9 };
        public static TweenConfig PunchRotOS => new(By(0, 0, 20)) { elasticity = 1 };

        /// <summary>
        /// Two legs back and forth grow the element to 1.4 and return it, in 1.4 s altogether. The
        /// target is absolute, so an element resting at scale 2 would shrink instead.
        /// </summary>
        public static TweenConfig ScaleOS =>
            new() { isPunchTween = false, targetValue = new Vector3(1.4f), loopCount = 2, duration = 0.7f, ease = EaseKind.OutQuint };

        /// <summary>
        /// An even loopCount matters here: up 60, down, up, down ends at the rest position, while
        /// an odd one would end 60 away and jump back on restore.
        /// </summary>
        public static TweenConfig PosOS =>
            new(By(0, 60, 0)) { isPunchTween = false, loopCount = 4, duration = 0.18f, ease = EaseKind.OutQuad };
        /// <summary>
        /// A full turn, which works because one-shots skip ShortestWayTo; that would reduce -360
        /// degrees to no movement.
        /// </summary>
        public static TweenConfig RotOS => new(By(0, 0, -360)) { isPunchTween = false, ease = EaseKind.OutQuart };

        static TweenConfig By(float x, float y, float z) =>
            new() { useOffsetForDestination = true, offSetValue = new Vector3(x, y, z) };
    }
}
