/*
 * Moves the transform itself, without a physics body, by a velocity kept here and steered by input
 * of unit length.
 */
namespace Korvel;

public class TransformMovementEM : ASteeredMovementEM
{
    Vector3 m_velocity;

    public override void SetInput(Vector3 input) => base.SetInput(input.Normalized());

    public override Vector3 GetVelocity() => m_velocity;

    public override void AllowMovement(bool allow)
    {
        base.AllowMovement(allow);
        // Without this, the old speed would return when movement is allowed again.
        if (!allow)
            m_velocity = Vector3.Zero;
    }

    protected override void OnPhysicsStep()
    {
        if (!m_allowedToMove)
            return;

        m_velocity = FollowInput(m_velocity);
        Transform.Position += m_velocity * Clock.PhysicsStep;
    }
}
