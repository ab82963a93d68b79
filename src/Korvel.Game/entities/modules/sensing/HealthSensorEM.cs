/*
 * Narrows the sphere search to entities whose health can take damage at that moment.
 */
namespace Korvel;

public class HealthSensorEM : OverlapSphereSensorEM
{
    protected override bool CanTargetEntity(Entity entity) => entity.health?.CanTakeDamage() == true;
}
