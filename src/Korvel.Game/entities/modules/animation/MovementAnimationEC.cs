/*
 * Turns velocity into forward and sideways shares of the top speed, smooths them and hands them to
 * the animator. The update runs from either the physics step or the end of the frame, as
 * m_executeInFixedUpdate chooses. The smoothed forward share is kept between updates, and OnStep
 * reads it to decide whether a footstep is strong enough to show and sound.
 */
namespace Korvel;

/// <summary>Feeds the walk blend from the entity's velocity, and plays its footsteps.</summary>
public class MovementAnimationEC : EntityComponent
{
    /// <summary>The step for which the smoothing factors are tuned.</summary>
    const float ReferenceStep = 1 / 60f;

    internal AnimationPlayer? m_animator;
    internal AMovementEM m_entityMovement = null!;
    public bool manageMovingAnimations = true;
    internal bool m_executeInFixedUpdate = true;
    internal float m_movingForwardAnimationLerp = 0.8f;
    internal float m_movingBackwardAnimationLerp = 0.2f;
    internal float m_movingSideAnimationLerp = 0.2f;
    public bool playStepEffect = true;
    internal ParticleEmitter? m_particleOnStep = null;
    internal float m_minimumStepEffectInterval = 0;
    internal float m_minimumStepEffectSpeedPercent = 0.5f;

    float m_prevForwardSpeed;
    float m_prevSideSpeed;
    float m_lastStepEffectTime;

    public AnimationPlayer? animator { get => m_animator; set => m_animator = value; }

    public virtual void OnStep()
    {
        // The smoothed forward share is signed, so walking backwards stays below a positive
        // threshold and gives no effect.
        if (!playStepEffect || m_particleOnStep is null || m_prevForwardSpeed < m_minimumStepEffectSpeedPercent)
            return;
        if (Clock.Time - m_lastStepEffectTime < m_minimumStepEffectInterval)
            return;

        m_lastStepEffectTime = Clock.Time;
        m_particleOnStep.Play();
        SoundManager.Instance.PlaySound(SoundKeys.Sfx.Footstep, 1, 1);
    }

    /// <summary>Unlike the other controllers, this one is linked to its entity by hand.</summary>
    protected override void Reset()
    {
        m_animator = Owner.GetInChildren<AnimationPlayer>();
        m_entityMovement = Require<AMovementEM>();
    }

    protected override void AttachComponent() => linkedEntity.AttachController(this);

    protected override void OnPhysicsStep()
    {
        // This test and its opposite in OnAfterFrame let just one of the two callbacks advance the
        // smoothing, which would otherwise run twice as often.
        if (m_executeInFixedUpdate)
            UpdateWalkBlend(Clock.PhysicsStep);
    }

    protected override void OnAfterFrame()
    {
        if (!m_executeInFixedUpdate)
            UpdateWalkBlend(Clock.Delta);
    }

    void UpdateWalkBlend(float elapsed)
    {
        if (!manageMovingAnimations || !m_animator.Exists())
            return;

        var maxSpeed = m_entityMovement.GetMaxSpeed();
        // The conjugate of a unit rotation is its inverse, so this brings the world velocity into
        // the model's own axes, with Z forward and X sideways.
        var local = Quaternion.Conjugate(m_animator.Transform.Rotation).Turn(m_entityMovement.GetVelocity().Flat());
        // At 2.5 forward with a top speed of 5, share.Z is 0.5. A top speed of zero gives no
        // movement instead of a division by zero.
        var share = maxSpeed > 0 ? local / maxSpeed : Vector3.Zero;
        // An update of 1/30 s counts as two steps, so a factor of 0.2 becomes 0.4.
        var steps = elapsed / ReferenceStep;

        var forwardLerp = share.Z > m_movingForwardAnimationLerp ? m_movingForwardAnimationLerp : m_movingBackwardAnimationLerp;
        m_prevForwardSpeed = Maths.Lerp(m_prevForwardSpeed, share.Z, forwardLerp * steps);
        m_prevSideSpeed = Maths.Lerp(m_prevSideSpeed, share.X, m_movingSideAnimationLerp * steps);
        m_animator.Set(AnimationKeys.ForwardMovementSpeed, m_prevForwardSpeed);
        m_animator.Set(AnimationKeys.SideMovementSpeed, m_prevSideSpeed);
    }
}
