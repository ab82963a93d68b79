using System.Reflection;

namespace Korvel.BehaviourTree;

/// <summary>A step of a behaviour tree. It is started by its first update, and stopped by the one in which it finishes.</summary>
public abstract class Node : DataAsset
{
    public enum State { Running = 0, Failure = 1, Success = 2 }

    public State state = State.Running;
    public bool started;
    Datas m_datas = null!;
    BehaviourTree m_attachedTree = null!;

    public Datas datas => m_datas;
    public BehaviourTree attachedTree => m_attachedTree;

    /// <summary>Neither started nor finished since it was made or last terminated.</summary>
    protected bool IsIdle => !started && state == State.Running;

    public State Update()
    {
        if (!started)
        {
            OnStart();
            started = true;
        }

        state = OnUpdate();
        if (state != State.Running)
        {
            OnStop();
            started = false;
        }
        return state;
    }

    public void AttachTree(BehaviourTree tree) => (m_datas, m_attachedTree) = (tree.datas, tree);

    /// <summary>Aborts the node and whatever runs below it.</summary>
    public virtual void Terminate() => (started, state) = (false, State.Running);

    /// <summary>The name of the node's icon, for tools that draw trees.</summary>
    public virtual string? GetNodeTexture() => null;

    public virtual string GetNodeDescription() => "";

    /// <summary>A copy with variables of its own, linked to it.</summary>
    public virtual Node RuntimeClone()
    {
        var copy = (Node)MemberwiseClone();
        foreach (var field in GetType().GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic))
        {
            if (field.GetValue(this) is DataVariable variable)
                field.SetValue(copy, variable.CopyFor(copy));
        }
        return copy;
    }

    protected static State Answer(bool succeeded) => succeeded ? State.Success : State.Failure;

    protected virtual void OnStart() { }

    protected virtual void OnStop() { }

    protected abstract State OnUpdate();
}
