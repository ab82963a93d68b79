/*
 * Checks the loading screen: the order and progress of its modules, failures, the closing fade,
 * the scene that starts first and the singletons that modules carry. The fixture launches a game
 * with its module list cleared, and a test adds its own modules before the first step starts
 * loading. AddModule records a module in the started list when its loading begins, so that list
 * gives the running order and lets a test end a module by hand.
 */
using Korvel.Playtest;

namespace Korvel.Tests;

public sealed class LoadingTests : IDisposable
{
    readonly TestGame game = TestGame.Launch(setUp: game => game.Modules.Clear());
    /// <summary>
    /// Field initialisers run from top to bottom, and the screen exists only once the launch above
    /// has happened.
    /// </summary>
    readonly LoadingManager screen = Stage.Find<LoadingManager>()!;
    readonly List<LoadingElement> started = [];

    public void Dispose() => game.Dispose();

    [Fact]
    public void Modules_run_by_priority_and_move_the_bar_and_then_the_screen_fades_in_real_time()
    {
        // Added out of order on purpose: the priorities 20, 10, 5 and 1 decide, highest first.
        AddModule("Last", 1);
        AddModule("Slow", 5, endsAtOnce: false);
        AddModule("First", 20);
        AddModule("Second", 10);
        screen.m_useDynamicLoadingText = true;
        var finished = new List<LoadingState>();
        LoadingManager.onLoadingFinished += () => finished.Add(LoadingManager.state);
        screen.m_timeBeforeFadeOut = 1;
        // Stops game time, so the wait and the fade below can only move on real time.
        Clock.Scale = 0;

        game.Step();
        started[^1].SetProgress(0.5f);
        Assert.Equal(["First", "Second", "Slow"], started.Select(module => module.Name));
        // Two of four modules are done and the third is half done: 2.5 / 4 = 0.625.
        Assert.Equal((0.625f, "Loading Slow..."), (screen.m_fillImage.FillAmount, screen.m_loadingText.Text));

        // First has already ended, so this late failure must not count. Ending Slow then starts
        // Last, which ends within its own start event, and loading finishes without another step.
        started[0].EndLoading(false, "too late to matter");
        started[^1].EndLoading(true, "");
        Assert.Equal([LoadingState.Loaded], finished);
        Assert.Equal(1, screen.progress);

        game.Run(1.25f);
        // One second of waiting leaves a quarter of a second of fade, so the canvas is partly
        // clear. After 1.55 seconds in all, the screen is gone.
        Assert.InRange(screen.m_loadingCanvas.Alpha, 0.1f, 0.9f);
        game.Run(0.3f);
        Assert.False(screen.Exists());
    }

    /// <summary>
    /// A blank error is replaced by a message that names the module. An optional failure still sets
    /// hadError and the text, but the popup stays closed and the next module starts, so two have
    /// started instead of one.
    /// </summary>
    [Theory]
    [InlineData(LoadingManager.LoadingType.Required, " ", "Module Broken failed to load", LoadingState.Failed)]
    [InlineData(LoadingManager.LoadingType.Required, "No luck", "No luck", LoadingState.Failed)]
    [InlineData(LoadingManager.LoadingType.Optional, "No luck", "No luck", LoadingState.Loaded)]
    public void Only_a_required_modules_failure_stops_loading(LoadingManager.LoadingType type, string error, string shown, LoadingState end)
    {
        AddModule("Broken", 2, endsAtOnce: false, type);
        AddModule("Next", 1);
        game.Step();

        started[0].EndLoading(false, error);

        Assert.Equal((end, true, shown), (LoadingManager.state, LoadingManager.hadError, screen.m_loadingFailText.Text));
        Assert.Equal(end == LoadingState.Failed, screen.m_loadingFailPopup.IsActive);
        Assert.Equal(end == LoadingState.Failed ? 1 : 2, started.Count);
    }

