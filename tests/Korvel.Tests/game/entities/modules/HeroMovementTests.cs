/*
 * Drives the hero with simulated keys, drags, blows and camera focuses, then reads back his
 * position, his speed and the camera's pose. In each test an input call changes what is held,
 * game.Run lets frames pass, and the assertions look at the result. Keys and drags stay held
 * across runs until KeyUp or LetGo, and several tests rely on this to show that control comes back
 * without a new press. Hold presses keys and runs, but leaves their release to the caller.
 */
namespace Korvel.Tests;

public class HeroMovementTests : Battlefield
{
    [Fact]
    public void Keys_and_mouse_take_turns_and_a_diagonal_is_no_faster()
    {
        Hold(0.45f, Key.Up, Key.Right);
        // Adding the two keys' axes without limiting the sum would give about 1.41 times the top
        // speed, so the upper bound catches a faster diagonal. The lower bound leaves room for the
        // last of the speeding up.
        Assert.InRange(Legs.GetVelocity().Length() / Legs.maxSpeed, 0.9f, 1.001f);
        Assert.Equal(Legs.GetVelocity().X, Legs.GetVelocity().Z, 2);
        Assert.False(Player.Get<JoystickMoverEC>()!.Enabled);

        // Up and Right are still down, so the drag has to take over from held keys, not from a
        // hero at rest.
        game.Steer(new(-1, 0));
        game.Run(0.4f);
        Assert.True(Legs.GetVelocity().X < -5);
        Assert.False(Player.Get<ArrowMoverEC>()!.Enabled);

        // Both sources must be let go, or the one still held would keep him moving.
        game.Input.KeyUp(Key.Up);
        game.Input.KeyUp(Key.Right);
        game.LetGo();
        game.Run(0.6f);
        Assert.False(Legs.IsMoving());
    }

    [Fact]
    public void Keys_do_not_steer_while_something_blocks_the_pointer()
    {
        var veil = new SceneObject("Veil");
        veil.Add(new UICanvas { SortOrder = 100 });
        veil.AddStretched("Backdrop").Add(new UIImage { BlocksPointer = true });
        Stage.Place(veil);
        var start = Here;

        Hold(0.3f, Key.Up);
        Assert.Equal(start, Here);

        // Up has stayed down since Hold, so taking the veil away must be enough to set him moving.
        veil.Destroy();
        game.Run(0.3f);
        Assert.True(Here.Z > start.Z + 0.5f);

        // He is walking when the popup opens, so this also covers a block that arrives in
        // mid-step; the 0.6 seconds give him time to stop.
        UI.UIManager.Instance.OpenPopup<UI.PlayerUpgradePopup>(0, false)!.Init();
        game.Run(0.6f);
        Assert.False(Legs.IsMoving());
    }

    [Theory]
    [InlineData(CharacterMovementEM.PositionResolver.Grid)]
    [InlineData(CharacterMovementEM.PositionResolver.Circle)]
    public void He_slides_along_the_edge_of_the_ground_and_not_even_a_blow_throws_him_off(CharacterMovementEM.PositionResolver resolver)
    {
        var island = new SceneObject("Island") { Layer = Layers.Ground };
        // The box spans X 198 to 202 and Z -30 to 30, and its top lies at height 0, where he is
        // put down.
        island.Add(new BoxShape { Center = new(200, -1, 0), Size = new(4, 2, 60) });
        Stage.Place(island);
        Legs.m_positionResolver = resolver;
        Legs.TeleportTo(new(200, 0, 0), wrapCamera: true);

        Hold(2, Key.Up, Key.Right);
        // Up and Right push him against the edge at X 202. He must stay inside it and still gain
        // Z, which shows that he slides along the edge instead of sticking there.
        Assert.InRange(Here.X, 201, 202);
        Assert.True(Here.Z > 6);

        // The blow points straight at the near edge while both keys still push him the same way.
        Legs.ApplyKnockback(new(40, 0, 0));
        game.Run(1);
        Assert.InRange(Here.X, 198, 202);
    }

