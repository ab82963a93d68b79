/*
 * Listens to the entity's actor while it runs, succeeds when that reports the chosen task, and
 * fails when the walk fails or the task stops being usable.
 */
namespace Korvel.BehaviourTree;

/// <summary>Walks an entity to an interactable, and waits there until it has been used.</summary>
[Node("Action/AI/Task/Do Task")]
public class DoTaskNode : AGoToNode
{
    internal DataAInteractable m_task = new();
    bool m_taskDone;
    ActorEM? m_actor;

    protected override PositionHandler Destination => m_task.Value!.Transform.Position;

    bool TaskIsUsable => m_task.Value is { IsRunning: true } task && task.CanInteract(m_entity.Value!);

    public override void Terminate()
    {
        // The base Terminate does not call OnStop, so the handler would stay on the actor.
        OnStop();
        base.Terminate();
        (m_reached, m_reachedSucceed, m_taskDone) = (true, false, false);
    }

    protected override void OnStart()
    {
        m_taskDone = false;
        m_actor = m_entity.Value?.actor;
        m_actor?.onInteractionSuccess += OnTaskDone;
        base.OnStart();
    }

    protected override State OnUpdate()
    {
        // Checked first, so a finished task counts even if it is no longer usable.
        if (m_taskDone)
            return State.Success;
        // Arriving is not enough for success; the node goes on waiting.
        if (base.OnUpdate() != State.Failure && TaskIsUsable)
            return State.Running;

        m_currentAiEntityMovement?.Stop(false);
        return State.Failure;
    }

    protected override void OnStop() => m_actor?.onInteractionSuccess -= OnTaskDone;

    void OnTaskDone(AInteractable interactable) => m_taskDone |= interactable == m_task.Value;
}
