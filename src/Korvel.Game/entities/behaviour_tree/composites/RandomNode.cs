/*
 * Picks one child at random on starting and returns its answers until it finishes.
 */
namespace Korvel.BehaviourTree;

[Node("Composite/Random")]
public class RandomNode : CompositeNode
{
    int m_current;

    public override string GetNodeTexture() => "randomNode";

    public override string GetNodeDescription() => """
        Executes a random node.
        Keeps executing the same node as long at it returns a running state.
        Returns the same state as its current node.
        """;

    protected override void OnStart() => m_current = Chance.Range(0, children.Count);

    /// <summary>
    /// The pick is kept while the child runs. Without children there is nothing to index, so it
    /// fails.
    /// </summary>
    protected override State OnUpdate() => children.Count == 0 ? State.Failure : children[m_current].Update();
}
