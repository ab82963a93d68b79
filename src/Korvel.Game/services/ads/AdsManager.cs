/*
 * Serves interstitial and rewarded requests through the first ready module. LoadCR fills the
 * module list, may read the pacing from remote settings, then starts a loop that polls
 * availability and announces changes. A show call goes through Request, which marks an ad as
 * running; the module's result reaches OnRewardedEnded or OnInterstitialEnded, which clears the
 * mark. While it is set, no module counts as ready. Modules and flags are static, but the pacing
 * lives on the instance.
 */
namespace Korvel;

/// <summary>The one front for advertising: picks a ready ad module, paces interstitials and announces what happens.</summary>
public sealed class AdsManager : SingletonPersistant<AdsManager>
{
    public enum AdType { Interstitial = 0, Rewarded = 1, Banner = 2 }

    [Flags]
    public enum AdStatusFlags { None = 0, Clicked = 1 }

    /// <summary>One paid impression.</summary>
    public record struct AdRevenueInfos(
        double revenue, string currency, string adunit, string placement,
        string monetizationNetworkName, string mediationNetworkName, string location);

    const string DefaultPlacement = "default";

    public static Action<bool>? onRvAvailabilityChanged;
    public static Action<bool>? onInterAvailabilityChanged;

    /// <summary>Raised by every request, with whether it was served.</summary>
    public static Action<bool>? onInterWatchRequest;
    public static Action<InterstitialEvent>? onInterWatched;

    /// <inheritdoc cref="onInterWatchRequest"/>
    public static Action<bool>? onRewardedWatchRequest;
    public static Action<RewardedVideoEvent>? onRewardedWatched;
    public static Action<AdRevenueInfos>? onAdRevenue;
    /// <summary>
    /// Cleared by every request, served or not, so it has to be read before the next one.
    /// </summary>
    public static AdStatusFlags watchedAdStatus;

    static List<AdsModule> m_adsModules = [];
    static bool m_interIsAvailable;
    static bool m_rewardedIsAvailable;
    static bool m_isWatchingAd;
    static string m_currentInterPlacement = "";
    static string m_currentRewardedPlacement = "";

    readonly float m_checkAdsInterval = 0.5f;
    LoadingElement m_loadingElement = null!;
    /// <summary>
    /// These three are in seconds, and hold unless ReadRemotePacing replaces them.
    /// </summary>
    float m_timeBeforeVeryFirstInterstitial = 120;
    float m_timeBeforeSessionFirstInterstitial = 60;
    float m_timeBetweenInterstitials = 60;
    bool m_sessionFirstInterWatched;
    bool m_resetInterstitialsTimerOnReward = true;

    public static bool interIsAvailable => m_interIsAvailable;

    public static bool rewardedIsAvailable => m_rewardedIsAvailable;

    public static bool isWatchingAd => m_isWatchingAd;

    public static string currentInterPlacement => m_currentInterPlacement;

    public static string currentRewardedPlacement => m_currentRewardedPlacement;

    /// <summary>
    /// Clock time of the last closed interstitial, or of a reward that restarted the pacing.
    /// </summary>
    public float lastInterWatchTime { get; private set; }

    /// <summary>
    /// The first interstitial ever and the first of a session wait for a clock time, later ones for
    /// a gap since lastInterWatchTime: with a gap of 60, one closed at 200 makes the next due at
    /// 260. A reward moves only that last case, since the other two do not read lastInterWatchTime.
    /// </summary>
    bool InterstitialIsDue =>
        !GameDatas.current.firstInterstitialWatched ? Clock.Time >= m_timeBeforeVeryFirstInterstitial
        : !m_sessionFirstInterWatched ? Clock.Time >= m_timeBeforeSessionFirstInterstitial
        : Clock.Time - lastInterWatchTime >= m_timeBetweenInterstitials;

    public static bool IsRewardedReady(string placement) => ReadyModule(AdType.Rewarded, placement) is not null;

    /// <summary>
    /// Also false while there is no instance, as the pacing cannot be read without one.
    /// </summary>
    public static bool IsInterstitialReady(string placement) =>
        Instance is { InterstitialIsDue: true } && ReadyModule(AdType.Interstitial, placement) is not null;

    public static void ShowRewardedVideo(Action<RewardedVideoEvent>? callback, string placement)
    {
        // Set before Request, so that listeners to its announcement read the new placement. It
        // stays set if the request is refused.
        m_currentRewardedPlacement = placement;
        // The caller's callback runs before OnRewardedEnded, so the ad still counts as running
        // inside it and a new request made there is refused. A null callback leaves just the
        // manager's handler. A refused request tells the caller alone, without onRewardedWatched.
        if (Request(AdType.Rewarded, placement, onRewardedWatchRequest) is { } module)
            module.ShowRewardedVideo(callback + Instance.OnRewardedEnded, placement);
        else
            callback?.Invoke(RewardedVideoEvent.Failed);
    }

