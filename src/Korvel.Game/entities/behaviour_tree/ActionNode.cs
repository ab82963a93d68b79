namespace Korvel.BehaviourTree;

/// <summary>A leaf.</summary>
public abstract class ActionNode : Node
{
    /// <summary>Succeeds by putting a result into the store, under the key that <paramref name="destination"/> names.</summary>
    protected State Store(DataVariable destination, DataVariable result)
    {
        datas.SetData(destination.targetKey, result);
        return State.Success;
    }
}
