/*
 * Sends a walker over a small field to find a task, walk to it and carry it out, with the
 * behaviour tree, the route finding, the movement and the interaction zone all working together.
 * The constructor lays out the ground, the wall and the island; AddWell and AddWalker then build a
 * task and an actor as templates. Once spawned, the walker's tree runs as the game steps, and the
 * tests wait for its state to leave Running. Two tests keep the tree from starting and give orders
 * to the movement directly.
 */
using Korvel.BehaviourTree;
using Korvel.Playtest;

namespace Korvel.Tests;

/// <summary>A walker on a field with a wall across the middle, and an island beyond its reach.</summary>
public sealed class ErrandTests : IDisposable
{
    static readonly Vector3 BehindTheWall = new(0, 0, 5);

    readonly TestGame game = TestGame.BootWith(typeof(InteractableManager));

    public ErrandTests()
    {
        var field = new SceneObject("Field");
        field.Add(new WalkableSurface { GroundMask = Layers.Mask(Layers.Ground), ObstacleMask = Layers.Mask(Layers.Obstacle) });
        Block(field, Layers.Ground, new(0, -1, 0), new(16, 2, 16));
        // The field ends at x = 8 and this island starts at x = 12, so there is ground under a
        // task here but no way to it.
        Block(field, Layers.Ground, new(14, -1, 0), new(4, 2, 4));
        // The wall runs from x = -3 to x = 5. Being off centre, it makes the way round its west
        // end the shorter one between points at x = 0.
        Block(field, Layers.Obstacle, new(1, 1, 0), new(8, 2, 1));
        // Placed last, when the surface and its blocks are complete.
        Stage.Place(field);
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_walker_finds_a_task_goes_the_short_way_round_the_wall_and_completes_it()
    {
        var well = AddWell(BehindTheWall);
        var walker = AddWalker();
        var westmost = 0f;

        game.RunUntil(() =>
        {
            // Sampled as the game runs, since the end position does not tell which side the walker
            // took.
            westmost = MathF.Min(westmost, walker.Transform.Position.X);
            return walker.tree!.treeState != Node.State.Running;
        });

        Assert.Equal((Node.State.Success, 1), (walker.tree!.treeState, well.Uses));
        // The wall ends at x = -3 and the walker has a radius of 0.4, so a tight turn passes near
        // -3.4. A way round the east end would leave this at about 0.
        Assert.InRange(westmost, -3.8f, -3.3f);
    }

    [Theory]
    [InlineData(14, RouteStatus.Partial)]
    [InlineData(40, RouteStatus.Invalid)]
    public void A_task_out_of_reach_fails(float x, RouteStatus status)
    {
        // At x = 14 the well stands on the island, and the route gets only part of the way. At x =
        // 40 there is no ground at all, and the route is invalid.
        var well = AddWell(new(x, 0, 0));
        var walker = AddWalker();

        game.RunUntil(() => walker.tree!.treeState != Node.State.Running);

        Assert.Equal((Node.State.Failure, 0, status), (walker.tree!.treeState, well.Uses, walker.Require<Navigator>().Status));
    }

    [Fact]
    public void A_task_that_goes_away_stops_the_walker()
    {
        var well = AddWell(BehindTheWall);
        var walker = AddWalker();
        game.Run(1);
        Assert.True(walker.Require<AIMovementEM>().IsMoving());

        well.Owner.SetActive(false);
        // The tree must notice the missing task within two steps, and not only on arrival.
        game.Step(2);

        Assert.Equal(Node.State.Failure, walker.tree!.treeState);
        Assert.False(walker.Require<AIMovementEM>().IsMoving());
    }

    [Fact]
    public void A_task_that_was_done_before_the_walk_ended_does_not_fail_the_next_errand()
    {
        // The zone reaches to x = -1 and takes 0.1 seconds, so the task is done soon after the
        // walker enters its edge, while the walk to its centre is still under way.
        var first = AddWell(new(-6, 0, -5), radius: 5, seconds: 0.1f);
        var walker = AddWalker();
        game.RunUntil(() => walker.tree!.treeState != Node.State.Running);
        // Makes sure that the situation under test has come about: the tree has finished, but the
        // old order is still open.
        Assert.Equal(AIMovementEM.State.Moving, walker.Require<AIMovementEM>().state);

        first.Owner.SetActive(false);
        var second = AddWell(new(5, 0, -5));
        walker.Restart();
        // Lets the restarted tree update once before its state is polled; the result of the first
        // errand could otherwise end the wait at once.
        game.Step();
        game.RunUntil(() => walker.tree!.treeState != Node.State.Running);

        Assert.Equal((Node.State.Success, 1), (walker.tree!.treeState, second.Uses));
    }

    [Fact]
    public void A_follower_keeps_up_round_the_wall_and_halts_at_its_distance()
    {
        var walker = AddWalker();
        // Set before the first step, so that the tree does not start and give orders of its own.
        walker.m_playOnStart = false;
        var leader = Stage.Spawn("Leader").Transform;
        leader.Position = new(-6, 0, 5);

        walker.Require<AIMovementEM>().Follow(leader, 1);
        // The leader passes along the far side of the wall, so the follower's route has to change
        // while it walks.
        leader.MoveTo(new Vector3(6, 0, 5), 4);
        game.Run(10);

        Assert.Equal(1, Vector3.Distance(leader.Position, walker.Transform.Position), 0.06f);
    }

    [Fact]
    public void Every_order_is_answered_once()
    {
        var walker = AddWalker();
        walker.m_playOnStart = false;
        var movement = walker.Require<AIMovementEM>();
        List<string> answers = [];

        // The second order replaces this one before a step is run, and the first caller must still
        // hear that its goal was not reached.
        movement.SetDestination(new Vector3(-6, 0, 0), 0.1f, reached => answers.Add($"replaced {reached}"));
        movement.SetDestination(BehindTheWall, 0.1f, reached => answers.Add($"walked {reached}"));
        game.Run(10);
        movement.AllowMovement(false);
        movement.SetDestination(Vector3.Zero, 0.1f, reached => answers.Add($"forbidden {reached}"));

        // Comparing the whole list checks the order of the answers and also that no order is
        // answered twice or left without one.
        Assert.Equal(["replaced False", "walked True", "forbidden False"], answers);
        // The order allows a stop 0.1 short of the goal; the rest is tolerance.
        Assert.InRange(Vector3.Distance(BehindTheWall, walker.Transform.Position), 0, 0.11f);
    }

    static void Block(SceneObject field, int layer, Vector3 at, Vector3 size)
    {
        var block = field.AddChild("Block", at);
        block.Layer = layer;
        block.Add(new BoxShape { Size = size });
    }

    static Well AddWell(Vector3 at, float radius = 1.2f, float seconds = 2) => new Template<Well>("Well", root =>
    {
        root.Layer = Layers.Zone;
        root.Add(new SphereShape { Radius = radius, IsTrigger = true });
        // The zone is added before the well, which needs the reference to it.
        var zone = root.Add(new TimeInteractionZone { baseInteractionDuration = seconds, m_entityLayer = EntityLayer.Unit });
        return root.Add(new Well { m_interactionZone = zone });
    }).Instantiate(at, Quaternion.Identity);

    static BehaviourTreeRunner AddWalker() => new Template<BehaviourTreeRunner>("Walker", root =>
    {
        root.Layer = Layers.Entity;
        root.Add(new Body { IsKinematic = true });
        root.Add(new SphereShape { Radius = 0.4f });
        root.Add(new Entity { layer = EntityLayer.Unit });
        root.Add<Navigator>();
        root.Add<AIMovementEM>();
        root.Add<ActorEM>();

        // The steps pass their results on through named variables: the first stores the walker as
        // "self", the second uses that to find a "task", and the third needs both. Changing the
        // order would leave a step without its input.
        var errand = new SequenceNode
        {
            children =
            [
                new FetchEntityNode { m_storeTo = DataVariable.At<DataVariable>("self") },
                new GetAvailableTaskNode { m_entity = DataVariable.At<DataEntity>("self"), m_storeTo = DataVariable.At<DataVariable>("task") },
                new DoTaskNode { m_entity = DataVariable.At<DataEntity>("self"), m_task = DataVariable.At<DataAInteractable>("task") },
            ],
        };
        return root.Add(new BehaviourTreeRunnerEC { m_tree = new() { rootNode = new RootNode { child = errand } } });
    }).Instantiate(new(0, 0, -5), Quaternion.Identity);

    sealed class Well : AInteractable
    {
        public int Uses { get; private set; }

        public override void Interact(InteractData data) => Uses++;

        /// <summary>
        /// Runs the base class's setup, while the two empty overrides below leave out its UI and
        /// zone parts; the zone comes ready made from AddWell.
        /// </summary>
        protected override void OnCreate() => Init();

        protected override void InitUI() { }

        protected override void InitZone() { }

        protected override bool CanUse(Entity entity) => true;
    }
}
