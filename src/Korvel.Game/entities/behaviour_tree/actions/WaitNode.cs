namespace Korvel.BehaviourTree;

[Node("Action/Wait")]
public class WaitNode : ActionNode
{
    public DataFloat duration = 1;
    public float remaining;

    public override string GetNodeTexture() => "waitNode";

    // The update of this same frame takes the added delta off again.
    protected override void OnStart() => remaining = duration.Value + Clock.Delta;

    protected override State OnUpdate()
    {
        remaining -= Clock.Delta;
        return remaining <= 0 ? State.Success : State.Running;
    }
}
