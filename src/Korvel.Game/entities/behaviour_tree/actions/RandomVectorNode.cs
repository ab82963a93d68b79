/*
 * Writes a random vector into its variable and succeeds, scaled by the radius itself or by a
 * random number between 0 and it.
 */
namespace Korvel.BehaviourTree;

[Node("Action/Vector/Random Vector")]
public class RandomVectorNode : ActionNode
{
    internal DataFloat m_radius = new();
    internal DataBool m_generateInsideRadius = new();
    internal DataVector3 m_targetVector = new();

    protected override State OnUpdate()
    {
        var radius = m_generateInsideRadius.Value ? Chance.Range(0, m_radius.Value) : m_radius.Value;
        m_targetVector.Value = Chance.OnSphere * radius;
        return State.Success;
    }
}
