/*
 * Passes its only child's answer on as its own, and carries cloning and termination down to it.
 */
namespace Korvel.BehaviourTree;

public class RootNode : Node
{
    public Node child = null!;

    public override void Terminate()
    {
        // Unlike in composites and decorators, this happens even when the node is idle.
        TerminateChild();
        base.Terminate();
    }

    public override string GetNodeTexture() => "rootNode";

    public override Node RuntimeClone()
    {
        var copy = (RootNode)base.RuntimeClone();
        copy.child = child.RuntimeClone();
        return copy;
    }

    public void TerminateChild() => child.Terminate();

    protected override State OnUpdate() => child.Update();
}
