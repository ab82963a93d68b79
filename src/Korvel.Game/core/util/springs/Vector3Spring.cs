/*
 * Moves a three-component value towards its target at each Update, by a cheap approximate step in
 * Vector3Spring and by the exact solution of SpringUtils in AdvancedVector3Spring.
 */
namespace Korvel;

public class Vector3Spring : BaseSpring<Vector3>
{
    public override void Update(float deltaTime) =>
        CalcDampedSimpleHarmonicMotionFast(ref m_value, ref m_vel, m_target, deltaTime, m_angularFreq, m_damp);

    public static void CalcDampedSimpleHarmonicMotionFast(
        ref Vector3 value, ref Vector3 velocity, Vector3 goal, float deltaTime, float angularFrequency, float dampingRatio)
    {
        // Both terms read the old velocity and value, so the position must be moved afterwards.
        // Damping 0.25 takes a quarter off the old velocity.
        velocity += velocity * -dampingRatio - (value - goal) * angularFrequency;
        value += velocity * deltaTime;
    }
}

/// <summary>Follows the exact motion of a damped oscillator, at any frame rate.</summary>
public class AdvancedVector3Spring : Vector3Spring
{
    public SpringUtils.DampedSpringMotionParams motionParams;

    public override void Update(float deltaTime) =>
        SpringUtils.CalcDampedSimpleHarmonicMotion(
            ref m_value, ref m_vel, ref motionParams, m_target, deltaTime, m_angularFreq, m_damp);
}
