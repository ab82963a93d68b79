/*
 * Runs the child again after each failure, and succeeds as soon as it succeeds.
 */
namespace Korvel.BehaviourTree;

[Node("Decorator/Retry")]
public class RetryNode : DecoratorNode
{
    internal bool m_retryForever = true;
    internal int m_retryAmount = 5;
    int m_currentTries;

    public override string GetNodeTexture() => "retryNode";

    public override string GetNodeDescription() =>
        "Returns running until the child succeed or, if retryForever is false, until it has tried retryAmount times.";

    protected override void OnStart() => m_currentTries = 0;

    /// <summary>
    /// With an amount of 5, the fifth failure is returned as the node's own.
    /// </summary>
    protected override State OnUpdate() => UpdateAgainOn(State.Failure, m_retryForever, m_retryAmount, ref m_currentTries);
}
