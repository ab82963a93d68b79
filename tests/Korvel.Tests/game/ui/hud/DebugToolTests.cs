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

        string[] presses = ["DebugButton", "SpawnStarsButton", "SpawnCoinsButton", "FrameCounterButton", nameof(MainPanelDebugBtn)];
        foreach (var name in presses)
            game.Tap(Stage.FindAll<KorvelButton>(includeInactive: true).Single(button => button.Name == name));
        game.Run(2);

        Assert.Equal((500ul, ""), (game.Datas.mainCurrency, Frames));
        Assert.True(UIManager.Instance is { currentPanel: MainPanel, activePopup: null });
    }

    [Fact]
    public void The_villager_strolls_the_crate_floats_and_the_enemies_are_counted()
    {
        using var game = BootWithTools();
        var villager = Stage.Find<BehaviourTreeRunnerEC>()!.Require<AIMovementEM>();
        game.RunUntil(villager.IsMoving);
        game.RunUntil(() => !villager.IsMoving());
        game.RunUntil(villager.IsMoving);

        game.Run(10);
        var props = Stage.FindAll<FloatingElement>()
            .ToLookup(prop => prop.Name, prop => prop.Transform.Position.Y - game.Config.game.waterLevel);
        Assert.InRange(props["Crate"].Single(), -0.5f, 0.5f);
        Assert.Contains(props["Rock"].Concat(props["Barrel"]), height => height < -1);

        game.StartFightAndStandAside();
        game.RunUntil(() => Stage.Find<EnemiesDebugger>()!.m_text.Text is var text && text != "Enemies count: 0"
            && text == $"Enemies count: {game.LivingEnemies.Count}");
    }

    [Fact]
    public void The_benchmark_turns_only_about_the_selected_axis()
    {
        using var game = TestGame.BootWith();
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

        game.Run(1.4f);
        Assert.InRange(view.UVOffset.X, 0.5f, 0.52f);
        game.Run(0.3f);
        Assert.InRange(view.UVOffset.X, -0.4f, -0.25f);
    }

    static TestGame BootWithTools() => TestGame.Boot(Saves.Before(territory: 1), options: new GameOptions { DebugTools = true });
}
