/*
 * Updates all unfinished children in turn, fails at the first failure, and succeeds once none is
 * left running.
 */
namespace Korvel.BehaviourTree;

[Node("Composite/Parallel")]
public class ParallelNode : CompositeNode
{
    public override string GetNodeTexture() => "parallelNode";

    public override string GetNodeDescription() => """
        Executes all children at the same time.
        If a node returns a failure, terminate all children and returns a failure.
        Returns success when all nodes return success.
        Return a running state otherwise.
        """;

    protected override State OnUpdate()
    {
        var result = State.Success;
        foreach (var child in children)
        {
            // Finished in an earlier update of this run; updating it would start it again.
            if (!child.started && child.state != State.Running)
                continue;

            var answer = child.Update();
            if (answer == State.Failure)
                return answer;
            if (answer == State.Running)
                result = answer;
        }
        return result;
    }

    /// <summary>
    /// Resets the finished children too, or the next run would skip them.
    /// </summary>
    protected override void OnStop() => TerminateChildren();
}
