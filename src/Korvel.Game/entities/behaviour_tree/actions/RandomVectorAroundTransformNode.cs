/*
 * Stores a random point near a transform and succeeds.
 */
namespace Korvel.BehaviourTree;

[Node("Action/Vector/Random Vector Around Transform")]
public class RandomVectorAroundTransformNode : ActionNode
{
    internal DataTransform m_transform = new();
    internal DataVariable m_storeVectorTo = new();
    internal float m_radius = 5;
    internal Vector3 m_multiplyBy = Vector3.One;

    protected override State OnUpdate()
    {
        // The multiplier stretches the offset per axis: (1, 0, 1) leaves the transform's Y
        // unchanged.
        var offset = Chance.Range(0, m_radius) * Chance.OnSphere * m_multiplyBy;
        return Store(m_storeVectorTo, (DataVector3)(m_transform.Value!.Position + offset));
    }
}
