/*
 * Runs the children in order while they succeed, and after a failure resumes at the child that
 * failed.
 */
namespace Korvel.BehaviourTree;

[Node("Composite/Sequence Star")]
public class SequenceStarNode : CompositeNode
{
    int m_current;

    public override string GetNodeTexture() => "sequenceStarNode";

    public override string GetNodeDescription() => """
        Executes children from left to right.
        If a child fails, it fails.
        If all children succeed, it succeed and start from the beginning on the next attempt.
        Otherwise, it is running.
        """;

    protected override State OnUpdate()
    {
        var result = UpdateWhile(State.Success, ref m_current);
        // Left at children.Count, the next run would succeed without updating any child.
        if (result == State.Success)
            m_current = 0;
        return result;
    }
}
