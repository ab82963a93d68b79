namespace Korvel.BehaviourTree;

/// <summary>Sends an entity somewhere, and answers whether it got there.</summary>
public abstract class AGoToNode : AMovementNode
{
    internal DataFloat m_reachDst = 1;
    internal bool m_stopOnReach = true;
    protected bool m_reached;
    protected bool m_reachedSucceed;

    protected abstract PositionHandler Destination { get; }

    protected override void OnStart()
    {
        base.OnStart();
        // The running order may be this node's own from its last run, whose failure must not count for the new one.
        m_currentAiEntityMovement?.Stop(false);
        (m_reached, m_reachedSucceed) = (m_currentAiEntityMovement is null, false);
        m_currentAiEntityMovement?.SetDestination(Destination, m_reachDst.Value, OnReach);
    }

    protected override State OnUpdate() => m_reached ? Answer(m_reachedSucceed) : State.Running;

    void OnReach(bool success)
    {
        (m_reachedSucceed, m_reached) = (success, true);
        if (m_stopOnReach)
            m_currentAiEntityMovement!.Stop(false);
    }
}
