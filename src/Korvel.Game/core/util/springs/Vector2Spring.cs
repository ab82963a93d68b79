/*
 * Moves a two-component value towards its target at each Update, by a cheap approximate step in
 * Vector2Spring and by the exact solution of SpringUtils in AdvancedVector2Spring.
 */
namespace Korvel;

public class Vector2Spring : BaseSpring<Vector2>
{
    public override void Update(float deltaTime) =>
        CalcDampedSimpleHarmonicMotionFast(ref m_value, ref m_vel, m_target, deltaTime, m_angularFreq, m_damp);

    public static void CalcDampedSimpleHarmonicMotionFast(
        ref Vector2 value, ref Vector2 velocity, Vector2 goal, float deltaTime, float angularFrequency, float dampingRatio)
    {
        // The velocity is updated first, and the position then moves by the new one. From rest, 10
        // short of the goal at frequency 0.1, it becomes 1.
        velocity += velocity * -dampingRatio - (value - goal) * angularFrequency;
        value += velocity * deltaTime;
    }
}

/// <summary>Follows the exact motion of a damped oscillator, at any frame rate.</summary>
public class AdvancedVector2Spring : Vector2Spring
{
    public SpringUtils.DampedSpringMotionParams motionParams;

    public override void Update(float deltaTime) =>
        SpringUtils.CalcDampedSimpleHarmonicMotion(
            ref m_value, ref m_vel, ref motionParams, m_target, deltaTime, m_angularFreq, m_damp);
}
