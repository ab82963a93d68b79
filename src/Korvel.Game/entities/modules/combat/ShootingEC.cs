/*
 * Runs an entity's attack from target check to recovery. OnFrame makes sure that the target is in
 * weapon range and calls Fire, which triggers the animation; Shoot then launches the projectile,
 * and OnRecoveryComplete allows the next cycle. isShooting spans only the time from Fire to Shoot,
 * and TargetingEC leaves the target alone meanwhile, while readyToShoot stays false until recovery
 * ends or the target is lost.
 */
namespace Korvel;

/// <summary>The fire cycle. It starts the animation, whose events release the shot and end the recovery.</summary>
public class ShootingEC : EntityComponent
{
    const float RangeFadeDuration = 0.2f;

    internal bool m_showWeaponRangeInCombat = false;

    public bool isShooting { get; private set; }
    public bool readyToShoot { get; private set; } = true;
    public Weapon? CurrentWeapon => linkedEntity.weaponHolder!.EquipedWeapon;

    TargetingEC Targeting => linkedEntity.targetingController!;
    /// <summary>
    /// An entity without a movement module counts as steady, because null is not true.
    /// </summary>
    bool IsSteadyEnough => GameConfig.current.game.canShootWhileMoving || linkedEntity.movement?.IsMoving() != true;

    public void Shoot()
    {
        // Cleared before the checks, so that a shot without target or weapon still lets
        // TargetingEC look for targets again.
        isShooting = false;
        if (Targeting.CurrentTarget is not { } target || CurrentWeapon is not { } weapon)
            return;

        weapon.SetVisible(false, 0);
        var aim = TargetEM.GetTargetTransform(target.target, target.Transform).Position;
        weapon.PlayShootFeedback();

        var map = GameManager.Instance.map;
        // Parented to the map and not to the weapon, so the projectile does not follow the
        // shooter's later moves.
        var projectile = weapon.projectileTemplate.Instantiate(weapon.Transform.Position, weapon.Transform.Rotation, map.Transform);
        projectile.Transform.LookAt(aim);
        projectile.StartProjectile(new ProjectileInfo(
            weapon.projectileSpeed,
            weapon.GetProjectileDestination(Transform.Position, aim),
            linkedEntity.attack!.ComputeDamage(weapon.damage, Transform.FlatDirectionTo(aim)),
            weapon.piercingAmount,
            weapon.projectileUpCurvature));
    }

    public void OnRecoveryComplete()
    {
        // A start-up of 0.4 passes 0.2 here, which brings back the weapon that Shoot hid.
        CurrentWeapon?.SetVisible(true, CurrentWeapon.StartUpDuration * 0.5f);
        readyToShoot = true;
    }

    public void OnTargetChanged(Entity? target)
    {
        if (m_showWeaponRangeInCombat)
            linkedEntity.weaponHolder!.ShowShootingRange(target is not null, RangeFadeDuration);
        if (target is not null)
            return;

        // Losing the target abandons the cycle, so the next one need not wait for
        // OnRecoveryComplete. A switch to another target returns above and keeps the cycle
        // running.
        isShooting = false;
        readyToShoot = true;
    }

    protected override void AttachComponent() => linkedEntity.AttachController(this);

    protected override void OnFrame()
    {
        if (Targeting.CurrentTarget is not { } target || CurrentWeapon is not { } weapon)
            return;

        // Sight can reach further than the weapon: with range 10 and a sight offset of 3, a target
        // at 12 is kept but cannot be shot, so a closer one is sought.
        if (TargetEM.DistanceToSurface(Transform.Position, target) > weapon.range)
        {
            if (Targeting.GetFirstEntityAtRange(weapon.range) is not { } nearer)
                return;
            Targeting.CurrentTarget = nearer;
        }

        if (readyToShoot && IsSteadyEnough)
            Fire(weapon);
    }

    void Fire(Weapon weapon)
    {
        readyToShoot = false;
        weapon.OnFire();
        linkedEntity.entityFightAnimation!.animator?.Trigger(AnimationKeys.Fire);
        isShooting = true;
    }
}
