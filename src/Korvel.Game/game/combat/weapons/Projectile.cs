/*
 * StartProjectile stores the shot and starts a tween that calls Fly with a progress from 0 to 1.
 * Fly moves the body along the arc, and the overlaps met on the way reach OnOverlapBegin, which
 * deals the damage. The projectile is destroyed at its destination or at its last permitted hit,
 * whichever comes first.
 */
namespace Korvel;

/// <summary>Flies an arc, damaging the enemies that it passes through.</summary>
public class Projectile : Component, ITriggerListener
{
    public enum ProjectileDestinationType { Directional, Targeted }

    const float HitEffectHeight = 0.5f;

    internal Body m_rigidbody = null!;
    internal Template<ParticleEmitter>? m_hitParticle = null;

    ProjectileInfo m_projectileInfo = null!;
    int m_currentHitCount;
    Tween? m_projectileTween;
    Vector3 m_startPosition;
    Vector3 m_direction;

    public void StartProjectile(ProjectileInfo info)
    {
        m_projectileInfo = info;
        m_startPosition = Transform.Position;
        m_direction = (info.destination - m_startPosition).Normalized();
        // Time comes from the straight distance: 10 units at speed 2 take 5 seconds, and a higher
        // arc is flown faster, not longer.
        m_projectileTween = Tweens.Between(0, 1, Vector3.Distance(m_startPosition, info.destination) / info.speed, Fly)
            .Ease(EaseKind.Linear)
            .OnComplete(Owner.Destroy)
            .For(this);
    }

    public void OnOverlapBegin(CollisionShape other)
    {
        if (FindVictim(other) is not { } victim)
            return;

        var piercing = m_projectileInfo.piercingAmount;
        m_currentHitCount++;
        // More overlaps can arrive before the destruction takes effect; with a piercing of 2, a
        // third victim goes unharmed.
        if (piercing >= 1 && m_currentHitCount > piercing)
            return;

        victim.health!.TakeDamages(m_projectileInfo.damageInfos);
        m_hitParticle?.Instantiate(
            victim.Transform.Position + Vector3.UnitY * HitEffectHeight,
            Rotations.LookAlong(-Transform.Forward),
            GameManager.Instance.map.Transform);
        if (m_projectileInfo.damageInfos.damageSourceEntity?.layer == EntityLayer.Player)
            GameConfig.current.feedbacks.projectileHitFeedback?.Play(FeedbackFlags.Everything);

        // The count is at least 1 here, so a piercing of 0 or less never matches and the shot
        // flies on to its destination.
        if (m_currentHitCount == piercing)
            Owner.Destroy();
    }

    protected override void OnAuthor() => m_rigidbody = Require<Body>();

    protected override void OnDestroy() => m_projectileTween?.Kill();

    /// <summary>
    /// Demands an entity layer, a unit, and health that can take damage now, which is why the
    /// caller may use health without a null check. Anything else neither counts as a hit nor stops
    /// the shot.
    /// </summary>
    static Entity? FindVictim(CollisionShape collider) =>
        (Layers.Mask(collider.Owner.Layer) & GameConfig.current.entity.entityLayermask) != 0
        && collider.Body?.Get<Entity>() is { } entity
        && entity.layer.HasFlag(EntityLayer.Unit)
        && entity.health?.CanTakeDamage() == true
            ? entity
            : null;

    void Fly(float progress)
    {
        var (destination, peak) = (m_projectileInfo.destination, Vector3.UnitY * m_projectileInfo.upCurvature);
        // The factor 4p(1 - p) is 0 at both ends and 1 halfway: with an upCurvature of 2, the shot
        // is 1.5 above the line at a quarter of the way.
        m_rigidbody.MoveTo(Vector3.Lerp(m_startPosition, destination, progress) + peak * (4 * progress * (1 - progress)));

        // Along the arc, so that a spear does not fly sideways.
        Transform.Forward = m_direction * Vector3.Distance(m_startPosition, destination) + peak * (4 - 8 * progress);
    }
}
