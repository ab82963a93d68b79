/*
 * Asks the InteractableManager for a task the entity can use, either the first in its list or one
 * from a random start, and stores it. It fails when the entity is missing or no listed task
 * accepts it.
 */
namespace Korvel.BehaviourTree;

/// <summary>Picks an interactable that the entity can use.</summary>
[Node("Action/AI/Task/Get Available Task")]
public class GetAvailableTaskNode : ActionNode
{
    internal DataVariable m_storeTo = new();
    internal DataEntity m_entity = new();
    internal bool m_searchRandomly = true;

    protected override State OnUpdate()
    {
        var entity = m_entity.Value;
        if (!entity.Exists())
            return State.Failure;

        var registry = InteractableManager.Instance;
        var task = m_searchRandomly ? registry.GetRandomAvailableTask(entity) : registry.GetFirstAvailableTask(entity);
        return task.Exists() ? Store(m_storeTo, (DataAInteractable)task) : State.Failure;
    }
}
