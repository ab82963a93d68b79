/*
 * Checks the animation player on a model of two bones, an arm at height 0 and a leg at height 1.
 * Each test gives its layers to Rig, which places the model and sends the player's events to a
 * list, then steps the runtime by frames of known length. The events or the positions that result
 * are compared with numbers worked out from the clips.
 */
namespace Korvel.Tests;

public sealed class AnimationTests : BareRuntime
{
    readonly List<string> events = [];
    Transform arm = null!, leg = null!;

    [Theory]
    [InlineData(5, 2)]
    [InlineData(20, 40)]
    [InlineData(144, 1)]
    [InlineData(144, 0.5f)]
    public void Events_are_raised_once_a_pass_at_any_frame_rate_and_speed(int framesPerSecond, float speed)
    {
        // Event times are fractions of the clip, so step comes at 0.125 s. At 5 frames a second
        // and speed 2 a frame covers 0.4 s of the clip, so one step has to raise events of more
        // than one pass.
        var clip = new MotionClip("walk", 0.25f, loops: true, [], new(0, "start"), new(0.5f, "step"), new(1, "end"));
        var player = Rig(new MotionLayer(MotionState.Play("Walk", clip).SpeedFrom("Speed")));
        player.Set("Speed", speed);

        Run(2, framesPerSecond);
        // Two seconds end right at the seam between passes. Another 0.05 s of clip time, whatever
        // the speed, goes past the next start but not as far as step.
        Step(length: 0.05f / speed);

        var passes = Enumerable.Repeat<string[]>(["start", "step", "end"], (int)(8 * speed)).SelectMany(pass => pass);
        Assert.Equal([.. passes, "start"], events);
    }

    [Fact]
    public void A_chain_of_states_keeps_its_time_and_its_events_even_at_no_weight_and_forgets_a_trigger_it_cannot_use()
    {
        var player = Rig(new MotionLayer(
            MotionState.Empty("Aim").On("Fire", "Startup"),
            MotionState.Play("Startup", new("up", 0.2f, false, [], new MotionEvent(1, "shoot"))).Then("Recovery"),
            MotionState.Play("Recovery", new("down", 0.3f, false, [], new MotionEvent(1, "ready"))).Then("Aim"))
        { Weight = 0 });

        player.Trigger("Fire");
        Run(0.3f, framesPerSecond: 10);
        Assert.Equal(["shoot"], events);

        // Recovery has no way out on Fire, so this trigger must not wait for Aim and start the
        // chain again. Two frames of 0.125 s bring the total to 0.55 s, past the 0.5 s of both
        // clips.
        player.Trigger("Fire");
        Run(0.25f, framesPerSecond: 8);
        Assert.Equal(["shoot", "ready"], events);
        Run(1);
        Assert.Equal(("Aim", 2), (player.StateOf(0), events.Count));
    }

    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(0, 0.25f, 1)]
    [InlineData(0, 3, 4)]
    [InlineData(1, 0, 8)]
    [InlineData(0.5f, 0, 4)]
    public void A_blend_mixes_the_nearest_clips_on_top_of_the_rest_pose(float side, float forward, float expected)
    {
        var player = Rig(new MotionLayer(
            MotionState.Blend("Move", "Side", "Forward", (Lift("Leg", 0), 0, 0), (Lift("Leg", 4), 0, 1), (Lift("Leg", 8), 1, 0))));
        player.Set("Side", side);
        player.Set("Forward", forward);

        Run(0.1f);

        // The leg rests at 1 and the blend is added: forward 0.25 gives a quarter of 4, and
        // forward 3, beyond the last clip, still gives 4.
        Assert.Equal(1 + expected, leg.LocalPosition.Y, 3);
    }

    [Fact]
    public void Upper_layers_replace_or_add_by_their_weight_and_only_on_their_own_bones()
    {
        var both = new MotionClip("both", 1, true, [Track("Arm", 2), Track("Leg", 2)]);
        var player = Rig(
            new MotionLayer(MotionState.Play("Base", both)),
            new MotionLayer(MotionState.Play("Over", Lift("Arm", 6))) { Weight = 0 },
            new MotionLayer(
                MotionState.Empty("Calm").On("Hit", "Flinch", 0, when: ("index", 2)),
                MotionState.Play("Flinch", Lift("Leg", 1)))
            { Additive = true });

        player.SetWeight(1, 0.5f);
        player.Trigger("Hit");
        Run(0.1f);
        // Half weight takes the arm from 2 halfway to 6. The leg stays at 1 + 2, since Hit came
        // while index was not 2.
        Assert.Equal((4, 3), (arm.LocalPosition.Y, leg.LocalPosition.Y));

        player.Set("index", 2);
        player.Trigger("Hit");
        Run(0.1f);
        Assert.Equal((4, 4), (arm.LocalPosition.Y, leg.LocalPosition.Y));

        player.Restart();
        Assert.Equal(3, leg.LocalPosition.Y);
    }

    [Fact]
    public void An_anchored_object_is_where_the_bone_is_in_the_same_frame()
    {
        Rig(new MotionLayer(MotionState.Play("Raise", new("raise", 1, false, [new("Arm", t => BonePose.Of(offset: new(0, t, 0)))]))));
        var spear = Stage.Spawn("Spear").Add(new AnchorConstraint { Anchor = arm, Offset = Vector3.UnitZ });

        Step(length: 0.125f);

        // A spear placed before the bones were posed would still be at height 0.
        Assert.Equal(new Vector3(0, 0.125f, 1), spear.Transform.Position);
    }

    static BoneTrack Track(string bone, float height) => new(bone, _ => BonePose.Of(offset: new(0, height, 0)));

    static MotionClip Lift(string bone, float height) => new("lift", 1, loops: true, [Track(bone, height)]);

    AnimationPlayer Rig(params MotionLayer[] layers)
    {
        var root = new SceneObject("Model");
        (arm, leg) = (root.AddChild("Arm").Transform, root.AddChild("Leg", at: Vector3.UnitY).Transform);
        var player = root.Add(new AnimationPlayer { Graph = new MotionGraph(layers) });
        player.EventRaised += events.Add;
        Stage.Place(root);
        return player;
    }
}
