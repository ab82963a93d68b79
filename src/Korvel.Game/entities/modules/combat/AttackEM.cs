/*
 * Rolls for a critical hit and packs the result, with direction and attacker, for the health code.
 */
namespace Korvel;

public class AttackEM : EntityComponent
{
    /// <summary>In percent.</summary>
    internal float m_criticalRate;
    internal float m_criticalDamage = 1.5f;

    public DamageInfos ComputeDamage(int damage, Vector3 direction)
    {
        // The rate is a percentage; a critical hit rounds down, so 5 damage at 1.5 gives 7.
        var isCritical = Chance.Range(0f, 100f) < m_criticalRate;
        return new DamageInfos(isCritical ? (int)MathF.Floor(m_criticalDamage * damage) : damage, isCritical, direction, linkedEntity);
    }

    public void UpdateCritRate(float criticalRate) => m_criticalRate = criticalRate;

    public T? GetValue<T>() where T : AttackEM => this as T;

    protected override void AttachComponent() => linkedEntity.AttachModule(this);
}
