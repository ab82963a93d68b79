/*
 * Holds what the kinds of movement share: the input, the permission to move and a knockback that
 * fades frame by frame. Input is accepted only while movement is allowed, and AllowMovement(false)
 * clears what is stored, so no old input is left when it is allowed again. Derived classes turn
 * this state into motion.
 */
namespace Korvel;

public abstract class AMovementEM : EntityComponent
{
    /// <summary>A squared speed, or length of input, at or below which nothing counts as moving.</summary>
    protected const float StillSquared = 0.01f;

    /// <summary>A squared length below which a vector has no direction.</summary>
    protected const float ZeroSquared = 1e-10f;

    const float KnockbackSmoothTime = 0.1f;

    protected Vector3 m_input;
    protected bool m_allowedToMove = true;
    protected Vector3 m_knockbackVel;
    bool m_hasKnockback;
    Vector3 m_knockbackDampVel;

    public Vector3 input => m_input;
    public bool allowedToMove => m_allowedToMove;

    public virtual void SetInput(Vector3 input)
    {
        if (m_allowedToMove)
            m_input = input;
    }

    public virtual Vector3 GetVelocity() => Vector3.Zero;

    public virtual bool HasKnockback() => m_allowedToMove && m_hasKnockback;

    public virtual float GetMaxSpeed() => 0;

    public virtual bool IsMoving() => m_allowedToMove && m_input.LengthSquared() > StillSquared;

    public virtual void AllowMovement(bool allow)
    {
        m_allowedToMove = allow;
        if (!allow)
            m_input = Vector3.Zero;
    }

    public virtual void ApplyKnockback(Vector3 velocity) => m_knockbackVel = velocity;

    protected override void AttachComponent() => linkedEntity.AttachModule(this);

    protected override void OnFrame()
    {
        // A knockback speed of 0.1 or less (0.01 squared) is cut to exactly zero, which ends the
        // glide. HasKnockback notices a new knockback only once this line has run.
        m_hasKnockback = m_knockbackVel.LengthSquared() > StillSquared;
        m_knockbackVel = m_hasKnockback
            ? Vectors.Glide(m_knockbackVel, Vector3.Zero, ref m_knockbackDampVel, KnockbackSmoothTime, Clock.Delta)
            : Vector3.Zero;
    }
}
