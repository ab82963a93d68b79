/*
 * Turns the ad manager's request and end events into CommonEvents calls and keeps the running ad
 * in the save. A served request stores the ad and its end clears it, so an ad still stored at
 * loading was cut short in an earlier run. Load subscribes the handlers, reports such leftovers
 * once and then ends its loading element.
 */
using static Korvel.AdsManager;

namespace Korvel;

/// <summary>
/// Reports ads as they are asked for and end, and whatever the last run left open. Its handlers are static because it goes with
/// the loading scene.
/// </summary>
public sealed class CommonEventsManager : Singleton<CommonEventsManager>
{
    LoadingElement m_loadingElement = null!;

    static GameDatas.Events Saved => GameDatas.current.events;

    protected override void OnCreate()
    {
        base.OnCreate();
        m_loadingElement = LoadingElement.Attach(this, Load);
    }

    void Load()
    {
        onInterWatchRequest += InterWatchRequest;
        onInterWatched += InterWatched;
        onRewardedWatchRequest += RewardedWatchRequest;
        onRewardedWatched += RewardedWatched;
        GameClosedEvents();
        m_loadingElement.EndLoading(true, "");
    }

    static void GameClosedEvents()
    {
        // The ad goes before the level, because its event carries the open level's details and
        // LevelFinish clears them.
        if (Saved.wasWatchingAd)
        {
            CommonEvents.VideoAdsWatch(Saved.currentAdType, Saved.currentAdPlacement, "failed");
            Saved.ClearCurrentAd();
        }
        // Needs no check here, since LevelFinish returns when no level is open. The negative
        // progress leaves that property out.
        CommonEvents.LevelFinish(CommonEvents.LevelResult.GameClosed, reviveCount: 0, progress: -1);
    }

    static void InterWatchRequest(bool served) => ReportRequest(AdType.Interstitial, currentInterPlacement, served);

    static void RewardedWatchRequest(bool served) => ReportRequest(AdType.Rewarded, currentRewardedPlacement, served);

    static void InterWatched(InterstitialEvent result) =>
        ReportEnd(AdType.Interstitial, currentInterPlacement, result == InterstitialEvent.Failed ? "failed" : "watched");

    static void RewardedWatched(RewardedVideoEvent result) => ReportEnd(AdType.Rewarded, currentRewardedPlacement, result switch
    {
        RewardedVideoEvent.Closed => "canceled",
        RewardedVideoEvent.Failed => "failed",
        _ => "watched",
    });

    /// <summary>
    /// An unserved request reports only that no ad was available, and stores nothing that would
    /// later need an end.
    /// </summary>
    static void ReportRequest(AdType type, string placement, bool served)
    {
        CommonEvents.VideoAdsAvailable(type, placement, served);
        if (!served)
            return;
        CommonEvents.VideoAdsStarted(type, placement);
        Saved.SetCurrentAd(type, placement);
    }

    static void ReportEnd(AdType type, string placement, string result)
    {
        // A click outweighs the result: even an ad that was canceled is reported as clicked.
        CommonEvents.VideoAdsWatch(type, placement, watchedAdStatus.HasFlag(AdStatusFlags.Clicked) ? "clicked" : result);
        Saved.ClearCurrentAd();
    }
}
