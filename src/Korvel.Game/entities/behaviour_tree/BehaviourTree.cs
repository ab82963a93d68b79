namespace Korvel.BehaviourTree;

/// <summary>An authored tree of nodes. Whoever runs it does so on a copy.</summary>
public class BehaviourTree : DataAsset
{
    public Node rootNode = null!;
    public Node.State treeState;
    public List<Node> nodes = [];
    public Datas datas = new();
    bool m_isRuntime;
    BehaviourTreeRunner m_attachedRunner = null!;

    public BehaviourTree() => Name = "BehaviourTree";

    public bool isRuntime => m_isRuntime;
    public BehaviourTreeRunner attachedRunner => m_attachedRunner;

    public static List<Node> GetChildren(Node? node) => node switch
    {
        CompositeNode composite => composite.children,
        DecoratorNode { child: { } child } => [child],
        RootNode { child: { } child } => [child],
        _ => [],
    };

    /// <summary>Depth first, each node before its children.</summary>
    public static void Traverse(Node? node, Action<Node> visitor)
    {
        if (node is null)
            return;
        visitor(node);
        foreach (var child in GetChildren(node))
            Traverse(child, visitor);
    }

    /// <summary>A finished tree keeps its answer until it is terminated or forced.</summary>
    public Node.State Update() => rootNode.state == Node.State.Running ? ForceUpdate() : treeState;

    public Node.State ForceUpdate() => treeState = rootNode.Update();

    public void Terminate() => rootNode.Terminate();

    /// <param name="parentDatas">The store of an enclosing tree, which the copy adds its variables to and then shares.</param>
    public BehaviourTree RuntimeClone(BehaviourTreeRunner runner, Datas? parentDatas = null)
    {
        var store = datas.WithOwnVariables();
        store.BuildDatas();
        parentDatas?.AddDatas(store);

        var copy = new BehaviourTree
        {
            Name = Name,
            m_isRuntime = true,
            rootNode = rootNode.RuntimeClone(),
            m_attachedRunner = runner,
            datas = datas.datasInstance = parentDatas ?? store,
        };
        Traverse(copy.rootNode, node =>
        {
            copy.nodes.Add(node);
            node.AttachTree(copy);
        });
        return copy;
    }
}
