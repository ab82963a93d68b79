/*
 * Swaps the child's success and failure, and passes Running through.
 */
namespace Korvel.BehaviourTree;

[Node("Decorator/Invert")]
public class InvertNode : DecoratorNode
{
    protected override State OnUpdate() => child.Update() switch
    {
        State.Success => State.Failure,
        State.Failure => State.Success,
        _ => State.Running,
    };
}
