/*
 * Declares lookups for the closest and farthest entity in a sensor, either of which may return
 * null, and attaches the sensor to its entity.
 */
namespace Korvel;

public abstract class AEntitySensorEM : EntityComponent
{
    internal EntityLayer m_entityLayerToDetect = EntityLayer.Nothing;
    internal CheckFlagMethod m_checkFlagMethod = CheckFlagMethod.HasAll;

    public abstract Entity? GetClosestEntityInSensor(float? radius = null);

    public abstract Entity? GetFarthestEntityInSensor();

    protected override void AttachComponent() => linkedEntity.AttachModule(this);
}
