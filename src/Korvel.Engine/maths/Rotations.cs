namespace Korvel.Engine;

/// <summary>Rotations in degrees. In a product <c>a * b</c>, b is applied first.</summary>
public static class Rotations
{
    /// <summary>Applied z, then x, then y. A positive y turns forward toward right, a positive x turns it down.</summary>
    public static Quaternion Euler(float x, float y, float z) =>
        Quaternion.CreateFromYawPitchRoll(y * Maths.ToRadians, x * Maths.ToRadians, z * Maths.ToRadians);

    /// <inheritdoc cref="Euler(float, float, float)"/>
    public static Quaternion Euler(Vector3 angles) => Euler(angles.X, angles.Y, angles.Z);

    public static Quaternion About(Vector3 axis, float degrees) =>
        Quaternion.CreateFromAxisAngle(axis.Normalized(), degrees * Maths.ToRadians);

    /// <summary>Points forward along the direction with no roll; no turn at all for a zero direction.</summary>
    public static Quaternion LookAlong(Vector3 direction) =>
        Quaternion.CreateFromYawPitchRoll(MathF.Atan2(direction.X, direction.Z), MathF.Atan2(-direction.Y, direction.XZ().Length()), 0);

    /// <summary>Points forward along the direction, rolled so that up leans toward <paramref name="up"/>.</summary>
    public static Quaternion LookAlong(Vector3 direction, Vector3 up)
    {
        var level = LookAlong(direction);
        var leaning = Quaternion.Conjugate(level).Turn(up);
        return level * Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.Atan2(-leaning.X, leaning.Y));
    }

    public static Vector3 Turn(this Quaternion rotation, Vector3 vector) => Vector3.Transform(vector, rotation);

    /// <summary>The angles that <see cref="Euler(Vector3)"/> takes, each from -180 to 180.</summary>
    public static Vector3 ToEuler(this Quaternion rotation)
    {
        var m = Matrix4x4.CreateFromQuaternion(rotation);
        var level = MathF.Sqrt(m.M31 * m.M31 + m.M33 * m.M33);
        var pitch = MathF.Atan2(-m.M32, level);
        var radians = level > 1e-4f
            ? new Vector3(pitch, MathF.Atan2(m.M31, m.M33), MathF.Atan2(m.M12, m.M22))
            : new Vector3(pitch, MathF.Atan2(-m.M13, m.M11), 0);
        return radians * Maths.ToDegrees;
    }

    /// <summary>In degrees, from 0 to 180.</summary>
    public static float Angle(Quaternion from, Quaternion to)
    {
        var turn = Quaternion.Conjugate(from) * to;
        return 2 * MathF.Atan2(new Vector3(turn.X, turn.Y, turn.Z).Length(), MathF.Abs(turn.W)) * Maths.ToDegrees;
    }

    public static Quaternion TurnToward(this Quaternion rotation, Quaternion goal, float maxDegrees) =>
        Angle(rotation, goal) is var angle && angle <= maxDegrees ? goal : Quaternion.Slerp(rotation, goal, maxDegrees / angle);
}
