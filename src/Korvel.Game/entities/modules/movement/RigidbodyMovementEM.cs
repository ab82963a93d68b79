/*
 * Steers a physics body by input brought to unit length, so a half push goes as fast as a full
 * one.
 */
namespace Korvel;

public class RigidbodyMovementEM : ASteeredMovementEM
{
    internal Body m_rigidbody = null!;

    public override void SetInput(Vector3 input) => base.SetInput(input.Normalized());

    public override Vector3 GetVelocity() => m_rigidbody.Velocity;

    public override void AllowMovement(bool allow)
    {
        base.AllowMovement(allow);
        if (!allow)
            m_rigidbody.Velocity = Vector3.Zero;
    }

    protected override void OnPhysicsStep()
    {
        // Only the flat part is steered; the vertical speed is put back, so falling goes on.
        if (m_allowedToMove)
            m_rigidbody.Velocity = FollowInput(m_rigidbody.Velocity.Flat()) with { Y = m_rigidbody.Velocity.Y };
    }
}
