/*
 * Tests the order in which components get their handler calls, and how scene objects are placed,
 * destroyed, kept and reparented. Probe writes its calls as "name handler" into the shared calls
 * list and can run an action inside one, which lets a test change the scene in mid-frame. Most
 * tests then advance frames with Step and compare the list, clearing it first where calls from the
 * set-up would get in the way.
 */
namespace Korvel.Tests;

public class ComponentLifeTests : BareRuntime
{
    readonly List<string> calls = [];

    [Fact]
    public void A_component_lives_through_its_handlers_in_order()
    {
        var probe = AddProbe(new SceneObject("a"));
        Stage.Place(probe.Owner);
        // Physics advances in steps of 1/30 s, so this frame holds just one.
        Step(length: 1 / 30f);
        probe.Owner.Destroy();
        Assert.False(probe.Exists());
        Step();

        Assert.Equal(["a author", "a create", "a enable", "a start", "a step", "a frame", "a after", "a disable", "a destroy"], calls);
        Assert.Empty(Stage.Roots);
    }

    [Fact]
    public void A_tree_is_whole_before_anything_in_it_is_created_and_some_may_ask_to_go_first_or_last()
    {
        var root = new SceneObject("map");
        AddProbe(root, order: 1);
        var hero = AddProbe(root.AddChild("hero"));
        var manager = AddProbe(new SceneObject("manager"), order: -1);
        AddProbe(root.AddChild("hidden")).Owner.SetActive(false);
        // Hero is created after manager, yet must be active by now.
        manager.When["create"] = () => Assert.True(hero.Owner.IsActive);

        Stage.Place(root, manager.Owner);

        // Creation runs by order -1, 0, 1 across both trees of the one Place call. The inactive
        // child is not created.
        Assert.Equal(["manager create", "hero create", "map create"], calls.Where(call => call.EndsWith("create")));
    }

    [Fact]
    public void An_object_that_destroys_itself_on_creation_never_wakes_its_other_components()
    {
        var root = new SceneObject("twin");
        AddProbe(root).When["create"] = root.Destroy;
        AddProbe(root);
        // Adding a probe already notes "author", which is not wanted here.
        calls.Clear();

        Stage.Place(root);
        Step();

        // Both probes bear the name twin, so a call to the second would show as an extra entry.
        Assert.Equal(["twin create", "twin destroy"], calls);
    }

    [Fact]
    public void Handlers_may_add_switch_and_destroy_and_throw_without_upsetting_the_frame()
    {
        var (first, second, third, fourth) = (Spawn("first"), Spawn("second"), Spawn("third"), Spawn("fourth"));
        Step();
        // Acts once: it clears itself, so the second frame passes without a throw and one fault is
        // expected.
        first.When["frame"] = () =>
        {
            second.Owner.Destroy();
            third.Enabled = false;
            Spawn("new");
            first.When.Clear();
            throw new InvalidOperationException();
        };
        calls.Clear();

        Step(2);

        // In the first frame second and third are skipped, though their turn was still to come,
        // fourth runs despite the throw, and new waits for the next frame.
        Assert.Equal(
            ["first frame", "fourth frame", "first frame", "fourth frame", "new frame"], calls.Where(call => call.EndsWith("frame")));
        Assert.True(fourth.IsRunning);
        Assert.Single(Faults);
        Faults.Clear();
    }

    [Fact]
    public void Loading_a_scene_keeps_only_what_asked_to_be_kept()
    {
        var (kept, lost) = (Spawn("kept"), Spawn("lost"));
        kept.Owner.KeepAcrossScenes();
        Scenes.Add(new Scene("Next", () => [AddProbe(new SceneObject("arrival")).Owner]));

        var load = Scenes.BeginLoading(0);
        // Completion must come after the new scene's objects have started.
        load.Completed += () => Assert.Contains("arrival start", calls);
        Step(3);

        Assert.True(load.IsDone);
        Assert.False(lost.Exists());
        Assert.Equal(["kept", "arrival"], Stage.Roots.Select(root => root.Name));
    }

    [Fact]
    public void A_child_follows_its_parent_and_keeps_its_world_pose_when_moved_to_another()
    {
        var parent = Stage.Spawn("parent").Transform;
        var child = parent.Owner.AddChild("child", at: Vector3.UnitZ).Transform;
        var version = child.Version;

        parent.SetPose(new(5, 0, 0), Rotations.Euler(0, 90, 0));
        parent.LocalScale = new(2);
        Assert.NotEqual(version, child.Version);
        child.SetParent(null);

        // The child's offset (0, 0, 1), doubled and turned 90 degrees towards +X, is (2, 0, 0);
        // with the parent at x = 5 that makes 7.
        Assert.True(Vector3.Distance(new(7, 0, 0), child.Position) < 1e-4f);
        Assert.True(Vector3.Distance(Vector3.UnitX, child.Forward) < 1e-4f);
        Assert.Equal(new(2), child.LocalScale);
    }

    Probe Spawn(string name) => AddProbe(Stage.Spawn(name));

    Probe AddProbe(SceneObject owner, int order = 0) => owner.Add(new Probe(calls, order));

    sealed class Probe(List<string> calls, int order) : Component
    {
        public Dictionary<string, Action> When { get; } = [];

        protected internal override int CreationOrder => order;

        protected override void OnAuthor() => Note("author");
        protected override void OnCreate() => Note("create");
        protected override void OnEnable() => Note("enable");
        protected override void OnStart() => Note("start");
        protected override void OnPhysicsStep() => Note("step");
        protected override void OnFrame() => Note("frame");
        protected override void OnAfterFrame() => Note("after");
        protected override void OnDisable() => Note("disable");
        protected override void OnDestroy() => Note("destroy");

        /// <summary>
        /// Notes the call before acting, so a handler that throws is still on the list.
        /// </summary>
        void Note(string handler)
        {
            calls.Add($"{Name} {handler}");
            When.GetValueOrDefault(handler)?.Invoke();
        }
    }
}
