namespace Korvel;

/// <summary>
/// A turret's entity hangs at the height from which it aims, and turns as a whole. This keeps the tower still on the ground
/// below it, and lets only the head follow.
/// </summary>
public class TurretSwivel : Component
{
    const float DegreesPerSecond = 720;

    internal Transform m_head = null!;

    Transform Turret => Transform.Parent!;

    protected override void OnEnable() => Pose(Turret.Rotation);

    protected override void OnAfterFrame() => Pose(m_head.LocalRotation.TurnToward(Turret.Rotation, DegreesPerSecond * Clock.Delta));

    void Pose(Quaternion heading)
    {
        Transform.SetPose(Turret.Position.Flat(), Quaternion.Identity);
        m_head.LocalRotation = heading;
    }
}
