namespace Korvel.Content;

/// <summary>One run of the game. It opens the loading scene, and from then on the host steps <see cref="Runtime"/>.</summary>
public sealed class VelmoraGame : IDisposable
{
    public VelmoraGame(Platform platform, GameOptions options)
    {
        Runtime = Runtime.Start(options.Seed);
        platform.Install();
        Layers.SetUpCollisions();

        Assets.Add(options);
        Assets.Add(Settings.Create(), Catalogue.Create(), new GameDatas());
        Assets.Add(LoadingOrder.Create(), Controls.Register());
        Assets.Add(Services.AnalyticsModules(), Services.AdsModules());

        Scenes.Add(LoadingScene.Scene, GameScene.Scene);
        Scenes.Start(0, LoadingManager.ForceLoadingScene);
    }

    public Runtime Runtime { get; }

    /// <summary>Saves nothing: a host that is closing calls <see cref="Stage.NotifyQuit"/> first.</summary>
    public void Dispose() => Runtime.Dispose();
}
