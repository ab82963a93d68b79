namespace Korvel.Content;

/// <summary>Shapes in time for the functions that clips are made from. Progress runs from 0 to 1.</summary>
public static class Rhythm
{
    /// <summary>One full swing between -1 and 1, starting at 0; <paramref name="lag"/> is a share of the swing.</summary>
    public static float Sway(float progress, float lag = 0) => float.SinPi(2 * (progress - lag));

    /// <summary>From 0 up to 1 and back, along an arch.</summary>
    public static float Arch(float progress) => float.SinPi(Math.Clamp(progress, 0, 1));

    /// <summary>A jolt: 1 almost at once, then slowly back to 0.</summary>
    public static float Jolt(float progress) => Through(progress, (0, 0), (0.15f, 1), (1, 0));

    /// <summary>Eases from key to key.</summary>
    public static float Through(float progress, params ReadOnlySpan<(float At, float Value)> keys)
    {
        for (var i = 1; i < keys.Length; i++)
        {
            if (progress > keys[i].At)
                continue;
            var t = Math.Max(0, (progress - keys[i - 1].At) / (keys[i].At - keys[i - 1].At));
            return float.Lerp(keys[i - 1].Value, keys[i].Value, Maths.Smooth(t));
        }
        return keys[^1].Value;
    }
}
