/*
 * Answers whether the entity can use the task now; a missing task or entity counts as no.
 */
namespace Korvel.BehaviourTree;

[Node("Action/AI/Task/Is Task Available")]
public class IsTaskAvailableNode : ActionNode
{
    internal DataAInteractable m_task = new();
    internal DataEntity m_entity = new();

    protected override State OnUpdate() =>
        Answer(m_task.Value.Exists() && m_entity.Value.Exists() && m_task.Value.CanInteract(m_entity.Value));
}
