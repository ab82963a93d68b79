/*
 * Runs the child again after each success, and fails as soon as it fails.
 */
namespace Korvel.BehaviourTree;

[Node("Decorator/Repeat")]
public class RepeatNode : DecoratorNode
{
    internal bool m_repeatForever = true;
    internal int m_repeatAmount = 5;
    int m_currentLoop;

    public override string GetNodeTexture() => "repeatNode";

    public override string GetNodeDescription() =>
        "Returns running until the child fails or, if repeatForever is false, until it has repeated repeatAmount times.";

    protected override void OnStart() => m_currentLoop = 0;

    /// <summary>
    /// With an amount of 5, the fifth success is returned as the node's own.
    /// </summary>
    protected override State OnUpdate() => UpdateAgainOn(State.Success, m_repeatForever, m_repeatAmount, ref m_currentLoop);
}
