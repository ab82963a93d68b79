namespace Korvel;

/// <summary>The facing module turns the whole turret. This keeps the model's tower still, and lets only its head follow.</summary>
public class TurretSwivel : Component
{
    const float DegreesPerSecond = 720;

    internal Transform m_head = null!;

    Quaternion Facing => Transform.Parent!.Rotation;

    protected override void OnEnable() => Pose(Facing);

    protected override void OnFrame() => Pose(m_head.LocalRotation.TurnToward(Facing, DegreesPerSecond * Clock.Delta));

    void Pose(Quaternion heading) => (Transform.Rotation, m_head.LocalRotation) = (Quaternion.Identity, heading);
}
