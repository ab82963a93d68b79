namespace Korvel.Engine;

/// <summary>After <see cref="Linear"/>, each family comes in the order in, out, in-out.</summary>
public enum EaseKind
{
    Linear,
    InSine, OutSine, InOutSine,
    InQuad, OutQuad, InOutQuad,
    InCubic, OutCubic, InOutCubic,
    InQuart, OutQuart, InOutQuart,
    InQuint, OutQuint, InOutQuint,
    InExpo, OutExpo, InOutExpo,
    InCirc, OutCirc, InOutCirc,
    InElastic, OutElastic, InOutElastic,
    InBack, OutBack, InOutBack,
    InBounce, OutBounce, InOutBounce,
}

public static class Easing
{
    /// <summary>Makes the back eases swing a tenth beyond their end.</summary>
    public const float UsualOvershoot = 1.70158f;

    /// <summary>The share of the way covered at that share of the time: exactly 0 at the start and 1 at the end.</summary>
    public static float Evaluate(this EaseKind ease, float time, float overshoot = UsualOvershoot)
    {
        if (time <= 0 || time >= 1 || ease == EaseKind.Linear)
            return Maths.Clamp01(time);

        var direction = (ease - EaseKind.InSine) % 3;
        var family = ease - direction;
        return direction switch
        {
            0 => In(family, time, overshoot),
            1 => 1 - In(family, 1 - time, overshoot),
            _ when time < 0.5f => In(family, 2 * time, overshoot) / 2,
            _ => 1 - In(family, 2 - 2 * time, overshoot) / 2,
        };
    }

    static float In(EaseKind family, float t, float overshoot) => family switch
    {
        EaseKind.InSine => 1 - MathF.Cos(t * MathF.PI / 2),
        EaseKind.InQuad => t * t,
        EaseKind.InCubic => t * t * t,
        EaseKind.InQuart => t * t * t * t,
        EaseKind.InQuint => t * t * t * t * t,
        EaseKind.InExpo => MathF.Pow(2, 10 * (t - 1)),
        EaseKind.InCirc => 1 - MathF.Sqrt(1 - t * t),
        EaseKind.InElastic => MathF.Pow(2, 10 * (t - 1)) * MathF.Cos((t - 1) * MathF.Tau / 0.3f),
        EaseKind.InBack => t * t * ((overshoot + 1) * t - overshoot),
        _ => 1 - Bounce(1 - t),
    };

    // A drop and three rebounds, each a quarter as high as the one before.
    static float Bounce(float t)
    {
        var time = t * 2.75f;
        var (apex, height) = time switch
        {
            < 1 => (0f, 1f),
            < 2 => (1.5f, 1 / 4f),
            < 2.5f => (2.25f, 1 / 16f),
            _ => (2.625f, 1 / 64f),
        };
        return 1 - height + (time - apex) * (time - apex);
    }
}
