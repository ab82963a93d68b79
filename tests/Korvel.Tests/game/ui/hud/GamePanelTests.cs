/*
 * Checks what lies over the world during play: the wave gauge, the pins for things out of sight,
 * the notice that saving failed, the hints, and the way back from the win panel. The static
 * helpers look their objects up on every use, so they suit whichever game the test has booted. Pin
 * tests place a target relative to the ground point that the camera looks at. Layout tests compare
 * rectangles in screen coordinates and take the order of children as the drawing order.
 */
using Korvel.Content;
using Korvel.Playtest;
using Korvel.UI;

namespace Korvel.Tests;

public class GamePanelTests
{
    static GamePanel Panel => UIManager.Instance.GetPanel<GamePanel>();
    static TerritoryWaveContainer Gauge => Stage.Find<TerritoryWaveContainer>()!;
    static bool IsGaugeUp => Gauge.Require<CompleteRTV>().IsVisible;
    static bool IsHintUp => Stage.Find<SwerveLoopTuto>()!.m_rectVisibility.IsVisible;

    /// <summary>A letter for each mark: w for a wave and f for the flag, capital once it is ours.</summary>
    static string Marks => string.Concat(Gauge.m_waveSeparatorList.Where(mark => mark.Owner.IsSwitchedOn).Select(mark =>
        mark.m_imageToChangeColorList[0].Color == mark.m_playerColors[0]
            ? $"{mark.m_type}"[0]
            : char.ToLowerInvariant($"{mark.m_type}"[0])));

    [Fact]
    public void The_wave_gauge_follows_a_fight_through_a_defeat_to_its_end()
    {
        using var game = TestGame.Boot(Saves.Before(territory: 2, wave: 1));
        Assert.False(IsGaugeUp);
        // The gauge has a fixed set of marks and switches off those it does not need, so it must
        // hold enough for the longest territory.
        Assert.All(game.Map.TerritoryList, land => Assert.True(land.TerritoryWaveManager.WaveAmount <= Gauge.m_waveSeparatorList.Count));

        game.StartFightAndStandAside();
        game.RunUntil(() => IsGaugeUp);
        // The wave index counts from 0 and the text from 1. One wave of four is won, so one mark
        // is capital and the fill is 1/4. The flag stands for the fourth wave.
        AssertGauge("WAVE 2/4", "Wwwf", 0.25f);

        game.KillEnemiesUntil(() => game.Datas.currentWaveIndex == 2);
        AssertGauge("WAVE 3/4", "WWwf", 0.5f);

        // Beyond 0.55 some kills of the third wave have counted. The defeat must take these back
        // to 0.5 but keep the two waves already won.
        game.KillEnemiesUntil(() => Gauge.m_waveGaugeFill.FillAmount > 0.55f);
        game.RestartAfterDefeat();
        game.Run(1);
        Assert.False(IsGaugeUp);
        AssertGauge("WAVE 3/4", "WWwf", 0.5f);

        game.StartFightAndStandAside();
        game.KillEnemiesUntil(() => game.Datas.currentWaveIndex == 4);
        game.Run(1);
        Assert.False(IsGaugeUp);
        // Index 4 would read as wave 5, so the text stays at the last wave. The gauge is full, yet
        // the flag does not have the player's colour.
        AssertGauge("WAVE 4/4", "WWWf", 1);

        // Rounding to three places lets the fill be compared exactly inside the tuple.
        static void AssertGauge(string text, string marks, float fill) =>
            Assert.Equal((text, marks, fill), (Gauge.m_waveText.Text, Marks, MathF.Round(Gauge.m_waveGaugeFill.FillAmount, 3)));
    }

