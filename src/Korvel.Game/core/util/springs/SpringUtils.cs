/*
 * Moves values towards an equilibrium as a damped spring would, using the closed-form solution, so
 * the size of the time step adds no integration error. CalcDampedSpringMotionParams turns time
 * step, frequency and damping into four coefficients, choosing the formula by damping ratio, and
 * UpdateDampedSpringMotion applies them to one scalar axis. The CalcDampedSimpleHarmonicMotion
 * overloads do both, reusing one set of coefficients for all axes of a vector. Nothing is kept
 * between calls: the caller owns position and velocity, which are changed in place.
 */
namespace Korvel;

/// <summary>The exact solution of the damped harmonic oscillator for one time step.</summary>
public static class SpringUtils
{
    /// <summary>
    /// Both the lowest frequency that counts as a spring and the half-width of the band around
    /// damping 1 that is treated as critical.
    /// </summary>
    const float Epsilon = 0.0001f;

    /// <summary>What the old position and the old velocity each contribute to the new ones.</summary>
    public readonly record struct DampedSpringMotionParams(
        float m_posPosCoef, float m_posVelCoef, float m_velPosCoef, float m_velVelCoef);

    public static void CalcDampedSpringMotionParams(
        out DampedSpringMotionParams motion, float deltaTime, float angularFrequency, float dampingRatio) =>
        motion = CalcDampedSpringMotionParams(deltaTime, angularFrequency, dampingRatio);

    public static DampedSpringMotionParams CalcDampedSpringMotionParams(float deltaTime, float angularFrequency, float dampingRatio)
    {
        // Without a noticeable frequency these coefficients leave position and velocity exactly as
        // they were; the position does not even drift with the velocity.
        if (angularFrequency < Epsilon)
            return new(1, 0, 0, 1);

        // Damping 2 goes to the first case, 0.5 to the second and 1 to the last. The band around 1
        // keeps the first two away from a square root near zero, by which they divide. Negative
        // damping is raised to 0, so the swing keeps its size instead of growing.
        return dampingRatio switch
        {
            > 1 + Epsilon => OverDamped(deltaTime, angularFrequency, dampingRatio),
            < 1 - Epsilon => UnderDamped(deltaTime, angularFrequency, MathF.Max(dampingRatio, 0)),
            _ => CriticallyDamped(deltaTime, angularFrequency),
        };
    }

    public static void UpdateDampedSpringMotion(
        ref float position, ref float velocity, float equilibrium, in DampedSpringMotionParams motion)
    {
        // Taken before the position is overwritten, because the velocity below also needs the old
        // distance. The position comes first for the same reason: it needs the old velocity.
        var stretch = position - equilibrium;
        position = stretch * motion.m_posPosCoef + velocity * motion.m_posVelCoef + equilibrium;
        velocity = stretch * motion.m_velPosCoef + velocity * motion.m_velVelCoef;
    }

    public static void CalcDampedSimpleHarmonicMotion(
        ref float position, ref float velocity, float equilibrium, float deltaTime, float angularFrequency, float dampingRatio)
    {
        DampedSpringMotionParams motion = default;
        CalcDampedSimpleHarmonicMotion(ref position, ref velocity, ref motion, equilibrium, deltaTime, angularFrequency, dampingRatio);
    }

    /// <summary>
    /// The incoming motion is not read. It is overwritten with the coefficients of this step, which
    /// the caller can inspect afterwards.
    /// </summary>
    public static void CalcDampedSimpleHarmonicMotion(
        ref float position, ref float velocity, ref DampedSpringMotionParams motion,
        float equilibrium, float deltaTime, float angularFrequency, float dampingRatio)
    {
        motion = CalcDampedSpringMotionParams(deltaTime, angularFrequency, dampingRatio);
        UpdateDampedSpringMotion(ref position, ref velocity, equilibrium, motion);
    }

    public static void CalcDampedSimpleHarmonicMotion(
        ref Vector2 position, ref Vector2 velocity, Vector2 equilibrium, float deltaTime, float angularFrequency, float dampingRatio)
    {
        DampedSpringMotionParams motion = default;
        CalcDampedSimpleHarmonicMotion(ref position, ref velocity, ref motion, equilibrium, deltaTime, angularFrequency, dampingRatio);
    }

    public static void CalcDampedSimpleHarmonicMotion(
        ref Vector2 position, ref Vector2 velocity, ref DampedSpringMotionParams motion,
        Vector2 equilibrium, float deltaTime, float angularFrequency, float dampingRatio)
    {
        // The coefficients do not depend on position or velocity, so the exponentials and roots
        // are computed once and the axes then move independently.
        motion = CalcDampedSpringMotionParams(deltaTime, angularFrequency, dampingRatio);
        UpdateDampedSpringMotion(ref position.X, ref velocity.X, equilibrium.X, motion);
        UpdateDampedSpringMotion(ref position.Y, ref velocity.Y, equilibrium.Y, motion);
    }

