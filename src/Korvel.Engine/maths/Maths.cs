namespace Korvel.Engine;

/// <summary>The arithmetic of single numbers that the standard library lacks.</summary>
public static class Maths
{
    public const float ToRadians = MathF.PI / 180;
    public const float ToDegrees = 180 / MathF.PI;

    public static float Clamp01(float value) => Math.Clamp(value, 0, 1);

    /// <summary>Never leaves the span; <see cref="float.Lerp"/> does.</summary>
    public static float Lerp(float from, float to, float share) => from + (to - from) * Clamp01(share);

    /// <summary>Where the value lies in the span, from 0 to 1; 0 in an empty span.</summary>
    public static float InverseLerp(float from, float to, float value) => from == to ? 0 : Clamp01((value - from) / (to - from));

    /// <summary>Bends a share, from 0 to 1, so that it starts and ends gently.</summary>
    public static float Smooth(float share) => share * share * (3 - 2 * share);

    /// <summary>A share of a duration, some seconds later. Frames that add up to the duration reach 1, however they round.</summary>
    public static float Advance(float share, float seconds, float duration)
    {
        share = duration > 0 ? share + seconds / duration : 1;
        return share > 0.9999f ? MathF.Max(share, 1) : share;
    }

    /// <summary>Wraps into the span from 0 up to <paramref name="length"/>, negative values too.</summary>
    public static float Wrap(float value, float length) => value - MathF.Floor(value / length) * length;

    /// <summary>The shortest turn from one angle to another, in degrees.</summary>
    public static float AngleBetween(float from, float to) => Wrap(to - from + 180, 360) - 180;

    public static bool Near(float a, float b) => MathF.Abs(a - b) <= MathF.Max(1e-6f * MathF.Max(MathF.Abs(a), MathF.Abs(b)), 1e-9f);
}
