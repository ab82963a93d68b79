/*
 * Runs behaviour tree nodes over scripted leaves, and whole trees through their runners, without a
 * booted game. The leaves and the table test write to one shared trace, so a single string shows
 * which children were updated, which of them were started anew, and what the parent answered. The
 * other tests cover what the runner adds: waiting, pausing, restarting, and a store of variables
 * for each runner.
 */
using Korvel.BehaviourTree;

namespace Korvel.Tests;

public class TreeNodeTests : BareRuntime
{
    readonly List<string> trace = [];

    // Each child answers with its letters in turn (Success, Failure, Running). The trace has a word for each update of the parent:
    // the children updated, in capitals when they started, and then the parent's answer.
    [Theory]
    [InlineData(typeof(SequenceNode), "S RS S", "AB:R bC:S")]
    [InlineData(typeof(SequenceNode), "S F", "AB:F AB:F")]
    [InlineData(typeof(SequenceStarNode), "S FS", "AB:F B:S AB:F")]
    [InlineData(typeof(SelectorNode), "F S S", "AB:S AB:S")]
    [InlineData(typeof(ReactiveSequenceNode), "SSF R", "AB:R Ab:R A:F AB:R")]
    [InlineData(typeof(ReactiveSelectorNode), "FS R", "AB:R A:S AB:R")]
    [InlineData(typeof(ParallelNode), "S RRS", "AB:R b:R b:S AB:R")]
    [InlineData(typeof(ParallelNode), "RF R", "AB:R a:F AB:R")]
    [InlineData(typeof(ParallelNode), "", ":S")]
    [InlineData(typeof(RandomNode), "", ":F")]
    [InlineData(typeof(InvertNode), "SRF", "A:F A:R a:S")]
    [InlineData(typeof(ForceSuccessNode), "RF", "A:R a:S")]
    [InlineData(typeof(ForceFailureNode), "RS", "A:R a:F")]
    [InlineData(typeof(RepeatNode), "S", "A:R A:R A:S A:R")]
    [InlineData(typeof(RetryNode), "F", "A:R A:F A:R")]
    [InlineData(typeof(ReplaceStateNode), "R", "A:F A:F")]
    public void A_parent_runs_its_children_and_combines_their_answers(Type kind, string scripts, string expected)
    {
        var children = scripts.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select((script, i) => Leaf((char)('a' + i), script)).ToList();
        // One line serves both kinds of parent, since an assignment through ?. is skipped when the
        // cast gives null. Its right side is then not evaluated either, so children[0] does no
        // harm for a composite with an empty script.
        var parent = (Node)Activator.CreateInstance(kind)!;
        (parent as CompositeNode)?.children = children;
        (parent as DecoratorNode)?.child = children[0];
        // Finite limits let the table show the end: with three repeats the third update answers S,
        // and the fourth starts a new round.
        if (parent is RepeatNode repeat)
            (repeat.m_repeatForever, repeat.m_repeatAmount) = (false, 3);
        if (parent is RetryNode retry)
            (retry.m_retryForever, retry.m_retryAmount) = (false, 2);
        (parent as ReplaceStateNode)?.stateOnRunning = Node.State.Failure;

        // One update for each expected word. Update runs while the text is being built, so the
        // leaves add their letters before the parent's answer is added. For "S RS S" the first
        // round gives "AB:R" and the second "bC:S", as b goes on and c starts.
        foreach (var _ in expected.Split(' '))
            trace.Add($":{parent.Update().ToString()[0]} ");

        Assert.Equal(expected, string.Concat(trace).TrimEnd());
    }

    [Fact]
    public void A_tree_waits_in_game_time_holds_while_paused_and_stays_finished_until_restarted()
    {
        var runner = Runner(Tree(new SequenceNode { children = [new WaitNode(), new DelayResultNode { child = Leaf('a', "F") }] }));

        // Stops just short of the wait's end. If the five paused seconds counted, the leaf would
        // have run and the trace would not be empty.
        Run(0.9f);
        runner.Pause();
        Run(5);
        runner.Play();
        Assert.Empty(trace);
        Run(1);
        Assert.Equal(Node.State.Running, runner.tree!.treeState);
        Run(5);
        // The leaf was updated once in all this time: its answer is held back and then passed on,
        // and a finished tree is not updated again.
        Assert.Equal((Node.State.Failure, 1), (runner.tree.treeState, trace.Count));

        runner.Restart();
        Run(1.1f);
        Assert.Equal(2, trace.Count);
    }

    [Fact]
    public void Runners_of_one_tree_keep_their_own_variables_and_share_them_with_sub_trees()
    {
        // The nodes are tied together by the name "spot" alone, in the sub-tree as well.
        static DataVector3 Spot() => DataVariable.At<DataVector3>("spot");
        var tree = Tree(new SequenceNode
        {
            children =
            [
                new RandomVectorNode { m_radius = 3, m_targetVector = Spot() },
                new SubTreeNode { m_behaviourTree = Tree(new FlattenVectorNode { m_targetVector = Spot() }) },
                new RandomVectorNode { m_targetVector = DataVariable.At<DataVector3>("retyped") },
            ],
        });
        // There are three keys for two variables, and the key without one must not enter the
        // dictionary. "retyped" starts as an integer, but a node asks for a vector under that
        // name, so the entry has to change its type.
        tree.datas.m_variablesKeys = ["spot", "retyped", "without a variable"];
        tree.datas.m_variables = [new DataVector3(), (DataInt)7];

        Datas[] stores = [Runner(tree).tree!.datas, Runner(tree).tree!.datas];
        Step();

        // Differing values show that the runners do not write to one store. The zero Y below shows
        // that the sub-tree flattened the very vector that its parent tree had drawn.
        Assert.NotEqual(stores[0].GetData<Vector3>("spot"), stores[1].GetData<Vector3>("spot"));
        Assert.All(stores, store => Assert.Equal(0, store.GetData<Vector3>("spot").Y));
        Assert.True(stores[0].HasData<DataVector3>("retyped"));
        Assert.Equal(2, stores[0].datasDictionary.Count);
    }

    static BehaviourTree.BehaviourTree Tree(Node top) => new() { rootNode = new RootNode { child = top } };

    static BehaviourTreeRunner Runner(BehaviourTree.BehaviourTree tree) => Stage.Spawn("Runner").Add(new BehaviourTreeRunner { m_tree = tree });

    Node Leaf(char name, string script) => new ScriptedLeaf(name, script, trace);

    sealed class ScriptedLeaf(char name, string script, List<string> trace) : ActionNode
    {
        /// <summary>
        /// Not reset when the leaf starts again, so a script goes on across restarts and wraps at
        /// its end: the fourth update of "SSF" answers S.
        /// </summary>
        int updates;
        bool fresh;

        protected override void OnStart() => fresh = true;

        protected override State OnUpdate()
        {
            trace.Add($"{(fresh ? char.ToUpperInvariant(name) : name)}");
            fresh = false;
            // The position in "RFS" is cast to the enum, so this depends on Running, Failure and
            // Success having the values 0, 1 and 2.
            return (State)"RFS".IndexOf(script[updates++ % script.Length]);
        }
    }
}
