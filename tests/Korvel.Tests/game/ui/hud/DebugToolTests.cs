/*
 * Checks the debug tools that GameOptions.DebugTools switches on, and some components that the
 * tests build from templates of their own: a cheat menu, a collectible tester, a spinner and a
 * scrolling picture. Tests of the tools boot through BootWithTools and press buttons by object
 * name. Jump does this for buttons that lead to a panel: it opens the debug menu, presses the
 * button named after its class and gives the switch two seconds.
 */
using Korvel.BehaviourTree;
using Korvel.Content;
using Korvel.Playtest;
using Korvel.UI;

namespace Korvel.Tests;

public class DebugToolTests
{
    static string Frames => Stage.Find<FPSCounter>()!.m_fpsCounterText.Text;

    [Fact]
    public void An_ordinary_launch_has_no_debug_tools()
    {
        using var game = TestGame.Boot();

        // Inactive objects are searched too, so a tool that is merely hidden also fails the test.
        Assert.DoesNotContain(
            Stage.FindAll<Component>(includeInactive: true),
            part => part is DebugPopup or FPSCounter or EnemiesDebugger or BehaviourTreeRunner or FloatingElement);
    }

    [Fact]
    public void The_buttons_give_coins_only_for_a_currency_switch_the_frame_counter_and_open_a_panel()
    {
        using var game = BootWithTools();
        game.Run(2);
        Assert.Equal("60fps", Frames);

        // The first press opens the menu that holds the others, so the order matters.
        string[] presses = ["DebugButton", "SpawnStarsButton", "SpawnCoinsButton", "FrameCounterButton", nameof(MainPanelDebugBtn)];
        foreach (var name in presses)
            game.Tap(name);
        game.Run(2);

        // The 500 comes from the coin button alone, since stars are not a currency. The emptied
        // label shows that the frame counter was switched off, and the last button must also have
        // closed the menu.
        Assert.Equal((500ul, ""), (game.Datas.mainCurrency, Frames));
        Assert.True(UIManager.Instance is { currentPanel: MainPanel, activePopup: null });
    }

    [Fact]
    public void The_counters_are_drawn_under_an_open_popup()
    {
        using var game = BootWithTools();
        // A fight is running so that both counters have something to say, which the check for
        // non-empty text needs.
        game.StartFightAndStandAside();
        game.Run(2);
        var popup = UIManager.Instance.OpenPopup<PlayerUpgradePopup>(0, false)!;
        game.Run(1);

        var drawn = UIManager.Instance.canvas.Owner.GetAllInChildren<UIRect>();
        TextLabel[] counters = [Stage.Find<FPSCounter>()!.m_fpsCounterText, Stage.Find<EnemiesDebugger>()!.m_text];
        Assert.All(counters, counter => Assert.NotEqual("", counter.Text));
        // The list follows the drawing order, so a lower index means drawn earlier and therefore
        // underneath.
        Assert.All(counters, counter => Assert.True(drawn.IndexOf(counter.Rect) < drawn.IndexOf(UIRect.Of(popup.Owner)),
            $"\"{counter.Text}\" is drawn over the popup"));
    }

    [Fact]
    public void Every_panel_that_the_buttons_jump_to_leads_back_to_the_game()
    {
        using var game = BootWithTools();

        Jump<GamePanelDebugBtn>(game);
        Assert.True(game.HeroObeysTheJoystick());

        Jump<WinDebugBtn>(game);
        // The win panel is left by its own button, which pays the 100 coins checked below and
        // leads to the main panel. Only from there does the second jump return to the game.
        game.Tap(Assert.IsType<WinPanel>(UIManager.Instance.currentPanel).Owner.GetInChildren<KorvelButton>()!);
        game.RunUntil(() => UIManager.Instance.currentPanel is MainPanel);
        Jump<GamePanelDebugBtn>(game);

        Assert.True(UIManager.Instance.currentPanel is GamePanel { CanvasEnabled: true, CanClick: true });
        Assert.Equal(100ul, game.Datas.mainCurrency);
        Assert.True(game.HeroObeysTheJoystick());
    }

    /// <summary>
    /// Wave 0 is a fight still to be won. Wave 99 lies beyond the fight, so the guide already
    /// points to the conquer zone and losing must not bring the frontier back.
    /// </summary>
    [Theory]
    [InlineData(true), InlineData(false)]
    public void The_lose_button_restarts_a_running_fight_and_leaves_a_won_one_won(bool isFighting)
    {
        using var game = BootWithTools(wave: isFighting ? 0 : 99);
        if (isFighting)
            game.StartFightAndStandAside();

        Jump<LoseDebugBtn>(game);
        game.Tap("LoseContinueButton");
        game.WaitForClearScreen();

        // A restarted fight has its zone visible and its barrier up again, while a won one has
        // neither.
        Assert.Equal((isFighting, isFighting), (game.FightZone.m_isVisible, game.FightZone.m_frontierWalls.m_barrier!.IsActive));
        Assert.Equal(isFighting ? game.FightZone.Transform : game.ConquerZone.Transform, game.GuideTarget);
    }

    [Fact]
    public void A_restart_during_the_bases_walk_does_not_strand_it()
    {
        using var game = BootWithTools(wave: 99);
        game.PutHeroAt(game.ConquerZone.Transform.Position);
        // The territory index changes while the base is still walking, so the reset below falls in
        // the middle of the walk.
        game.RunUntil(() => game.Map.playerBase.CurrentTerritory.TerritoryIndex == 1);

        game.Map.ResetCurrentTerritoryConquest();

        // The win popup is the sign that the walk got to its end all the same.
        game.WaitFor<WinPopup>();
    }

