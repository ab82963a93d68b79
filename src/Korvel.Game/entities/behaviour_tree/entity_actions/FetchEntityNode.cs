/*
 * Looks up the entity on the tree's runner at each update and stores it, failing when the runner
 * has none.
 */
namespace Korvel.BehaviourTree;

[Node("Action/Entity/Fetch Entity")]
public class FetchEntityNode : ActionNode
{
    internal DataVariable m_storeTo = new();

    protected override State OnUpdate() =>
        attachedTree.attachedRunner.Get<Entity>() is { } entity ? Store(m_storeTo, (DataEntity)entity) : State.Failure;
}
