/*
 * Gives the go-to logic of its base a transform, not a position, as destination.
 */
namespace Korvel.BehaviourTree;

[Node("Action/AI/Movement/Go To Transform Position")]
public class GoToTransformPositionNode : AGoToNode
{
    internal DataTransform m_transform = new();

    protected override PositionHandler Destination => m_transform.Value;
}
