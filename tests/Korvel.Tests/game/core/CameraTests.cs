/*
 * Checks the camera manager in a running game: following, blending between cameras, shakes,
 * trigger zones and resizing. A test spawns targets or a second camera through the helpers at the
 * end, calls the manager, runs frames and compares the eye, the followed point or the noise
 * strength with worked values. The game is booted in a field and disposed after the test, and the
 * manager is reached through its static Instance, so a test must not outlive its game.
 */
using Korvel.Content;
using Korvel.Playtest;

namespace Korvel.Tests;

public sealed class CameraTests : IDisposable
{
    readonly TestGame game = TestGame.BootWith(typeof(CameraManager));

    static CameraManager Manager => CameraManager.Instance;
    static Vector3 Eye => Manager.camera!.Transform.Position;
    /// <summary>
    /// Goes through the live camera, so after a switch the same property reads the new camera's
    /// noise.
    /// </summary>
    static float Amplitude => Manager.brain!.Live!.Require<CameraNoise>().Strength;

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(540, 960, 0.1f)]
    [InlineData(1920, 1080, 0.1f)]
    [InlineData(1080, 2400, 0.08f)]
    public void The_view_is_centred_just_north_of_the_followed_point_and_a_hero_fills_a_tenth_of_the_height(int width, int height, float share)
    {
        Display.Resize(width, height);
        // Spawning the target is enough for the camera to follow it; two seconds let the view
        // settle.
        var hero = Target(new(3, 0, 40));
        game.Run(2);

        var camera = Manager.camera!;
        var centre = hero.Position + Vector3.UnitZ * GameCamera.NorthwardLead;
        Near(new(0.5f, 0.5f, 0), camera.WorldToViewport(centre) with { Z = 0 });
        // The height of 1.8 is laid along the camera's own up, so the tilt of 55 degrees does not
        // shorten it. In a window taller than 9 to 16 the share shrinks with the height: 0.1 *
        // 1920 / 2400 = 0.08.
        Assert.Equal(0.5f + share, camera.WorldToViewport(centre + camera.Transform.Up * 1.8f).Y, 0.005f);
        Near(new(55, 0, 0), camera.Transform.Angles);
    }

    [Fact]
    public void The_camera_travels_after_a_teleport_unless_told_to_cut()
    {
        var hero = Target(Vector3.Zero);
        var vcam = Manager.activeCamera!.vcam;

        hero.Position = new(0, 0, 50);
        game.Step();
        // One frame after a jump of 50 the camera has set off but is not yet halfway.
        Assert.InRange((Eye - vcam.FollowOffset).Z, 1, 25);

        // Moved as late in the frame as the hero's own module moves it.
        game.Runtime.On(FramePhase.AfterFrame, () => hero.Position = new(0, 0, 100));
        // Cut is called before the hero is moved, yet it has to hold until the camera follows
        // later in the frame. The eye must therefore arrive at 100 and not at the old 50.
        vcam.Cut();
        game.Step();
        Near(new(0, 0, 100), Eye - vcam.FollowOffset);
    }

    [Fact]
    public void A_second_target_draws_the_camera_smoothly_from_where_it_was_until_it_expires()
    {
        Target(new(0, 0, 100));
        game.Run(1);
        var far = new CameraTarget(new Vector3(0, 0, 140), 3);
        Manager.AddTarget(far);
        // Adding the same target again gives it a duration and does not count it twice. The middle
        // is (100 + 3 * 140) / 4 = 130; counted twice it would be about 134.
        Manager.AddTarget(far, duration: 3);

        game.Step();
        Assert.InRange(Manager.dynamicTarget.Position.Z, 100.01f, 102);
        game.Run(2.5f);
        Near(new(0, 0, 130), Manager.dynamicTarget.Position);

        // About 2.5 s of the 3 have passed. The target has to expire and the point glide back even
        // with game time stopped.
        Clock.Scale = 0;
        game.Run(1);
        Near(new(0, 0, 100), Manager.dynamicTarget.Position);
    }

    [Fact]
    public void Showing_a_camera_blends_to_it_by_the_given_blend_or_the_default_one()
    {
        var start = Eye;
        var side = SideCamera();
        // A camera that has just been spawned must not take over the view before it is shown.
        game.Step();
        Near(start, Eye);

        Manager.ShowCamera(side, new CameraBlend(4, EaseKind.Linear));
        game.Run(1);
        var interruptedAt = Eye;
        // One second of a linear blend of four is a quarter of the way.
        Near(Vector3.Lerp(start, side.Transform.Position, 0.25f), Eye);

        Manager.ShowCamera(GameCamera.Id);
        game.Step();
        // The new blend starts from the view as it was when interrupted, not from the side
        // camera's place, so the picture does not jump.
        Near(interruptedAt, Eye, within: 0.05f);
        game.Run(1.1f);
        Near(start, Eye);
    }

    [Fact]
    public void Unknown_ids_change_nothing_seen_and_a_disabled_camera_gives_way()
    {
        var side = SideCamera();
        Manager.ShowCamera("Side");
        game.Run(2);
        Manager.ShowCamera("Nowhere");
        game.Run(2);

        // The unknown id leaves the side camera active, even with its priority at 0.
        Assert.Equal(("Side", 0), (Manager.activeCameraId, side.vcam.Priority));
        // The side camera is turned 90 degrees, so forward becomes +X. In two dimensions Y stands
        // for Z, and right becomes (0, -1).
        Near(Vector3.UnitX, Manager.AlignToCamera(Vector3.UnitZ));
        Near(new(0, -1, 0), new(Manager.AlignToCamera(Vector2.UnitX), 0));

        side.Owner.Destroy();
        game.Run(2);
        // The ?? makes one assert of two: neither the active camera nor the lookup by id may still
        // give the destroyed one.
        Assert.Null(Manager.activeCamera ?? Manager.GetCamera("Side"));
        Near(Vector3.UnitZ, Manager.AlignToCamera(Vector3.UnitZ));
    }

    [Fact]
    public void A_camera_can_look_at_the_weighted_middle_of_a_group()
    {
        var side = SideCamera();
        side.vcam.LookAt = Manager.targetGroup.Transform;
        Manager.AddTargetToGroup(Point(new(20, 5, 0)), weight: 1, radius: 1);
        Manager.AddTargetToGroup(Point(new(20, 5, 40)), weight: 3, radius: 1, duration: 1);

        game.Step();
        // The weights give (1 * 0 + 3 * 40) / 4 = 30. Once the second target expires, the group's
        // middle is (20, 5, 0), straight along -X from the camera at (40, 5, 0).
        Near(new(20, 5, 30), side.vcam.LookAt.Position);
        game.Run(1.1f);
        Near(-Vector3.UnitX, side.Transform.Forward);
    }

    [Fact]
    public void A_shake_moves_the_view_gives_way_only_to_a_stronger_one_and_ends_at_rest()
    {
        var rest = Eye;
        Manager.Shake(ShakePreset.Explosion);
        Manager.Shake(ShakePreset.Light);
        game.Run(0.2f);
        Manager.Shake(ShakePreset.None);
        game.Run(0.4f);
        // The explosion is still strong after 0.6 s, so neither the weaker shake nor None has
        // replaced or stopped it.
        Assert.InRange(Amplitude, 2, 3);
        Assert.InRange(Vector3.Distance(rest, Eye), 0.01f, 1);

        Manager.Shake(ShakePreset.Hard);
        game.Run(0.6f);
        // The comparison is exact: a finished shake may leave no offset behind.
        Assert.Equal((0, rest), (Amplitude, Eye));
    }

    [Fact]
    public void A_running_shake_moves_to_the_next_live_camera()
    {
        var first = Manager.activeCamera!.Require<CameraNoise>();
        // SideCamera comes without noise, so it is added here for the shake to have somewhere to
        // go.
        SideCamera().Owner.Add<CameraNoise>();
        Manager.Shake(ShakePreset.Subtle);

        Manager.ShowCamera("Side");
        game.Step();
        // The strength has to leave the first camera as well as reach the new one, or the old view
        // would go on shaking.
        Assert.Equal((0, 1), (first.Strength, Amplitude));

        game.Run(0.25f);
        Assert.Equal(0, Amplitude);
    }

    [Fact]
    public void A_trigger_target_holds_the_camera_from_the_first_entry_to_the_last_exit()
    {
        var zone = new Template<TriggerCameraTarget>("Zone", root => root.Add(new TriggerCameraTarget { m_layerToTarget = 1 }))
            .Instantiate(new(0, 0, 30), Quaternion.Identity);
        var heard = "";
        zone.onEnter += _ => heard += "in ";
        zone.onExit += _ => heard += "out ";
        zone.onDeactivate += () => heard += "hold ";
        zone.onActivate += () => heard += "free ";
        var ball = new Template<SphereShape>("Ball", root => root.Add(new Body { IsKinematic = true }).Owner.Add<SphereShape>());
        var balls = Enumerable.Range(0, 2).Select(_ => ball.Instantiate(new(0, 0, 30), Quaternion.Identity)).ToArray();

        game.Run(0.2f);
        // Destroying a ball counts as an exit, and so does disabling its shape below. With one
        // ball still inside, the zone keeps its hold on the camera.
        balls[0].Owner.Destroy();
        game.Run(0.2f);
        Near(new(0, 0, 30), Manager.dynamicTarget.Position);
        balls[1].Enabled = false;
        game.Run(0.2f);

        // The second entry brings no second hold, and the camera is freed after the last exit
        // alone.
        Assert.Equal("in hold in out out free ", heard);
    }

    [Theory]
    [InlineData(1080, 2400, ACameraResizer.ResizeMode.Zoom, 6.25f, 1, 1)]
    [InlineData(1080, 2400, ACameraResizer.ResizeMode.Crop, 5, 1, 0.8f)]
    [InlineData(1080, 960, ACameraResizer.ResizeMode.Zoom, 2.5f, 1, 1)]
    [InlineData(1080, 960, ACameraResizer.ResizeMode.Crop, 5, 0.5f, 1)]
    [InlineData(1080, 1920, ACameraResizer.ResizeMode.Crop, 5, 1, 1)]
    public void A_resizer_keeps_the_framing(
        int width, int height, ACameraResizer.ResizeMode mode, float size, float viewWidth, float viewHeight)
    {
        var camera = Stage.Spawn("Camera").Add<Camera>();
        var resizer = camera.Owner.Add(new Camera2DResizer { camera = camera, largestResizeMode = mode, narrowResizeMode = mode });

        Display.Resize(width, height);
        game.Step();

        // The framing is made for 1080 by 1920 at size 5. At a height of 2400, zoom gives 5 * 2400
        // / 1920 = 6.25, and crop keeps 1920 / 2400 = 0.8 of the height. At 960, crop needs a
        // width of 540, half the window.
        Near(new(size, viewWidth, viewHeight), new(camera.OrthographicSize, camera.Viewport.Width, camera.Viewport.Height));
        Near(new(0.5f, 0.5f, 0), new(camera.Viewport.X + viewWidth / 2, camera.Viewport.Y + viewHeight / 2, 0));
        resizer.SetOrtographicSize(10);
        game.Step();
        Assert.Equal(2 * size, camera.OrthographicSize, 0.01f);
    }

    static void Near(Vector3 expected, Vector3 actual, float within = 0.01f) =>
        Assert.True(Vector3.Distance(expected, actual) <= within, $"Expected {expected}, but found {actual}.");

    /// <summary>
    /// A bare transform without AutoCameraTarget, so spawning it does not move the followed point.
    /// </summary>
    static Transform Point(Vector3 position) =>
        new Template<Transform>("Point", root => root.Transform).Instantiate(position, Quaternion.Identity);

    static Transform Target(Vector3 position) =>
        new Template<AutoCameraTarget>("Target", root => root.Add<AutoCameraTarget>())
            .Instantiate(position, Quaternion.Identity).Transform;

    /// <summary>
    /// Stands at (40, 5, 0) and looks along +X, well away from the game camera, so a switch shows
    /// clearly in both position and direction.
    /// </summary>
    static KorvelCamera SideCamera() =>
        new Template<KorvelCamera>("Side", root =>
                root.Add(new KorvelCamera { m_cameraId = "Side", m_linkedVCam = root.Add<VirtualCamera>() }))
            .Instantiate(new(40, 5, 0), Rotations.Euler(0, 90, 0));
}
