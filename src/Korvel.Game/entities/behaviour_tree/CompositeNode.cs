namespace Korvel.BehaviourTree;

public abstract class CompositeNode : Node
{
    public List<Node> children = [];

    public override void Terminate()
    {
        if (!IsIdle)
            TerminateChildren();
        base.Terminate();
    }

    public override Node RuntimeClone()
    {
        var copy = (CompositeNode)base.RuntimeClone();
        copy.children = children.ConvertAll(child => child.RuntimeClone());
        return copy;
    }

    public virtual void TerminateChildren() => children.ForEach(child => child.Terminate());

    /// <summary>Updates the children from the current one on while they give that answer, and returns the last answer.</summary>
    protected State UpdateWhile(State answer, ref int current)
    {
        for (; current < children.Count; current++)
        {
            if (children[current].Update() is var result && result != answer)
                return result;
        }
        return answer;
    }

    /// <summary>Like <see cref="UpdateWhile"/>, but from the first child; the opposite answer aborts them all.</summary>
    protected State UpdateAfreshWhile(State answer)
    {
        var current = 0;
        var result = UpdateWhile(answer, ref current);
        if (result != answer && result != State.Running)
            TerminateChildren();
        return result;
    }
}
