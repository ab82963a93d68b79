/*
 * Runs the children in order while they succeed, resuming at the one that was running.
 */
namespace Korvel.BehaviourTree;

[Node("Composite/Sequence")]
public class SequenceNode : CompositeNode
{
    int m_current;

    public override string GetNodeTexture() => "sequenceNode";

    public override string GetNodeDescription() => """
        Executes children from left to right.
        If a child fails, it fails and starts from beginning on the next attempt.
        If all children succeed, it succeed.
        Otherwise, it is running.
        """;

    /// <summary>
    /// A failure of the third child leaves 2 here; the next attempt must begin at 0.
    /// </summary>
    protected override void OnStart() => m_current = 0;

    protected override State OnUpdate() => UpdateWhile(State.Success, ref m_current);
}
