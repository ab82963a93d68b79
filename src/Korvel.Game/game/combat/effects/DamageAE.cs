/*
 * Damages the target and then passes the attack on to one of three follow-up effects. A target
 * that is missing, has no health or can't take damage counts as a miss.
 */
namespace Korvel;

[AttackEffect("Damage")]
public class DamageAE : AAttackEffect
{
    public AAttackEffect? effectOnKill;
    public AAttackEffect? effectOnHit;
    public AAttackEffect? effectOnMiss;
    public int damage = 10;

    public override void Apply(AttackParameters parameters)
    {
        if (!parameters.target.Exists() || parameters.target.health is not { } health || !health.CanTakeDamage())
        {
            effectOnMiss?.Apply(parameters);
            return;
        }

        // Death is read after the damage is dealt, so the blow that kills leads to effectOnKill
        // and not to effectOnHit.
        health.TakeDamages(new DamageInfos(damage, isCriticalHit: false, Vector3.Zero, parameters.attacker));
        (health.isDead ? effectOnKill : effectOnHit)?.Apply(parameters);
    }
}