    [Fact]
    public void With_no_modules_only_the_version_is_shown()
    {
        game.Run(3);

        Assert.Equal(LoadingState.Unloaded, LoadingManager.state);
        Assert.Equal($"v{game.Device.Application.Version}  #16", screen.m_versionDisplay.Text);
    }

    /// <summary>
    /// Starting on the loading scene makes the scene after it the first game scene (0 gives 1, 1
    /// gives 2), and starting on scene 2 keeps 2. Without a loading scene the index is -1 and the
    /// chosen scene starts as usual.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 1)]
    [InlineData(0, 2, 2)]
    [InlineData(1, 1, 2)]
    [InlineData(-1, 2, -1)]
    public void Wherever_the_application_starts_loading_comes_first(int loadingAt, int startAt, int firstGameScene)
    {
        // The fixture has already launched a game, so this test starts a runtime of its own and
        // restores the statics before it lists its scenes.
        using var runtime = Runtime.Start();
        StaticState.Restore();
        for (var i = 0; i < 3; i++)
        {
            var name = i == loadingAt ? "LoadingScene" : $"Level{i}";
            Scenes.Add(new Scene(name, () => [new SceneObject(name)]));
        }

        Scenes.Start(startAt, LoadingManager.ForceLoadingScene);

        Assert.Equal(firstGameScene, LoadingManager.firstSceneIndex);
        Assert.Equal(Scenes.All[loadingAt < 0 ? startAt : 0].Name, Assert.Single(Stage.Roots).Name);
    }

    [Fact]
    public void A_second_singleton_destroys_its_object_unless_the_first_is_gone()
    {
        var template = new Template<GraphicsManager>("Manager", root => root.Add<LoadingElement>().Owner.Add<GraphicsManager>());
        var (first, second) = (template.Instantiate(), template.Instantiate());
        game.Step();
        Assert.Same(first, GraphicsManager.Instance);
        Assert.False(second.Owner.Exists());

        first.Owner.Destroy();
        // The argument is evaluated before Instance is read, so the new copy has already taken the
        // place that the destroyed first one left.
        Assert.Same(template.Instantiate(), GraphicsManager.Instance);
    }

    [Theory]
    [InlineData("Failed to load module:\nA", "A")]
    [InlineData("Failed to load modules:\nA\nB", "A", "B")]
    public void Plug_in_modules_that_fail_are_named_and_destroyed_and_the_rest_stay(string message, params string[] broken)
    {
        game.Modules.Add(new("Input", root => root.Add<InputManager>().Owner.Add<LoadingElement>()));
        // Replaces the input kinds that the input module loads, so the failures and their order in
        // the message are known. One failure gives "module" in the message, two give "modules".
        Assets.All<InputRegister>().Single().elementsToLoad =
        [
            .. broken.Select(name => new Template<InputType>(name, root => root.Add<BrokenInput>())),
            new("Touch", root => root.Add<TouchInput>()),
        ];

        game.Step(5);

        Assert.Equal(message, screen.m_loadingFailText.Text);
        Assert.Equal(["Touch"], Stage.FindAll<InputType>().Select(kind => kind.Name));
    }

    void AddModule(string name, float priority, bool endsAtOnce = true, LoadingManager.LoadingType type = default) =>
        game.Modules.Add(new(name, root =>
        {
            var module = root.Add(new LoadingElement { m_priority = priority, m_loadingType = type });
            // The handler is attached while the module is being built, before loading can start
            // it. With endsAtOnce false the module stays in progress until the test calls
            // EndLoading.
            module.onLoadingStarted += () =>
            {
                started.Add(module);
                if (endsAtOnce)
                    module.EndLoading(true, "");
            };
            return module;
        }));

    sealed class BrokenInput : InputType
    {
        /// <summary>
        /// Does nothing, so the Failed state that OnStart sets is not overwritten.
        /// </summary>
        public override void Load() { }

        protected override void OnStart() => loadingState = LoadingState.Failed;
    }
}