    /// <summary>
    /// East and north are metres from the point the camera looks at, and the last two numbers name
    /// the screen border expected. The rows at -20 and -200 must both end at the lower border,
    /// however far back the target lies.
    /// </summary>
    [Theory]
    [InlineData(60, 0, 1, 0)]
    [InlineData(-60, 0, -1, 0)]
    [InlineData(0, 60, 0, 1)]
    [InlineData(0, -20, 0, -1)]
    [InlineData(0, -200, 0, -1)]
    public void A_pin_points_from_the_border_toward_what_is_out_of_sight(float east, float north, int across, int up)
    {
        using var game = TestGame.Boot(Saves.Before(territory: 1));
        game.Run(2);

        // With nothing in its way: the joystick stands in the middle of the bottom edge.
        InputManager.joystick.ForceVisibility(false);
        var (pin, eye, side) = (Panel.PlayerBaseTargetIndicator, Camera.Main!.Transform, new Vector2(across, up));
        // Follows the line of sight down to the ground at height 0. From a height of 20 with a
        // forward Y of -0.8, that is 25 metres along it. The camera must not look level, or this
        // divides by zero.
        var inSight = eye.Position - eye.Forward * (eye.Position.Y / eye.Forward.Y);
        var target = game.Map.Owner.AddChild("Target", inSight + new Vector3(east, 0, north));
        var visual = pin.m_offScreenTargetIndicatorVisual.Transform;

        pin.InitialiseTargetIndicator(target);
        game.Run(1);
        // From the middle of the screen, go half its size toward the border, less half the offset.
        // With a half width of 540 and an offset of 100 the pin stands 490 from the middle.
        var expected = Display.Size / 2 + side * (Display.Size / 2 - new Vector2(pin.m_outOfSightOffset / 2));
        Assert.InRange(Vector2.Distance(expected, pin.Transform.Position.XY()), 0, 1);
        // The visual points along its own up axis, so that axis must be turned toward the border.
        Assert.InRange(Vector2.Distance(side, visual.Rotation.Turn(Vector3.UnitY).XY()), 0, 0.01f);
        Assert.Equal(1, visual.LocalScale.X);

        // Once the target is in sight the visual shrinks to nothing.
        target.Transform.Position = inSight;
        game.Run(0.6f);
        Assert.Equal(0, visual.LocalScale.X);
    }

    /// <summary>Round the whole screen, near and far, and behind the camera.</summary>
    [Fact]
    public void The_turtles_pin_keeps_clear_of_the_buttons_the_joystick_and_the_purse_wherever_the_turtle_is_out_of_sight()
    {
        using var game = TestGame.Boot(Saves.Before(territory: 2), options: new GameOptions { DebugTools = true });
        // The button can be switched off in a game, so it is switched on here to count as an
        // obstacle.
        Panel.PlayerStatButton.Owner.SetActive(true);
        game.StartFightAndStandAside();
        game.Run(2);
        var screens = UIManager.Instance.canvas.Owner;
        string[] parts = ["PlayerStatButton", "DebugButton", "Purse", "WaveGauge"];
        var stick = Stage.Find<Joystick>()!;
        var (ring, knob) = (stick.background, stick.handle);
        var stickCentre = ring.LocalToScreen(ring.Centre);
        // The joystick's reach on the screen is the larger of the ring's radius and the farthest
        // edge of the knob, times the canvas scale. With a ring 200 wide, a range of 1 and a knob
        // 80 wide, that is max(100, 100 + 40) = 140 units.
        var stickReach = ring.ScreenBounds().Width / ring.Size.X
            * MathF.Max(ring.Size.X / 2, ring.Size.X / 2 * stick.HandleRange + knob.Size.X / 2);
        var (pin, eye) = (Panel.PlayerBaseTargetIndicator, Camera.Main!.Transform);
        var inSight = eye.Position - eye.Forward * (eye.Position.Y / eye.Forward.Y);
        var target = game.Map.Owner.AddChild("Target");
        pin.InitialiseTargetIndicator(target);

        // Collisions are gathered over all 72 positions, so a failure lists every bad spot and not
        // just the first.
        List<string> covered = [];
        for (int degrees = 0; degrees < 360; degrees += 10)
        {
            foreach (var distance in (float[])[40, 400])
            {
                var way = Rotations.Euler(0, degrees, 0).Turn(Vector3.UnitZ);
                target.Transform.Position = inSight + distance * way;
                game.Step(2);
                // A target in sight would hide the pin and make the checks below meaningless.
                Assert.True(pin.IsOutOfSight, $"{degrees}° and {distance} m away is in sight");

                // Children can stick out of the pin's own rectangle, so the footprint is the union
                // of them all.
                var footprint = pin.Owner.GetAllInChildren<UIRect>().Select(rect => rect.ScreenBounds()).Aggregate(Union);
                var where = $"{degrees}° {distance} m away";
                covered.AddRange(parts.Where(part => footprint.Overlaps(UIRect.Of(screens.FindDescendant(part)!).ScreenBounds()))
                    .Select(part => $"{part} at {where}"));
                // Clamping the centre into the footprint gives the footprint's nearest point to
                // it. If that is closer than the reach, the circle and the rectangle overlap.
                if (Vector2.Distance(Vector2.Clamp(stickCentre, footprint.Min, footprint.Max), stickCentre) < stickReach)
                    covered.Add($"joystick at {where}");
                // Clamping leaves a corner unchanged only when it lies on the screen.
                if (Vector2.Clamp(footprint.Min, Vector2.Zero, Display.Size) != footprint.Min
                    || Vector2.Clamp(footprint.Max, Vector2.Zero, Display.Size) != footprint.Max)
                {
                    covered.Add($"off the screen at {where}");
                }
            }
        }

        Assert.Empty(covered);

        // Rect takes a position and a size, so the lower corner is subtracted from the upper one.
        static Rect Union(Rect a, Rect b) => new(Vector2.Min(a.Min, b.Min), Vector2.Max(a.Max, b.Max) - Vector2.Min(a.Min, b.Min));
    }

