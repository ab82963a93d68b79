/*
 * Stores the transform of the tree's runner under the chosen key and succeeds.
 */
namespace Korvel.BehaviourTree;

[Node("Action/Transform/Fetch Transform")]
public class FetchTransformNode : ActionNode
{
    internal DataVariable m_storeTo = new();

    protected override State OnUpdate() => Store(m_storeTo, (DataTransform)attachedTree.attachedRunner.Transform);
}
