/*
 * Picks in each physics step what the entity turns toward: nothing during an ignored knockback,
 * else the target, else its velocity or input; the inherited LookDirection does the smooth
 * turning.
 */
namespace Korvel;

/// <summary>Faces the target or, without one, the way the entity is going.</summary>
public class ForwardMoverEM : ForwardLookAtEM
{
    public enum AlignMethod { AlignToInput, AlignToVelocity }

    internal AlignMethod m_alignMethod = AlignMethod.AlignToVelocity;
    internal AMovementEM m_entityMovement = null!;
    internal bool m_ignoreOnKnockback = true;

    protected override void Reset()
    {
        base.Reset();
        m_entityMovement = Require<AMovementEM>();
    }

    protected override void OnPhysicsStep()
    {
        if (m_ignoreOnKnockback && m_entityMovement.HasKnockback())
        {
            // Turning starts from rest after the knockback, not with the speed it had before.
            m_refCurrentVel = Vector3.Zero;
        }
        else if (customTarget.Exists())
        {
            base.OnPhysicsStep();
        }
        else if (m_alignMethod == AlignMethod.AlignToVelocity)
        {
            var velocity = m_entityMovement.GetVelocity().Flat();
            // Below about 0.03 units per second the entity keeps its facing.
            if (velocity.LengthSquared() > 0.001f)
                LookDirection(velocity.Normalized());
        }
        else if (m_entityMovement.allowedToMove)
        {
            LookDirection(m_entityMovement.input);
        }
    }
}