    /// <summary>Shows one whatever the pacing: callers that respect it ask <see cref="IsInterstitialReady"/> first.</summary>
    public static void ShowInterstitial(Action<InterstitialEvent>? callback, string placement)
    {
        m_currentInterPlacement = placement;
        // The same order as for rewarded ads: the caller hears the result first, then the manager
        // records it.
        if (Request(AdType.Interstitial, placement, onInterWatchRequest) is { } module)
            module.ShowInterstitial(callback + Instance.OnInterstitialEnded, placement);
        else
            callback?.Invoke(InterstitialEvent.Failed);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        m_loadingElement = LoadingElement.Attach(this, Load);
    }

    static AdsModule? Request(AdType type, string placement, Action<bool>? announce)
    {
        watchedAdStatus = AdStatusFlags.None;
        // Must be found before the flag goes up, because ReadyModule refuses everything while an
        // ad runs.
        var module = ReadyModule(type, placement);
        announce?.Invoke(module is not null);
        // A request made during an ad finds no module. A plain assignment would then clear the
        // flag of the ad still running; |= keeps it.
        m_isWatchingAd |= module is not null;
        return module;
    }

    static AdsModule? ReadyModule(AdType type, string placement)
    {
        // The availability loop passes through here too, so it reports both kinds as unavailable
        // while an ad runs.
        if (m_isWatchingAd || !GameConfig.current.app.enableAds)
            return null;

        // List order is priority: the first module that is ready wins, even if later ones are
        // ready too.
        foreach (var module in m_adsModules)
        {
            if (type == AdType.Rewarded ? module.IsRewardedReady(placement) : module.IsInterstitialReady(placement))
                return module;
        }
        return null;
    }

    void OnRewardedEnded(RewardedVideoEvent result)
    {
        // Only a granted reward restarts the gap: one at 300 with a gap of 60 puts off the next
        // interstitial to 360.
        if (result == RewardedVideoEvent.Rewarded && m_resetInterstitialsTimerOnReward)
            lastInterWatchTime = Clock.Time;
        onRewardedWatched?.Invoke(result);
        // Cleared after the event, so its listeners still see an ad running and cannot start
        // another from there.
        m_isWatchingAd = false;
    }

    void OnInterstitialEnded(InterstitialEvent result)
    {
        // Any other result leaves the pacing as it was, so an interstitial that was due stays due.
        if (result == InterstitialEvent.Closed)
        {
            lastInterWatchTime = Clock.Time;
            GameDatas.current.firstInterstitialWatched = true;
            m_sessionFirstInterWatched = true;
        }
        onInterWatched?.Invoke(result);
        m_isWatchingAd = false;
    }

    void Load() => StartRoutine(LoadCR());

    IEnumerator<Wait> LoadCR()
    {
        List<string> failedNames = [];
        yield return Wait.For(ModuleLoader.LoadAllCR<AdsModuleRegister, AdsModule>(
            Transform, m_adsModules.Add, failedNames, skip: module => module.IgnoreLoading()));

        // One failed module is enough to skip the remote values and keep the pacing set in the
        // fields.
        if (failedNames.Count == 0 && GameConfig.current.analytics.remoteConfigs.useAdsRemoteConfigs)
            ReadRemotePacing();
        m_loadingElement.EndLoading(failedNames);

        yield return Wait.Frame;
        StartRoutine(CheckAvailabilityCR());
    }

    void ReadRemotePacing()
    {
        var keys = GameConfig.current.analytics.remoteConfigs;
        var defaults = GameConfig.current.meta;
        m_timeBeforeVeryFirstInterstitial =
            AnalyticsManager.GetRemoteConfig(keys.timeBeforeVeryFirstInterstitial, defaults.timeBeforeVeryFirstInterstitial);
        m_timeBeforeSessionFirstInterstitial =
            AnalyticsManager.GetRemoteConfig(keys.timeBeforeSessionFirstInterstitial, defaults.timeBeforeSessionFirstInterstitial);
        m_timeBetweenInterstitials = AnalyticsManager.GetRemoteConfig(keys.timeBetweenInterstitials, defaults.timeBetweenInterstitials);
        m_resetInterstitialsTimerOnReward =
            AnalyticsManager.GetRemoteConfig(keys.resetInterstitialsTimerOnReward, defaults.resetInterstitialsTimerOnReward);
    }

    IEnumerator<Wait> CheckAvailabilityCR()
    {
        while (true)
        {
            // Interstitial availability includes the pacing, so it turns true only when one is due
            // as well as loaded. Both checks ask for the default placement, and another placement
            // may get a different answer.
            UpdateAvailability(ref m_interIsAvailable, IsInterstitialReady(DefaultPlacement), onInterAvailabilityChanged);
            UpdateAvailability(ref m_rewardedIsAvailable, IsRewardedReady(DefaultPlacement), onRvAvailabilityChanged);
            yield return Wait.RealSeconds(m_checkAdsInterval);
        }
    }

    /// <summary>
    /// Raises the event on a change only. Both flags start false, so nothing is announced until an
    /// ad first becomes available. The flag is written before the event, so a listener that reads
    /// the property gets the new value.
    /// </summary>
    static void UpdateAvailability(ref bool known, bool available, Action<bool>? onChanged)
    {
        if (known == available)
            return;
        known = available;
        onChanged?.Invoke(available);
    }
}
