namespace Korvel;

/// <summary>Movement by orders: find a way to a place and say whether it got there, or keep following something.</summary>
public class AIMovementEM : AMovementEM
{
    public enum State { Idle = 0, Moving = 1, Following = 2 }

    internal Navigator m_navMeshAgent = null!;
    PositionHandler m_targetPosition;
    float m_reachDst = 0.1f;
    State m_state;
    Action<bool>? m_onReachAction;

    public Navigator agent => m_navMeshAgent;
    public State state => m_state;

    public void SetDestination(PositionHandler position, float reachDst, Action<bool>? onReachAction) =>
        Order(State.Moving, position, reachDst, onReachAction);

    /// <summary>Goes on until it is stopped or given another order.</summary>
    public void Follow(Transform? target, float reachDst) => Order(State.Following, new PositionHandler(target), reachDst, null);

    public void Stop(bool result)
    {
        m_navMeshAgent.IsStopped = true;
        EndOrder(result);
    }

    public override Vector3 GetVelocity() => m_navMeshAgent.Velocity;

    public override float GetMaxSpeed() => m_navMeshAgent.Speed;

    public override bool IsMoving() => m_allowedToMove && m_navMeshAgent.Velocity.Flat().LengthSquared() > StillSquared;

    public override void AllowMovement(bool allow)
    {
        base.AllowMovement(allow);
        if (!allow && m_state != State.Idle)
            Stop(false);
    }

    protected override void Reset()
    {
        base.Reset();
        m_navMeshAgent = Require<Navigator>();
    }

    protected override void OnFrame()
    {
        if (m_state == State.Idle)
            return;

        m_navMeshAgent.GoTo(m_targetPosition.Position);
        if (m_state != State.Moving)
            return;

        // The end of a partial route is as near as the walker will ever get, so the order fails there instead of hanging.
        var atRouteEnd = m_navMeshAgent.DistanceLeft <= m_reachDst;
        if (atRouteEnd && m_navMeshAgent.Status == RouteStatus.Complete)
            EndOrder(true);
        else if (atRouteEnd || m_navMeshAgent.Status == RouteStatus.Invalid)
            Stop(false);
    }

    void Order(State order, PositionHandler position, float reachDst, Action<bool>? onReachAction)
    {
        if (m_state != State.Idle)
            Stop(false);
        if (!m_allowedToMove)
        {
            onReachAction?.Invoke(false);
            return;
        }

        (m_onReachAction, m_reachDst, m_targetPosition, m_state) = (onReachAction, reachDst, position, order);
        m_navMeshAgent.IsStopped = true;
        m_navMeshAgent.GoTo(m_targetPosition.Position);
        m_navMeshAgent.StopShortBy = reachDst;
        m_navMeshAgent.IsStopped = false;
    }

    // The callback comes last, as it may give the next order.
    void EndOrder(bool result)
    {
        var callback = m_onReachAction;
        (m_onReachAction, m_state) = (null, State.Idle);
        callback?.Invoke(result);
    }
}
