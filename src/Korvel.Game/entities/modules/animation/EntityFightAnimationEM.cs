/*
 * Keeps an entity's fighting flag and fits its weapon clips to the fire rate. TargetingEC sets
 * IsFighting as targets come and go, and WeaponHolderEM calls the sync when a weapon is equipped.
 */
namespace Korvel;

public class EntityFightAnimationEM : EntityComponent
{
    public AnimationPlayer? animator;
    internal float m_combatTransitionDuration = 0.25f;

    bool m_isFighting;

    public bool IsFighting
    {
        get => m_isFighting;
        set
        {
            // Subclasses hear only real changes, so repeating the current value never restarts
            // their reaction.
            if (m_isFighting == value)
                return;

            m_isFighting = value;
            OnFightingStateChanged(value);
        }
    }

    /// <summary>Stretches the start-up and recovery clips so that together they last one fire period.</summary>
    public void SyncFireRateToWeaponAnimation(Weapon weapon)
    {
        if (!animator.Exists())
            return;

        // With fireRate 2 and a start-up of 0.2, recovery gets 0.3; a recovery clip of 0.6 then
        // plays at speed 2.
        var recovery = 1 / weapon.fireRate - weapon.StartUpDuration;
        animator.Set(AnimationKeys.StartupSpeedMult, weapon.startUpClipDuration / weapon.StartUpDuration);
        animator.Set(AnimationKeys.RecoverySpeedMult, weapon.recoveryClipDuration / recovery);
    }

    protected override void AttachComponent() => linkedEntity.AttachModule(this);

    protected virtual void OnFightingStateChanged(bool fighting)
    {
    }
}
