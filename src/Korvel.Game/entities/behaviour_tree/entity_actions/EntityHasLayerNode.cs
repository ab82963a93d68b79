/*
 * Succeeds if the entity is set and its layers pass the chosen flag check, and fails otherwise.
 */
namespace Korvel.BehaviourTree;

[Node("Action/Entity/Entity Has Layer")]
public class EntityHasLayerNode : ActionNode
{
    internal DataEntity m_entity = new();
    internal EntityLayer m_layerToCheck = EntityLayer.Nothing;
    internal CheckFlagMethod m_validationMethod = CheckFlagMethod.HasAll;

    protected override State OnUpdate() =>
        Answer(m_entity.Value is { } entity && entity.layer.HasFlag(m_layerToCheck, m_validationMethod));
}
