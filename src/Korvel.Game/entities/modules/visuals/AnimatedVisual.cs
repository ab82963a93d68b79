/*
 * Hands the movement speed to the model's animator, and keeps the value even when there is no
 * animator.
 */
namespace Korvel;

public class AnimatedVisual : VisualEM
{
    const string s_Speed = AnimationKeys.Speed;

    internal AnimationPlayer? m_animator = null;
    internal float m_speed;

    public AnimationPlayer? animator => m_animator;

    public void SyncAnimSpeed(float speed)
    {
        m_speed = speed;
        m_animator?.Set(s_Speed, speed);
    }
}
