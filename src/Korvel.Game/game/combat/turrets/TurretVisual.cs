/*
 * Gathers one model's parts for the turret's modules, and makes its head pulse with each shot.
 */
namespace Korvel;

/// <summary>The model of one turret level, with its weapon.</summary>
public class TurretVisual : Component
{
    public InstancedRenderer instancedRenderer = null!;
    public AnimationPlayer animator = null!;
    public AnimationEventRelay animationEventRelay = null!;
    public Weapon turretWeapon = null!;
    internal Transform m_turretHead = null!;
    Tween? m_shootTween;

    public void TurretShotEffect()
    {
        m_shootTween?.Kill();
        // A punch cut short leaves the head at an in-between scale, which the next one would
        // otherwise take as its base.
        m_turretHead.LocalScale = Vector3.One;
        m_shootTween = m_turretHead.PunchScale(new Vector3(0.2f), 0.2f, swingRate: 1, rebound: 0).Ease(EaseKind.OutSine);
    }

    protected override void OnDestroy() => m_shootTween?.Kill();
}
