/*
 * Loads at once and ends every requested ad as failed, calling back before the show method
 * returns, so no reward is earned.
 */
namespace Korvel;

public sealed class DebugAdsModule : AdsModule
{
    public override void Load() => loadingState = LoadingState.Loaded;

    public override void ShowInterstitial(Action<InterstitialEvent> callback, string placement) => callback(InterstitialEvent.Failed);

    public override void ShowRewardedVideo(Action<RewardedVideoEvent> callback, string placement) => callback(RewardedVideoEvent.Failed);

    public override bool IgnoreLoading() => true;
}
