/*
 * Stops the AI movement once, in OnStart, then answers whether there was one to stop.
 */
namespace Korvel.BehaviourTree;

[Node("Action/AI/Movement/Stop Moving")]
public class StopMovingNode : AMovementNode
{
    protected override void OnStart()
    {
        base.OnStart();
        m_currentAiEntityMovement?.Stop(false);
    }

    protected override State OnUpdate() => Answer(m_currentAiEntityMovement is not null);
}