    [Fact]
    public void The_cheat_menu_has_a_working_button_but_never_reaches_the_screen()
    {
        using var game = TestGame.Boot(Saves.Before(territory: 1));
        var view = new Template<Transform>("View", root => root.Add<UICanvas>().Owner.Add<UIPointerGate>().Transform).Instantiate();
        var menu = new SceneObject("Cheats").Add(new CheatMenuTopCanvas
        {
            m_viewTfm = view,
            m_cheatBtnTemplate = new("Cheat", root => root.Button("Button", Tone.Green, At.Centre(400, 160), "?")),
        });

        // The content is made before the menu is placed on the stage. Placing it removes the menu,
        // but the view is an object of its own and stays, so its button can still be tapped. The
        // title "+500$" has replaced the template's "?".
        menu.InitContent();
        Stage.Place(menu.Owner);
        var button = view.Owner.GetInChildren<KorvelButton>()!;
        game.Tap(button);

        Assert.Equal((false, "+500$", 500ul), (menu.Exists(), button.TitleText, game.Datas.mainCurrency));
    }

    [Fact]
    public void The_collectible_tester_sends_its_coin_to_whoever_enters_and_buzzes_at_both_ends()
    {
        using var game = TestGame.Boot(Saves.Before(territory: 1));
        var coin = Loot.Coin.Instantiate();
        // The trigger stands two metres ahead of the hero, out of touch, so the two idle seconds
        // that follow must not set it off.
        var spot = game.Hero.Transform.Position + 2 * Vector3.UnitZ;
        new Template<AnimatedCollectibleTester>("Tester", root =>
        {
            root.Layer = Layers.Zone;
            root.Add(new SphereShape { Radius = 0.5f, IsTrigger = true });
            return root.Add(new AnimatedCollectibleTester { m_animatedCollectible = coin });
        }).Instantiate(spot + Vector3.UnitY, Quaternion.Identity);
        game.Run(2);
        Assert.Empty(game.Device.Haptics.Played);

        game.PutHeroAt(spot);
        // The coin starts away from the spot and has to fly to the hero before it is removed. One
        // buzz belongs to the entering and one to the arrival.
        game.RunUntil(() => Vector3.Distance(coin.Transform.Position, spot) < 2);
        game.RunUntil(() => !coin.Exists());

        Assert.Equal([(int)HapticPreset.LightImpact, (int)HapticPreset.LightImpact], game.Device.Haptics.Played);
    }

    [Fact]
    public void The_villager_strolls_the_crate_floats_and_the_enemies_are_counted()
    {
        using var game = BootWithTools();
        var villager = Stage.Find<BehaviourTreeRunnerEC>()!.Require<AIMovementEM>();
        // Moving, stopping and moving again tells a stroll from a single walk.
        game.RunUntil(villager.IsMoving);
        game.RunUntil(() => !villager.IsMoving());
        game.RunUntil(villager.IsMoving);

        game.Run(10);
        // Heights are taken relative to the water: after ten seconds the crate is within half a
        // metre of the surface, while a rock or barrel is more than a metre below it.
        var props = Stage.FindAll<FloatingElement>()
            .ToLookup(prop => prop.Name, prop => prop.Transform.Position.Y - game.Config.game.waterLevel);
        Assert.InRange(props["Crate"].Single(), -0.5f, 0.5f);
        Assert.Contains(props["Rock"].Concat(props["Barrel"]), height => height < -1);

        game.StartFightAndStandAside();
        // A label stuck at zero would match before any enemy appears, so the text must be above
        // zero and agree with the living enemies in the same frame.
        game.RunUntil(() => Stage.Find<EnemiesDebugger>()!.m_text.Text is var text && text != "Enemies count: 0"
            && text == $"Enemies count: {game.LivingEnemies.Count}");
    }

    [Fact]
    public void The_benchmark_turns_only_about_the_selected_axis()
    {
        using var game = TestGame.BootWith();
        // The spinner starts tilted by 30 degrees, which tells its own up axis from the world's.
        // Its up must hold still while forward swings: a quarter turn, 0.5 of 2 seconds, moves the
        // tip by about 1.41.
        var spinner = new Template<Transform>("Spinner", root =>
            root.Add(new RotateBenchmark { m_rotateTFM = root.Transform, m_rotationTime = 2, m_yAxis = true }).Transform)
            .Instantiate(default, Rotations.Euler(30, 0, 0));
        var (up, forward) = (spinner.Rotation.Turn(Vector3.UnitY), spinner.Forward);

        game.Run(0.5f);

        Assert.InRange(Vector3.Distance(up, spinner.Rotation.Turn(Vector3.UnitY)), 0, 0.001f);
        Assert.True(Vector3.Distance(forward, spinner.Forward) > 1);
    }

    [Fact]
    public void A_scrolling_picture_pauses_at_the_end_of_each_sweep()
    {
        using var game = TestGame.BootWith();
        var view = new Template<UITextureView>("Shine", root =>
            root.Add(new RawImgScroll { _img = root.Add<UITextureView>(), m_useXCycleDelay = true, scroolSpeedX = 1 })._img).Instantiate();

        // At 1.4 seconds the offset rests just past 0.5, the end of the sweep. By 1.7 the pause is
        // over and the next sweep has started from the negative side.
        game.Run(1.4f);
        Assert.InRange(view.UVOffset.X, 0.5f, 0.52f);
        game.Run(0.3f);
        Assert.InRange(view.UVOffset.X, -0.4f, -0.25f);
    }

    static TestGame BootWithTools(int wave = 0) =>
        TestGame.Boot(Saves.Before(territory: 1, wave), options: new GameOptions { DebugTools = true });

    static void Jump<T>(TestGame game) where T : ADebugBtn
    {
        game.Tap("DebugButton");
        game.Tap(typeof(T).Name);
        game.Run(2);
    }
}
