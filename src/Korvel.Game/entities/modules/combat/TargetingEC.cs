/*
 * Owns the entity's current target and tells the rest of the entity about each change. OnFrame
 * drops a target that has left play, then searches again through the sensor if the entity is
 * armed, has no target in sight and is not in the middle of a shot. ShootingEC also assigns
 * CurrentTarget, so all changes go through its setter.
 */
namespace Korvel;

/// <summary>Picks the nearest entity in sight, and keeps it for as long as it stays there.</summary>
public class TargetingEC : EntityComponent
{
    public event Action<Entity?>? onTargetChanged;

    internal float m_sightRangeOffset = 0;

    Entity? m_currentTarget;

    public Entity? CurrentTarget
    {
        get => m_currentTarget;
        set
        {
            if (m_currentTarget == value)
                return;

            m_currentTarget = value;
            linkedEntity.entityFightAnimation!.IsFighting = value is not null;
            linkedEntity.forwardLookAt!.customTarget = value?.Transform;
            // Runs before the public event, so outside listeners find the fighting flag, look-at
            // target and shooting state already updated.
            linkedEntity.shootingController!.OnTargetChanged(value);
            onTargetChanged?.Invoke(value);
        }
    }

    /// <summary>
    /// Needs an equipped weapon, which is why OnFrame tests isArmed before it asks
    /// NeedToCheckTarget.
    /// </summary>
    public float sightRange => linkedEntity.weaponHolder!.EquipedWeapon!.range + m_sightRangeOffset;

    public bool NeedToCheckTarget =>
        m_currentTarget is null || TargetEM.DistanceToSurface(Transform.Position, m_currentTarget) > sightRange;

    public Entity? GetFirstEntityAtRange(float? radius = null) => linkedEntity.sensor!.GetClosestEntityInSensor(radius);

    protected override void AttachComponent() => linkedEntity.AttachController(this);

    protected override void OnCreate()
    {
        HealthEM.onAnyEntityDied += OnAnyEntityDied;
        // Called directly, because assigning null to a target that is already null would return
        // early and notify nothing.
        linkedEntity.shootingController!.OnTargetChanged(null);
    }

    /// <summary>
    /// The event is static and would otherwise keep this object referenced after its destruction.
    /// </summary>
    protected override void OnDestroy() => HealthEM.onAnyEntityDied -= OnAnyEntityDied;

    protected override void OnFrame()
    {
        // A target can also leave play without dying.
        if (m_currentTarget is not null && !(m_currentTarget.Exists() && m_currentTarget.Owner.IsActive))
            CurrentTarget = null;

        var isArmed = linkedEntity.weaponHolder!.EquipedWeapon is not null;
        if (isArmed && NeedToCheckTarget && !linkedEntity.shootingController!.isShooting)
            CurrentTarget = GetFirstEntityAtRange(sightRange);
    }

    void OnAnyEntityDied(Entity entity)
    {
        // The event reports deaths of any entity, so both the target and this entity itself are
        // compared.
        if (entity == m_currentTarget)
            CurrentTarget = null;
        if (entity == linkedEntity)
            Enabled = false;
    }
}
