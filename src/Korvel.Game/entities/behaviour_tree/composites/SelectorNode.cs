/*
 * Tries the children in order until one does not fail, resuming at the one that was running.
 */
namespace Korvel.BehaviourTree;

[Node("Composite/Selector")]
public class SelectorNode : CompositeNode
{
    int m_current;

    public override string GetNodeTexture() => "selectorNode";

    public override string GetNodeDescription() => """
        Executes children from left to right.
        If a child succeed, it succeed.
        If all children fail, it fails.
        Otherwise, it is running.
        """;

    /// <summary>
    /// Otherwise a run after a total failure would begin past the last child.
    /// </summary>
    protected override void OnStart() => m_current = 0;

    protected override State OnUpdate() => UpdateWhile(State.Failure, ref m_current);
}
