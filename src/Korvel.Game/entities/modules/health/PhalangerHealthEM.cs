/*
 * Adds knockback against attackers and delayed regeneration to the base health. Each survived hit
 * restarts the healing routine, and death stops it.
 */
namespace Korvel;

/// <summary>The health that the soldiers of the phalanx share.</summary>
public class PhalangerHealthEM : HealthEM
{
    internal float m_regenerationDelay = 1;
    internal float m_regenerationPercentPerSecond = 0;
    internal float m_knockbackOnHit = 10;

    Routine? m_selfHealCR;

    public event Action? onTakeDamage;
    public event Action? onDeath;

    public override void TakeDamages(DamageInfos damageInfos)
    {
        // Repeats the base's check, since the base would just return and the knockback would still
        // follow.
        if (!CanTakeDamage())
            return;

        base.TakeDamages(damageInfos);
        if (damageInfos.damageSourceEntity.Exists())
            damageInfos.damageSourceEntity.movement?.ApplyKnockback(Transform.FlatForward() * m_knockbackOnHit);
        onTakeDamage?.Invoke();
        if (!isDead)
            ManageSelfHeal();
    }

    public void ManageSelfHeal()
    {
        m_selfHealCR?.Stop();
        m_selfHealCR = StartRoutine(SelfHealCR(m_regenerationDelay, m_regenerationPercentPerSecond));
    }

    public override void Die(Action? onDied = null)
    {
        base.Die(onDied);
        // Heal ignores the dead, so the routine would never reach full health and would loop on.
        m_selfHealCR?.Stop();
        onDeath?.Invoke();
    }
}
