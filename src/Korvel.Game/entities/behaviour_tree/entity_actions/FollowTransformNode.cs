/*
 * Orders the AI movement to follow a transform once, in OnStart, then stays Running for as long as
 * that movement exists, so reaching the target does not end the node.
 */
namespace Korvel.BehaviourTree;

[Node("Action/AI/Movement/Follow Transform")]
public class FollowTransformNode : AMovementNode
{
    internal DataTransform m_transform = new();
    internal DataFloat m_reachDst = 1;

    protected override void OnStart()
    {
        base.OnStart();
        m_currentAiEntityMovement?.Follow(m_transform.Value, m_reachDst.Value);
    }

    protected override State OnUpdate() => m_currentAiEntityMovement is null ? State.Failure : State.Running;
}
