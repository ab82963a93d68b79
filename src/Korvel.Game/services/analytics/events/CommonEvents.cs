/*
 * Builds the events for ads, levels, skins and ratings and sends them through AnalyticsManager.
 * Level events depend on a level kept in the save: LevelStart stores its details, and LevelFinish
 * reports them and then clears them. Calls out of that order are ignored. As the details are
 * saved, a level left open in one run can still be finished in the next.
 */
namespace Korvel;

/// <summary>The publisher's standard events.</summary>
public abstract class CommonEvents : AnalyticsEvent
{
    public enum LevelResult { Win = 0, Lose = 1, Leave = 2, GameClosed = 3 }

    static GameDatas.Events Saved => GameDatas.current.events;

    public static void VideoAdsAvailable(AdsManager.AdType adType, string? placement, bool available) =>
        AnalyticsManager.SendEvent("video_ads_available", AdProperties(adType, placement, available ? "success" : "not_available"));

    public static void VideoAdsStarted(AdsManager.AdType adType, string? placement) =>
        AnalyticsManager.SendEvent("video_ads_started", AdProperties(adType, placement, "start"));

    /// <summary>
    /// Unlike the two ad events above, this one also carries the details of the open level, so it
    /// must be sent before the level is cleared.
    /// </summary>
    public static void VideoAdsWatch(AdsManager.AdType adType, string? placement, string result) =>
        AnalyticsManager.SendEvent("video_ads_watch", WithCurrentLevel(AdProperties(adType, placement, result)));

    /// <summary>Sends nothing: tutorials are reported through <see cref="ProgressionEvents.TutorialStep"/>.</summary>
    public static void Tutorial(int stepNumber, string stepName) { }

    public static void LevelStart(int number, string name, string type, string gameMode, string difficulty, bool random, int loop)
    {
        // A start while a level is still open is dropped and does not raise the saved count.
        if (Saved.wasInLevel)
            return;

        // Raised before sending, so level_count includes this level: with 4 started before, it
        // sends 5.
        Saved.levelStartedAmount++;
        // Texts are formatted before they are stored, so the start, the finish and the ads in
        // between all send the same form.
        Saved.SetCurrentLevel(
            number, FormatEventParameter(name), FormatEventParameter(type), FormatEventParameter(gameMode),
            FormatEventParameter(difficulty), random, loop);
        AnalyticsManager.SendEvent("level_start", WithCurrentLevel([]));
        AnalyticsManager.SendBuffer();
    }

    /// <param name="progress">In percent; negative when unknown.</param>
    public static void LevelFinish(LevelResult result, int reviveCount, int progress)
    {
        // The first finish clears the level, so a second one for the same level ends here.
        if (!Saved.wasInLevel)
            return;

        var properties = WithCurrentLevel([]);
        properties["result"] = result switch
        {
            LevelResult.Win => "win",
            LevelResult.Lose => "lose",
            LevelResult.Leave => "leave",
            LevelResult.GameClosed => "game_closed",
            _ => "unknown",
        };
        properties["time"] = TimeManager.GetTimestamp() - Saved.levelStartedTimestamp;
        // 130 is sent as 100 and 0 as 0, while -1 leaves the key out.
        if (progress >= 0)
            properties["progress"] = Math.Min(progress, 100);
        properties["continue"] = reviveCount;

        AnalyticsManager.SendEvent("level_finish", properties);
        // Cleared only after the properties have been built, because WithCurrentLevel adds nothing
        // once the level is closed.
        Saved.ClearCurrentLevel();
        // Comes after the event, so that modules with a buffer flush this event too.
        AnalyticsManager.SendBuffer();
    }

    public static void LevelUp(int level) => AnalyticsManager.SendEvent("level_up", new() { ["level"] = level });

    public static void SkinUnlocked(string skinType, string skinName, string rarity, string unlockType) =>
        AnalyticsManager.SendEvent("skin_unlock", new()
        {
            ["skin_type"] = FormatEventParameter(skinType),
            ["skin_name"] = FormatEventParameter(skinName),
            ["skin_rarity"] = FormatEventParameter(rarity),
            ["unlock_type"] = FormatEventParameter(unlockType),
        });

    public static void RateUs(string showReason, int rateResult) =>
        AnalyticsManager.SendEvent("rate_us", new() { ["show_reason"] = FormatEventParameter(showReason), ["rate_result"] = rateResult });

    public static string FormatEventParameter(string text) => ParameterIsValid(text) ? text : ObjectsExtensions.FormatAsEventParameter(text);

    static bool ParameterIsValid(string text) => ObjectsExtensions.ParameterIsValid(text);

    /// <summary>
    /// Lowercasing is invariant because under Turkish rules the first letter of Interstitial would
    /// become a dotless i. The connection value is false when there is no NetworkManager instance.
    /// </summary>
    static Dictionary<string, object?> AdProperties(AdsManager.AdType adType, string? placement, string result) => new()
    {
        ["ad_type"] = adType.ToString().ToLowerInvariant(),
        ["placement"] = FormatEventParameter(placement ?? ""),
        ["result"] = result,
        ["connection"] = NetworkManager.Instance is { connected: true },
    };

    /// <summary>
    /// Fills and returns the dictionary it is given, and leaves it as it is when no level is open.
    /// A blank difficulty and a loop of 0 are left out, not sent as empty values.
    /// </summary>
    static Dictionary<string, object?> WithCurrentLevel(Dictionary<string, object?> properties)
    {
        if (!Saved.wasInLevel)
            return properties;

        properties["level_number"] = Saved.levelNumber;
        properties["level_name"] = Saved.levelName;
        properties["level_count"] = Saved.levelStartedAmount;
        if (!string.IsNullOrWhiteSpace(Saved.levelDifficulty))
            properties["level_diff"] = Saved.levelDifficulty;
        if (Saved.levelLoop > 0)
            properties["level_loop"] = Saved.levelLoop;
        properties["level_random"] = Saved.isRandomLevel;
        properties["level_type"] = Saved.levelType;
        properties["game_mode"] = Saved.gameMode;
        return properties;
    }
}
