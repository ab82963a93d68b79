/*
 * Runs the child to its end, then holds its answer back until the delay has passed.
 */
namespace Korvel.BehaviourTree;

[Node("Decorator/Delay Result")]
public class DelayResultNode : DecoratorNode
{
    public DataFloat delay = 1;
    public float remaining;
    public State result;

    public override string GetNodeTexture() => "delayResultNode";

    protected override void OnStart() => (result, remaining) = (State.Running, delay.Value);

    protected override State OnUpdate()
    {
        if (result == State.Running)
        {
            result = child.Update();
            // Also returned when the child has just finished, so the countdown begins with the
            // next update.
            return State.Running;
        }

        remaining -= Clock.Delta;
        return remaining <= 0 ? result : State.Running;
    }
}
