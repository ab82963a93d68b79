/*
 * Tries the children from the first at every update, so an earlier one that failed before can
 * still win.
 */
namespace Korvel.BehaviourTree;

[Node("Composite/Reactive Selector")]
public class ReactiveSelectorNode : CompositeNode
{
    public override string GetNodeTexture() => "reactiveSelectorNode";

    public override string GetNodeDescription() => """
        Executes children from left to right, from begining every time.
        If a child succeed, it terminate children and succeed.
        If all children fail, it fails.
        Otherwise, it is running.
        """;

    /// <summary>
    /// Without children it fails.
    /// </summary>
    protected override State OnUpdate() => UpdateAfreshWhile(State.Failure);
}
