namespace Korvel.BehaviourTree;

/// <summary>An action on an entity that moves by orders. It fails for any other.</summary>
public abstract class AMovementNode : ActionNode
{
    internal DataEntity m_entity = new();
    protected AIMovementEM? m_currentAiEntityMovement;

    public override void Terminate()
    {
        if (started)
            m_currentAiEntityMovement?.Stop(false);
        base.Terminate();
    }

    protected override void OnStart() =>
        m_currentAiEntityMovement = m_entity.Value.Exists() ? m_entity.Value.movement as AIMovementEM : null;
}
