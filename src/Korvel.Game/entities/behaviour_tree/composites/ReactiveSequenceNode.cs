/*
 * Checks the children from the first at every update, so an early condition can still stop a later
 * child.
 */
namespace Korvel.BehaviourTree;

[Node("Composite/Reactive Sequence")]
public class ReactiveSequenceNode : CompositeNode
{
    public override string GetNodeTexture() => "reactiveSequenceNode";

    public override string GetNodeDescription() => """
        Executes children from left to right, from begining every time.
        If a child fails, it terminate children and fails.
        If all children succeed, it succeed.
        Otherwise, it is running.
        """;

    /// <summary>
    /// Without children it succeeds.
    /// </summary>
    protected override State OnUpdate() => UpdateAfreshWhile(State.Success);
}