    [Fact]
    public void A_pin_that_went_round_the_joystick_stays_on_its_side_while_the_turtle_wavers_behind_it()
    {
        using var game = TestGame.Boot(Saves.Before(territory: 1));
        game.Run(2);
        var (pin, eye) = (Panel.PlayerBaseTargetIndicator, Camera.Main!.Transform);
        // Straight behind the view, the pin belongs at the middle of the bottom edge, where the
        // joystick stands, so it has to move to one side.
        var behind = eye.Position - eye.Forward * (eye.Position.Y / eye.Forward.Y) - 40 * Vector3.UnitZ;
        var target = game.Map.Owner.AddChild("Target", behind);
        pin.InitialiseTargetIndicator(target);

        List<bool> onTheRight = [];
        for (int sway = 0; sway < 6; sway++)
        {
            // Half a metre to either side of the centre line changes the nearer way round on every
            // pass.
            target.Transform.Position = behind + (sway % 2 == 0 ? 0.5f : -0.5f) * Vector3.UnitX;
            game.Step(2);
            onTheRight.Add(pin.Transform.Position.X > Display.Width / 2);
        }

        // Either side will do, as long as the pin does not jump between them.
        Assert.Single(onTheRight.Distinct());
    }

    [Fact]
    public void The_base_pin_pulses_only_while_the_health_is_low()
    {
        using var game = TestGame.Boot(Saves.Before(territory: 1));
        var (pin, health) = (Stage.Find<PlayerBaseHealthPin>()!, game.BaseHealth);

        // A fifth of the health counts as low, and the circle must fill to the same fraction.
        health.SetHealth(0.2f * health.MaxHealthPoints);
        game.Run(0.3f);
        Assert.Equal(0.2f, pin.m_circleGaugeFillImage.FillAmount, tolerance: 0.01f);
        game.RunUntil(() => pin.m_circleUiRect.Transform.LocalScale.X > 1.1f, within: 1);

        health.Heal(health.MaxHealthPoints);
        game.Run(0.3f);
        // Every frame of a second is checked, since a sample now and then could miss a pulse.
        for (int frame = 0; frame < 60; frame++, game.Step())
            Assert.Equal(Vector3.One, pin.m_circleUiRect.Transform.LocalScale);
    }

