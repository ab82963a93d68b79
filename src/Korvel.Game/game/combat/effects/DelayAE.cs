/*
 * Applies another effect later, with the parameters of the original call, so its positions are as
 * old as the delay.
 */
namespace Korvel;

[AttackEffect("Delay")]
public class DelayAE : AAttackEffect
{
    public float delayTime = 0.5f;
    public AAttackEffect? attackToCall;

    public override void Apply(AttackParameters parameters) => Tweens.Delay(delayTime, () => attackToCall?.Apply(parameters));
}
