namespace Korvel.Engine;

/// <summary>A wobble: how far it moves and turns a camera along the camera's own axes, and how often in a second.</summary>
public sealed record NoiseProfile(Vector3 Movement, Vector3 Degrees, float Frequency);

/// <summary>Shakes the view of the virtual camera beside it, leaving the camera's object where it is.</summary>
public sealed class CameraNoise : Component
{
    double phase;

    public NoiseProfile? Profile { get; set; }

    /// <summary>Scales the profile's movement and turning.</summary>
    public float Strength { get; set; }

    /// <summary>Scales the profile's frequency.</summary>
    public float Speed { get; set; } = 1;

    internal CameraShot Disturb(CameraShot shot, float seconds)
    {
        if (Profile is null || Strength == 0 || !Enabled)
            return shot;

        phase += seconds * Speed * Profile.Frequency * Math.Tau;
        var movement = new Vector3(Wave(0), Wave(1), Wave(2)) * Profile.Movement * Strength;
        var degrees = new Vector3(Wave(3), Wave(4), Wave(5)) * Profile.Degrees * Strength;
        return shot with
        {
            Position = shot.Position + Vector3.Transform(movement, shot.Rotation),
            Rotation = shot.Rotation * Rotations.Euler(degrees),
        };
    }

    /// <summary>Two sines of unrelated periods: smooth, never repeating, and different on every channel.</summary>
    float Wave(int channel) =>
        (float)(0.65 * Math.Sin(phase * (0.8 + 0.093 * channel) + 2.4 * channel) + 0.35 * Math.Sin(phase * (1.618 - 0.071 * channel)));
}
