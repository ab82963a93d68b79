namespace Korvel;

/// <summary>Base of the kinds that move by bending a velocity toward a direction, a little in each physics step.</summary>
public abstract class ASteeredMovementEM : AMovementEM
{
    internal float m_maxSpeed = 5;
    internal float m_acceleration = 0.2f;
    internal float m_decceleration = 0.8f;

    public override float GetMaxSpeed() => m_maxSpeed;

    public override bool IsMoving() => m_allowedToMove && GetVelocity().Flat().LengthSquared() > StillSquared;

    /// <summary>A velocity that points along the unit direction changes at the rate of acceleration, an opposed one brakes.</summary>
    protected Vector3 Steer(Vector3 velocity, Vector3 direction)
    {
        var alignment = (Vector3.Dot(velocity.Normalized(), direction) + 1) / 2;
        var factor = float.Lerp(m_decceleration, m_acceleration, Maths.Clamp01(alignment));
        return Vector3.Lerp(velocity, direction * m_maxSpeed, Maths.Clamp01(factor));
    }

    protected Vector3 Brake(Vector3 velocity) => Vector3.Lerp(velocity, Vector3.Zero, Maths.Clamp01(m_decceleration));

    protected Vector3 FollowInput(Vector3 velocity) =>
        m_input.LengthSquared() < ZeroSquared ? Brake(velocity) : Steer(velocity, m_input);
}