    [Fact]
    public void The_camera_leads_him_then_looks_between_him_and_his_target()
    {
        var followed = Player.cameraTargeting!.m_cameraTargetObject;
        game.Run(5);
        // With no enemy placed, the followed point lies 2.2 in front of him.
        Assert.Equal(0, Vector3.Distance(Here + Player.Transform.Forward * 2.2f, followed.Position), 0.05f);

        HoldFire();
        FightAlone();
        Place(0, -6);
        game.Run(5);
        // The enemy stands 6 behind him, so the point halfway is at -3, and he has turned to face
        // it.
        Assert.Equal(0, Vector3.Distance(Here + new Vector3(0, 0, -3), followed.Position), 0.05f);
        Assert.Equal(-1, Player.Transform.Forward.Z, 0.01f);
    }

    [Fact]
    public void A_focus_holds_him_still_and_its_end_gives_back_the_view_and_the_controls()
    {
        var camera = CameraManager.Instance.activeCamera!.vcam.Transform;
        var (view, start) = (camera.Rotation, Here);
        var focus = new CameraCinematicTargetSettings
        {
            target = Map.playerBase.Transform,
            cameraPositionOffset = new(4, 0, 0),
            rotationSpeed = 1,
        };
        var (arrived, returned) = (0, 0);

        Player.cameraTargeting!.StartFocusingOnTarget(focus, () => arrived++);
        // Up goes down during the focus and is not released, so the same press proves both that he
        // is held still and, after the focus ends, that he can move again.
        Hold(6, Key.Up);
        // A count of exactly 1 also fails if the arrival callback runs more than once in the six
        // seconds.
        Assert.Equal((1, start), (arrived, Here));
        Assert.True(Rotations.Angle(view, camera.Rotation) > 5);

        Player.cameraTargeting.StopFocusingOnTarget(focus, () => returned++);
        game.RunUntil(() => returned == 1);
        game.Run(0.3f);
        Assert.Equal(0, Rotations.Angle(view, camera.Rotation), 0.1f);
        Assert.True(Legs.IsMoving());
    }

    /// <summary>The camera turns about the hero, as it may in a focus; left on the screen must stay left for the player.</summary>
    [Theory]
    [InlineData(90, false)]
    [InlineData(90, true)]
    [InlineData(-135, false)]
    [InlineData(-135, true)]
    [InlineData(180, true)]
    public void Keys_and_a_drag_move_him_the_way_they_point_on_the_screen_whatever_the_cameras_turn(float yaw, bool useKeys)
    {
        var camera = CameraManager.Instance.activeCamera!.vcam;
        var turn = Rotations.Euler(0, yaw, 0);
        (camera.Transform.Rotation, camera.FollowOffset) = (turn * camera.Transform.Rotation, turn.Turn(camera.FollowOffset));
        game.Run(1.5f);

        foreach (var (key, way) in new[] { (Key.Left, -Vector2.UnitX), (Key.Up, Vector2.UnitY) })
        {
            var start = Here;
            if (useKeys)
                game.Input.KeyDown(key);
            else
                game.Steer(way);
            game.Run(0.4f);

            // Both points are projected after the move through the same camera pose. Projecting
            // the start before the move would mix in the motion of the camera that follows him.
            var moved = OnScreen(Here) - OnScreen(start);
            if (useKeys)
                game.Input.KeyUp(key);
            else
                game.LetGo();
            // He comes to rest before the next direction takes its start, so no leftover speed
            // bends the second measurement.
            game.Run(0.5f);
            // A dot product of 0.95 allows about 18 degrees between his path and the direction
            // asked for.
            Assert.True(Vector2.Dot(Vector2.Normalize(moved), way) > 0.95f, $"{key} moved him {moved} on the screen");
        }

        static Vector2 OnScreen(Vector3 point) => Camera.Main!.WorldToScreen(point).XY();
    }

    void Hold(float seconds, params Key[] keys)
    {
        foreach (var key in keys)
            game.Input.KeyDown(key);
        game.Run(seconds);
    }
}
