/*
 * Assigning Current moves the turret from one model to another: the setter unhooks the old one,
 * then gives the new one's animator and weapon to the entity's modules. From then on the model's
 * animation drives the firing, as its shoot event calls OnTurretShot, which shoots through
 * ShootingEC and pulses the head.
 */
using Korvel.UI;

namespace Korvel;

/// <summary>Connects the current model's weapon and animation to the turret's modules, and celebrates each new level.</summary>
public class TurretVisualEM : EntityComponent
{
    TurretVisual? m_current;
    internal WorldMessageDisplay m_worldMessageDisplay = null!;
    internal ParticleEmitter m_particleSystemOnBuild = null!;
    internal ParticleEmitter m_particleSystemOnUpgrade = null!;

    public TurretVisual? Current
    {
        get => m_current;
        set
        {
            // Setting the same model again must not reconnect it, since that would drop the
            // turret's target.
            if (value == m_current)
                return;

            if (m_current is not null)
                Disconnect(m_current);
            m_current = value;
            if (value is not null)
                Connect(value);
        }
    }

    ShootingEC Shooting => linkedEntity.shootingController!;

    public void PlayBuildFeedback() => Celebrate(m_particleSystemOnBuild);

    public void PlayLevelUpFeedback()
    {
        Celebrate(m_particleSystemOnUpgrade);
        m_worldMessageDisplay.ShowMessage(1);
    }

    public void Highlight() => m_current?.instancedRenderer.Flash(0.6f);

    public void OnTurretShot()
    {
        Shooting.Shoot();
        m_current?.TurretShotEffect();
    }

    protected override void AttachComponent() => linkedEntity.AttachModule(this);

    void Celebrate(ParticleEmitter particles)
    {
        // The flash lands on whichever model is current, so a new one must be assigned before its
        // feedback is played.
        Highlight();
        particles.Play();
        SoundManager.Instance.PlaySound(SoundKeys.Sfx.TurretUpgrade, 1, 1);
    }

    /// <summary>
    /// Mirrors Connect: a handler added there and not removed here would let a discarded model go
    /// on firing the turret.
    /// </summary>
    void Disconnect(TurretVisual model)
    {
        linkedEntity.entityFightAnimation!.animator = null;
        linkedEntity.weaponHolder!.EquipedWeapon = null;
        model.animationEventRelay.OnShootAE -= OnTurretShot;
        model.animationEventRelay.onRecoveryCompleteAE -= Shooting.OnRecoveryComplete;
    }

    void Connect(TurretVisual model)
    {
        linkedEntity.entityFightAnimation!.animator = model.animator;
        linkedEntity.weaponHolder!.EquipedWeapon = model.turretWeapon;
        // A swap in mid-fight leaves the turret without a target until one is set again.
        linkedEntity.targetingController!.CurrentTarget = null;
        model.animationEventRelay.OnShootAE += OnTurretShot;
        model.animationEventRelay.onRecoveryCompleteAE += Shooting.OnRecoveryComplete;
    }
}
