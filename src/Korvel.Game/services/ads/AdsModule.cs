namespace Korvel;

/// <summary>How a rewarded video ended. Only <see cref="Rewarded"/> earns the reward.</summary>
public enum RewardedVideoEvent { Closed = 0, Rewarded = 1, Failed = 2 }

public enum InterstitialEvent { Closed = 0, Failed = 1 }

/// <summary>An ad network. One that shows an ad calls the callback exactly once, when the ad ends.</summary>
public class AdsModule : ModuleElement
{
    public virtual bool IsInterstitialReady(string placement) => false;

    public virtual bool IsRewardedReady(string placement) => false;

    public virtual void ShowInterstitial(Action<InterstitialEvent> callback, string placement) { }

    public virtual void ShowRewardedVideo(Action<RewardedVideoEvent> callback, string placement) { }

    public virtual bool IgnoreLoading() => false;
}
