/*
 * Moves a value toward its goal in one velocity step and one position step per update. Update
 * passes the spring's own fields by reference; the static method can drive values kept elsewhere.
 */
namespace Korvel;

/// <summary>The plain spring: a cheap step whose motion depends on the frame rate.</summary>
public class GenericSpring<T> : BaseSpring<T>
    where T : struct, IAdditionOperators<T, T, T>, ISubtractionOperators<T, T, T>, IMultiplyOperators<T, float, T>
{
    public override void Update(float deltaTime) =>
        CalcDampedSimpleHarmonicMotionFast(ref m_value, ref m_vel, m_target, deltaTime, m_angularFreq, m_damp);

    public static void CalcDampedSimpleHarmonicMotionFast(
        ref T value, ref T velocity, T goal, float deltaTime, float angularFrequency, float dampingRatio)
    {
        // Pull and damping apply once per call, whatever deltaTime is; only the movement is scaled
        // by it. From rest at 0 with goal 10 and frequency 2, velocity becomes 20, and a step of
        // 0.1 moves the value to 2.
        velocity += velocity * -dampingRatio - (value - goal) * angularFrequency;
        value += velocity * deltaTime;
    }
}
