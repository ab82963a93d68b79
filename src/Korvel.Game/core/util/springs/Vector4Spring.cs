/*
 * Moves a four-component value towards its target at each Update, by a cheap approximate step in
 * Vector4Spring and by the exact solution of SpringUtils in AdvancedVector4Spring.
 */
namespace Korvel;

public class Vector4Spring : BaseSpring<Vector4>
{
    public override void Update(float deltaTime) =>
        CalcDampedSimpleHarmonicMotionFast(ref m_value, ref m_vel, m_target, deltaTime, m_angularFreq, m_damp);

    public static void CalcDampedSimpleHarmonicMotionFast(
        ref Vector4 value, ref Vector4 velocity, Vector4 goal, float deltaTime, float angularFrequency, float dampingRatio)
    {
        velocity += velocity * -dampingRatio - (value - goal) * angularFrequency;
        value += velocity * deltaTime;
    }
}

/// <summary>Follows the exact motion of a damped oscillator, at any frame rate.</summary>
public class AdvancedVector4Spring : Vector4Spring
{
    /// <summary>
    /// Rewritten by each Update before it is used, so it shows the coefficients of the last step
    /// and cannot be used to set them.
    /// </summary>
    public SpringUtils.DampedSpringMotionParams motionParams;

    public override void Update(float deltaTime) =>
        SpringUtils.CalcDampedSimpleHarmonicMotion(
            ref m_value, ref m_vel, ref motionParams, m_target, deltaTime, m_angularFreq, m_damp);
}
