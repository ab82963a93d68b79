namespace Korvel.Playtest;

/// <summary>An ad network whose ads stay on screen until the test ends them.</summary>
public sealed class ScriptedAdsModule : AdsModule
{
    Action<RewardedVideoEvent>? video;
    Action<InterstitialEvent>? interstitial;

    public static ScriptedAdsModule Current => Stage.Find<ScriptedAdsModule>()!;

    public bool IsReady { get; set; } = true;

    /// <summary>The placement of every ad shown.</summary>
    public List<string> Shown { get; } = [];

    /// <summary>A set-up for <see cref="TestGame.Boot"/> that turns ads on, with this network.</summary>
    public static void Install(TestGame game)
    {
        game.Config.app.enableAds = true;
        Assets.All<AdsModuleRegister>()[0].elementsToLoad.Add(new(nameof(ScriptedAdsModule), root => root.Add<ScriptedAdsModule>()));
    }

    public void End(RewardedVideoEvent result) => Interlocked.Exchange(ref video, null)!(result);

    public void End(InterstitialEvent result) => Interlocked.Exchange(ref interstitial, null)!(result);

    public override void Load() => loadingState = LoadingState.Loaded;

    public override bool IsInterstitialReady(string placement) => IsReady;

    public override bool IsRewardedReady(string placement) => IsReady;

    public override void ShowInterstitial(Action<InterstitialEvent> callback, string placement)
    {
        Shown.Add(placement);
        interstitial = callback;
    }

    public override void ShowRewardedVideo(Action<RewardedVideoEvent> callback, string placement)
    {
        Shown.Add(placement);
        video = callback;
    }
}
