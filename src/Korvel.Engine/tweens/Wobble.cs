namespace Korvel.Engine;

/// <summary>A row of offsets that a value swings through, from rest and back to it.</summary>
sealed class Wobble(Vector3[] offsets, bool slowsDown)
{
    public static Wobble Punch(Vector3 punch, int swings, float rebound)
    {
        var offsets = new Vector3[swings + 1];
        for (var i = 0; i < swings - 1; i++)
            offsets[i + 1] = punch * (1 - (float)i / swings) * (i % 2 == 0 ? 1 : -Maths.Clamp01(rebound));
        return new Wobble(offsets, slowsDown: true);
    }

    public static Wobble Shake(Vector3 strength, int swings, float scatter, bool fadeOut)
    {
        var offsets = new Vector3[swings + 1];
        var direction = Chance.OnSphere;
        for (var i = 0; i < swings - 1; i++)
        {
            offsets[i + 1] = direction * strength * (fadeOut ? 1 - (float)i / swings : 1);
            direction = Rotations.About(Chance.OnSphere, Chance.Range(-scatter, scatter)).Turn(-direction);
        }
        return new Wobble(offsets, slowsDown: fadeOut);
    }

    public ValueTween<Vector3> Play(Func<Vector3> read, Action<Vector3> write, float duration) =>
        new ValueTween<Vector3>(read, write, default, duration, (rest, _, share) => rest + OffsetAt(share)).Ease(EaseKind.Linear);

    Vector3 OffsetAt(float share)
    {
        var swings = offsets.Length - 1;
        var time = Maths.Clamp01(share);

        // When slowing down, swing n takes n times as long as the first: this inverts the sum of those lengths.
        var place = slowsDown ? (MathF.Sqrt(1 + 4 * time * swings * (swings + 1)) - 1) / 2 : time * swings;
        var swing = Math.Min((int)place, swings - 1);
        return Vector3.Lerp(offsets[swing], offsets[swing + 1], EaseKind.OutSine.Evaluate(place - swing));
    }
}
