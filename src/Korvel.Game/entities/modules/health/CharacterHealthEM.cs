/*
 * Adds the body's side of death and revival to the base health. Die stops movement, drops the
 * outer collision and lets the model go limp, and Revive undoes this. Lethal damage goes through
 * Killed, which calls Die by way of the base and then pushes the body away from its killer.
 * Subclasses can store a tween in m_deathTween, which is killed on revival, disabling and
 * destruction.
 */
namespace Korvel;

/// <summary>The health of a character that goes limp and grey when it dies.</summary>
public class CharacterHealthEM : HealthEM
{
    const float DeathImpulse = 5;

    internal CollisionShape? m_collider;
    internal Body? m_rigidbody;

    protected Tween? m_deathTween;

    protected HumanoidVisual? Humanoid => linkedEntity.GetVisual<HumanoidVisualEM>()?.visual;

    public override void Die(Action? onDied = null)
    {
        base.Die(onDied);
        SetSolid(false);
        HideHealthBar(instant: false);
        linkedEntity.movement?.AllowMovement(false);
        SetSaturation(0);
        linkedEntity.entityFightAnimation?.IsFighting = false;
        Humanoid?.SetLimp(true);
    }

    public override void Revive()
    {
        if (!isDead)
            return;

        m_deathTween?.Kill();
        HideHealthBar(instant: false);
        linkedEntity.movement?.AllowMovement(true);
        SetSaturation(1);
        Humanoid?.SetLimp(false);
        SetSolid(true);
        // Comes last because it decides the bar's visibility anew; the hide request above would
        // otherwise override a bar that is shown at full health.
        base.Revive();
    }

    protected override void Reset()
    {
        base.Reset();
        m_collider = Owner.Get<CollisionShape>();
        m_rigidbody = Owner.Get<Body>();
    }

    protected override void Killed(DamageInfos damageInfos)
    {
        base.Killed(damageInfos);
        if (Humanoid is not { } humanoid)
            return;

        humanoid.SetLimp(true);
        // Already the lethal hit, since TakeDamages records it before it calls Killed.
        var killer = GetLatestDamageInfos()?.damageSourceEntity;
        if (!killer.Exists())
            return;

        var away = killer.Transform.FlatDirectionTo(Transform.Position);
        humanoid.ragdoll?.Topple(away);
        // Follows Topple, which assigns every body's velocity and would overwrite the push.
        humanoid.ragdoll?.pelvisRb.AddImpulse(Vector3.Normalize(away + Vector3.UnitY) * DeathImpulse);
    }

    protected override void OnDisable() => m_deathTween?.Kill();

    protected override void OnDestroy() => m_deathTween?.Kill();

    void SetSolid(bool solid)
    {
        m_collider?.Enabled = solid;
        m_rigidbody?.IsKinematic = !solid;
    }

    void SetSaturation(float saturation) =>
        linkedEntity.visual?.instancedRenderer?.SetFloat(ShadingSettingsInfo.SaturationProperty, saturation);
}