    [Fact]
    public void An_enemy_at_the_turtle_out_of_sight_flares_its_pin_which_lies_clear_of_the_buttons_in_front_of_them()
    {
        using var game = TestGame.Boot(Saves.Before(territory: 2));
        // From here the turtle is out of sight, which the pin and its flare need.
        game.PutHeroAt(game.FightZone.Transform.Position - 6 * Vector3.UnitZ);
        Panel.PlayerStatButton.Owner.SetActive(true);
        game.Run(2);
        var (pin, button) = (Panel.PlayerBaseTargetIndicator, UIRect.Of(Panel.PlayerStatButton.Owner));
        var place = UIRect.Of(pin.Owner);
        var flare = pin.Owner.FindDescendant("Blow")!.Transform;
        Assert.True(pin.IsOutOfSight);
        Assert.Equal(0, flare.LocalScale.X);

        // The raider is taken straight from the pool and set down beside the turtle, so no wave
        // has to be fought. Init gives it the second territory's spline to move on.
        var raider = game.Map.GetEnemyPool(EnemyActorEM.EnemyType.SMALL_CAC).Pool.Take();
        raider.Transform.Position = game.Map.playerBase.Transform.Position + 6 * Vector3.UnitZ;
        raider.Owner.SetActive(true);
        ((SplineMovementEM)raider.movement!).Init(game.Map.TerritoryList[1].Spline);
        game.RunUntil(() => game.BaseHealth.GetCurrentHealth() < game.BaseHealth.MaxHealthPoints, within: 5);
        // The flare is short: it is near full size 0.15 seconds after the first damage and gone
        // half a second later.
        game.Run(0.15f);

        Assert.True(flare.LocalScale.X > 0.8f, $"the flare is at {flare.LocalScale.X}");
        // Screen Y grows upward, so the pin's top edge must lie under the button's bottom edge. It
        // is also drawn later, and so in front.
        Assert.True(place.LocalToScreen(place.Max).Y < button.LocalToScreen(button.Min).Y);
        var drawn = Panel.Owner.GetAllInChildren<UIRect>();
        Assert.True(drawn.IndexOf(place) > drawn.IndexOf(button));
        game.Run(0.5f);
        Assert.Equal(0, flare.LocalScale.X);
    }

    [Theory]
    [InlineData(StorageFault.NoRoom)]
    [InlineData(StorageFault.NotAllowed)]
    [InlineData(StorageFault.InTheWay)]
    [InlineData(StorageFault.InTheWay, "SavedData/SoundManager/sound.settings.tmp")]
    [InlineData(StorageFault.AnotherCopy)]
    [InlineData(StorageFault.Other)]
    public void The_line_that_progress_cannot_be_saved_lies_on_the_screen_clear_of_the_top_row_and_the_debug_button_under_a_popup(
        StorageFault fault, string? inTheWay = null)
    {
        using var game = TestGame.Boot(Saves.Before(territory: 1), options: new GameOptions { DebugTools = true });
        // Storage has to refuse before the game is left and reopened, so that the saving done on
        // the way fails and raises the line.
        game.Device.Storage.Refuses = fault;
        game.Device.Storage.InTheWay = inTheWay;
        game.LeaveAndReturn();
        // A gain brings up the coin bubble, which is one of the things the line must keep clear
        // of.
        game.Datas.AddCurrency(CurrencyType.SoftCurrency, 5, FeedbackFlags.None);
        game.Run(0.4f);

        var screens = UIManager.Instance.canvas.Owner;
        var line = UIRect.Of(Stage.Find<SaveNoticeTopCanvas>()!.m_rectVisbility.Owner);
        string[] others = ["WaveGauge", "Purse", "Bubble", "DebugButton"];
        Assert.Equal([], others.Where(name => AreaOf(line).Overlaps(AreaOf(UIRect.Of(screens.FindDescendant(name)!)))));
        var (area, said) = (AreaOf(line), Stage.Find<SaveNoticeTopCanvas>()!.Line);
        // The message quotes the line, because its wording decides how wide it gets.
        Assert.True(area.X >= 0 && area.Max.X <= Display.Size.X,
            $"'{said}' runs from {area.X} to {area.Max.X}, off a screen {Display.Size.X} wide");

        var popup = UIManager.Instance.OpenPopup<PlayerUpgradePopup>(0, false)!;
        game.Run(1);
        var drawn = screens.GetAllInChildren<UIRect>();
        Assert.True(drawn.IndexOf(line) < drawn.IndexOf(UIRect.Of(popup.Owner)), "The line is drawn over the popup.");
    }

