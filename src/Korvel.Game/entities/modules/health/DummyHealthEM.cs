/*
 * Adds a hit animation to the base flash when damage lands.
 */
namespace Korvel;

public class DummyHealthEM : HealthEM
{
    protected override void PlayTakeDamagesEffect()
    {
        base.PlayTakeDamagesEffect();
        linkedEntity.GetVisual<HumanoidVisualEM>()?.visual?.animator?.Trigger(AnimationKeys.Hit);
    }
}
