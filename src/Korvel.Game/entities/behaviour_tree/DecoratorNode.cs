namespace Korvel.BehaviourTree;

public abstract class DecoratorNode : Node
{
    public Node child = null!;

    public override void Terminate()
    {
        if (!IsIdle)
            TerminateChild();
        base.Terminate();
    }

    public override Node RuntimeClone()
    {
        var copy = (DecoratorNode)base.RuntimeClone();
        copy.child = child.RuntimeClone();
        return copy;
    }

    public virtual void TerminateChild() => child.Terminate();

    /// <summary>Updates the child, and keeps running while it gives that answer: for ever, or so many times.</summary>
    protected State UpdateAgainOn(State answer, bool forever, int times, ref int count)
    {
        var result = child.Update();
        return result == answer && (forever || ++count < times) ? State.Running : result;
    }
}
