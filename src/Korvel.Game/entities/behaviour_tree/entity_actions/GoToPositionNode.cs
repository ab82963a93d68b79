/*
 * Gives the go-to logic of its base a position as destination.
 */
namespace Korvel.BehaviourTree;

[Node("Action/AI/Movement/Go To Position")]
public class GoToPositionNode : AGoToNode
{
    internal DataVector3 m_position = new();

    protected override PositionHandler Destination => m_position.Value;
}
