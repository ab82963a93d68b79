/*
 * Applies its effects in list order with the same parameters, so one attack can do several things.
 */
namespace Korvel;

[AttackEffect("List")]
public class AttackEffect : AAttackEffect
{
    internal List<AAttackEffect> m_effects = [];

    public override void Apply(AttackParameters parameters)
    {
        foreach (var effect in m_effects)
            effect.Apply(parameters);
    }
}
