namespace Korvel.Engine;

public static class Vectors
{
    const float Tiny = 1e-5f;

    /// <summary>Of length 1, or zero when there is no direction to keep.</summary>
    public static Vector3 Normalized(this Vector3 vector) => vector.Length() is > Tiny and var length ? vector / length : Vector3.Zero;

    /// <inheritdoc cref="Normalized(Vector3)"/>
    public static Vector2 Normalized(this Vector2 vector) => vector.Length() is > Tiny and var length ? vector / length : Vector2.Zero;

    public static Vector2 Limited(this Vector2 vector, float maxLength) =>
        vector.LengthSquared() > maxLength * maxLength ? vector.Normalized() * maxLength : vector;

    /// <summary>Without its height.</summary>
    public static Vector3 Flat(this Vector3 vector) => new(vector.X, 0, vector.Z);

    public static Vector2 XY(this Vector3 vector) => new(vector.X, vector.Y);

    /// <summary>As seen on a map.</summary>
    public static Vector2 XZ(this Vector3 vector) => new(vector.X, vector.Z);

    /// <summary>A map's point in the world.</summary>
    public static Vector3 OnGround(this Vector2 point, float height = 0) => new(point.X, height, point.Y);

    public static Vector3 MoveToward(this Vector3 point, Vector3 goal, float maxStep) =>
        Vector3.DistanceSquared(point, goal) <= maxStep * maxStep ? goal : point + (goal - point).Normalized() * maxStep;

    /// <summary>In degrees, from 0 to 180; 0 when either has no direction.</summary>
    public static float Angle(Vector3 from, Vector3 to) =>
        MathF.Atan2(Vector3.Cross(from, to).Length(), Vector3.Dot(from, to)) * Maths.ToDegrees;

    /// <summary>One step of a critically damped spring that gets most of the way in <paramref name="smoothTime"/>.</summary>
    public static Vector3 Glide(Vector3 value, Vector3 goal, ref Vector3 velocity, float smoothTime, float delta)
    {
        var stiffness = 2 / MathF.Max(smoothTime, 1e-4f);
        var decay = MathF.Exp(-stiffness * delta);
        var offset = value - goal;
        var push = (velocity + stiffness * offset) * delta;
        velocity = (velocity - stiffness * push) * decay;
        return goal + (offset + push) * decay;
    }
}