    public static void CalcDampedSimpleHarmonicMotion(
        ref Vector3 position, ref Vector3 velocity, Vector3 equilibrium, float deltaTime, float angularFrequency, float dampingRatio)
    {
        DampedSpringMotionParams motion = default;
        CalcDampedSimpleHarmonicMotion(ref position, ref velocity, ref motion, equilibrium, deltaTime, angularFrequency, dampingRatio);
    }

    public static void CalcDampedSimpleHarmonicMotion(
        ref Vector3 position, ref Vector3 velocity, ref DampedSpringMotionParams motion,
        Vector3 equilibrium, float deltaTime, float angularFrequency, float dampingRatio)
    {
        motion = CalcDampedSpringMotionParams(deltaTime, angularFrequency, dampingRatio);
        UpdateDampedSpringMotion(ref position.X, ref velocity.X, equilibrium.X, motion);
        UpdateDampedSpringMotion(ref position.Y, ref velocity.Y, equilibrium.Y, motion);
        UpdateDampedSpringMotion(ref position.Z, ref velocity.Z, equilibrium.Z, motion);
    }

    public static void CalcDampedSimpleHarmonicMotion(
        ref Vector4 position, ref Vector4 velocity, Vector4 equilibrium, float deltaTime, float angularFrequency, float dampingRatio)
    {
        DampedSpringMotionParams motion = default;
        CalcDampedSimpleHarmonicMotion(ref position, ref velocity, ref motion, equilibrium, deltaTime, angularFrequency, dampingRatio);
    }

    public static void CalcDampedSimpleHarmonicMotion(
        ref Vector4 position, ref Vector4 velocity, ref DampedSpringMotionParams motion,
        Vector4 equilibrium, float deltaTime, float angularFrequency, float dampingRatio)
    {
        motion = CalcDampedSpringMotionParams(deltaTime, angularFrequency, dampingRatio);
        UpdateDampedSpringMotion(ref position.X, ref velocity.X, equilibrium.X, motion);
        UpdateDampedSpringMotion(ref position.Y, ref velocity.Y, equilibrium.Y, motion);
        UpdateDampedSpringMotion(ref position.Z, ref velocity.Z, equilibrium.Z, motion);
        UpdateDampedSpringMotion(ref position.W, ref velocity.W, equilibrium.W, motion);
    }

    /// <summary>
    /// Needs zeta above 1, so that zb is not zero. The motion is a sum of two decays without
    /// oscillation, at the rates z1 and z2: omega 1 and zeta 1.25 give zb 0.75, z1 -2 and z2 -0.5.
    /// </summary>
    static DampedSpringMotionParams OverDamped(float dt, float omega, float zeta)
    {
        var zb = omega * MathF.Sqrt(zeta * zeta - 1);
        var z1 = -omega * zeta - zb;
        var z2 = -omega * zeta + zb;
        var e2 = MathF.Exp(z2 * dt);
        var a = MathF.Exp(z1 * dt) / (2 * zb);
        var b = e2 / (2 * zb);
        return new(a * z2 - z2 * b + e2, b - a, (z1 * a - z2 * b + e2) * z2, z2 * b - z1 * a);
    }

    /// <summary>
    /// Needs zeta from 0 to below 1, so that alpha is not zero. The motion swings at alpha, slower
    /// than omega, inside a shrinking envelope: omega 10 and zeta 0.6 give alpha 8.
    /// </summary>
    static DampedSpringMotionParams UnderDamped(float dt, float omega, float zeta)
    {
        var alpha = omega * MathF.Sqrt(1 - zeta * zeta);
        var decay = MathF.Exp(-omega * zeta * dt);
        var (sin, cos) = MathF.SinCos(alpha * dt);
        var k = decay * omega * zeta * sin / alpha;
        return new(decay * cos + k, decay * sin / alpha, -decay * sin * alpha - omega * zeta * k, decay * cos - k);
    }

    /// <summary>
    /// Here both decay rates are equal, so a term in dt replaces the division by their difference.
    /// With omega 2 and dt 0.5, decay and f are both about 0.368, and a spring released from rest
    /// keeps about 0.736 of its stretch.
    /// </summary>
    static DampedSpringMotionParams CriticallyDamped(float dt, float omega)
    {
        var decay = MathF.Exp(-omega * dt);
        var t = dt * decay;
        var f = omega * t;
        return new(f + decay, t, -omega * f, decay - f);
    }
}
