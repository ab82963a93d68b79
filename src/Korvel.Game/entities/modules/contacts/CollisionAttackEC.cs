/*
 * Listens to the entity's collision relay and turns each accepted contact into damage, knockback
 * or both. OnEnable subscribes AttackTarget to new contacts, and to lasting ones if asked;
 * AttackTarget then filters by health, layer and the time since that target's last hit.
 */
namespace Korvel;

/// <summary>Damages and knocks back the entities that it touches.</summary>
public class CollisionAttackEC : EntityComponent
{
    public event Action? onAttack;

    internal int m_damages = 1;
    internal float m_knockbackForce = 15;
    internal float m_damageMinInterval = 0.3f;
    internal EntityLayer m_targetEntityLayer = EntityLayer.Nothing;
    internal CheckFlagMethod m_checkTargetFlagMethod = CheckFlagMethod.HasAtLeastOne;
    internal bool m_damageOnCollisionStay = false;

    /// <summary>
    /// Timed per target, so hitting one does not delay a hit on another.
    /// </summary>
    readonly Dictionary<Entity, float> m_lastDamageToTarget = [];

    public void AttackTarget(Entity target)
    {
        if (target.health is not { } health || !health.CanTakeDamage() || linkedEntity.health is { isDead: true })
            return;
        if (!ObjectsExtensions.HasFlag(target.layer, m_targetEntityLayer, m_checkTargetFlagMethod))
            return;
        // With 0.3, a target hit at 1.0 is spared at 1.2 and can be hit again at 1.4.
        if (m_lastDamageToTarget.TryGetValue(target, out var lastHit) && Clock.Time - lastHit < m_damageMinInterval)
            return;

        m_lastDamageToTarget[target] = Clock.Time;
        onAttack?.Invoke();
        // Computed even for zero damage, because the knockback below takes its direction from it.
        var hit = linkedEntity.attack!.ComputeDamage(m_damages, Transform.FlatDirectionTo(target.Transform.Position));
        if (m_damages > 0)
        {
            health.TakeDamages(hit);
            if (target.layer == EntityLayer.Player)
                GameConfig.current.feedbacks.playerHurtFeedback?.Play(FeedbackFlags.Everything);
        }
        if (m_knockbackForce > 0)
            target.movement?.ApplyKnockback(hit.direction * m_knockbackForce);
    }

    protected override void AttachComponent() => linkedEntity.AttachController(this);

    protected override void OnEnable()
    {
        var relay = linkedEntity.collisionRelay!;
        relay.onCollisionEnter += AttackTarget;
        if (m_damageOnCollisionStay)
            relay.onCollisionStay += AttackTarget;
    }

    protected override void OnDisable()
    {
        var relay = linkedEntity.collisionRelay!;
        relay.onCollisionEnter -= AttackTarget;
        // Removing a handler that was never added does nothing, so this needs no check of the stay
        // flag.
        relay.onCollisionStay -= AttackTarget;
    }
}
