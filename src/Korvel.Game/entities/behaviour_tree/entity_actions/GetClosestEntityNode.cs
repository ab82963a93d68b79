/*
 * Reads the sensor once, in OnStart, and stores the result in OnUpdate. A missing entity, a
 * missing sensor and an empty sensor all leave null, which OnUpdate turns into Failure.
 */
namespace Korvel.BehaviourTree;

[Node("Action/AI/Sensor/Get Closest Entity")]
public class GetClosestEntityNode : ActionNode
{
    internal DataEntity m_entity = new();
    internal DataVariable m_storeClosestEntityTo = new();
    Entity? m_detectedEntity;

    public override string GetNodeDescription() => """
        Get closest detected entity from sensor.
        Fails if no entity was found, or if there is no sensor attached to the provided entity, or if there is no provided entity.
        """;

    protected override void OnStart() =>
        m_detectedEntity = m_entity.Value.Exists() ? m_entity.Value.sensor?.GetClosestEntityInSensor() : null;

    /// <summary>
    /// Checked again here, as the entity may have gone since OnStart found it.
    /// </summary>
    protected override State OnUpdate() =>
        m_detectedEntity.Exists() ? Store(m_storeClosestEntityTo, (DataEntity)m_detectedEntity) : State.Failure;
}