    static Rect AreaOf(UIRect rect)
    {
        // The two corners may come out in either order on the screen, so the smaller coordinates
        // become the position and the absolute difference the size.
        var (min, max) = (rect.LocalToScreen(rect.Min), rect.LocalToScreen(rect.Max));
        return new(Vector2.Min(min, max), Vector2.Abs(max - min));
    }

    [Fact]
    public void The_drag_hint_goes_at_a_drag_or_a_key_returns_after_idling_and_retires_at_the_first_fight()
    {
        using var game = TestGame.Boot(Saves.Before(territory: 1));
        game.Run(2);
        Assert.True(IsHintUp);

        game.WalkTo(game.Hero.Transform.Position + Vector3.UnitX);
        // The hint is still away four seconds after the walk and back at 5.2, so the idle time
        // lies between them.
        game.Run(4);
        Assert.False(IsHintUp);
        game.Run(1.2f);
        Assert.True(IsHintUp);

        // A key counts like a drag. It is held for two frames so that the game can read it before
        // it is released.
        game.Input.KeyDown(Key.Left);
        game.Step(2);
        game.Input.KeyUp(Key.Left);
        Assert.False(IsHintUp);

        game.StartFightAndStandAside();
        // Eight idle seconds would have brought the hint back before, so its absence shows that it
        // has retired.
        game.Run(8);
        Assert.False(IsHintUp);
    }

    [Fact]
    public void A_tap_hint_shows_only_after_five_seconds_without_a_tap_or_a_popup()
    {
        using var game = TestGame.Boot(Saves.Before(territory: 3));
        var hint = new Template<TapLoopTuto>("TapHint", root => root.Add(new TapLoopTuto
        {
            startVisible = false,
            m_rectVisibility = root.Add(new MoveFadeRTV { m_canvasGroup = root.Add<UIGroup>() }),
        })).Instantiate(Panel.Transform).m_rectVisibility;

        game.Run(3);
        // The tap restarts the wait. The hint is still hidden 4.8 seconds later, although 7.8 have
        // passed since the start, and it is up at 5.2.
        game.Tap(Display.Size / 2);
        game.Run(4.8f);
        Assert.False(hint.IsVisible);
        game.Run(0.4f);
        Assert.True(hint.IsVisible);

        UIManager.Instance.OpenPopup<PlayerUpgradePopup>();
        // Eight seconds are longer than the wait, so only the open popup can keep the hint away.
        game.Run(8);
        Assert.False(hint.IsVisible);
    }

    [Fact]
    public void The_win_panel_pays_its_reward_and_the_main_panel_leads_back_to_the_game()
    {
        using var game = TestGame.Boot(Saves.Before(territory: 1));
        Assert.False(Panel.PlayerStatButton.Owner.IsSwitchedOn);
        game.Run(2);
        var win = UIManager.Instance.OpenPanel<WinPanel>();
        // The panel is opened without a fight, so the test has to call Init itself before the
        // collect button can be used.
        win.Init();

        game.Tap(((CollectOnlyBtnGroup)win.m_btnGroup).m_collectBtn);
        game.RunUntil(() => UIManager.Instance.currentPanel is MainPanel);
        game.Tap(UIManager.Instance.currentPanel!.Owner.GetInChildren<KorvelButton>()!);
        game.Run(1);

        Assert.Equal((100ul, Panel), (game.Datas.mainCurrency, UIManager.Instance.currentPanel));
        // The walk is a check too: the hero must obey again after coming back through both panels.
        game.WalkTo(game.Hero.Transform.Position + Vector3.UnitZ);
    }
}
