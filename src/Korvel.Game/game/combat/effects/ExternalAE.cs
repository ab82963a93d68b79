/*
 * Passes the attack on unchanged to another effect asset, if one is set.
 */
namespace Korvel;

[AttackEffect("External")]
public class ExternalAE : AAttackEffect
{
    public AAttackEffect? externalEffect;

    public override void Apply(AttackParameters parameters) => externalEffect?.Apply(parameters);
}
