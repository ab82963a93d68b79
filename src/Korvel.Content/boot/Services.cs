/*
 * Supplies the registers of analytics and ads modules, which VelmoraGame adds to the assets, and
 * the reminders and page addresses, which Settings copies into the configuration. The registers
 * hold templates, so a module comes into being only when its template is built. LegalPage joins a
 * file name to the executable's own directory and returns it as a file URI, so the result does not
 * depend on the working directory.
 */
namespace Korvel.Content;

/// <summary>What the game is connected to besides itself: analytics, ads, reminders and the legal pages.</summary>
static class Services
{
    /// <summary>
    /// Handed to the analytics module as a template, so the module decides when the service is
    /// built.
    /// </summary>
    static readonly Template<StatsService> Stats = new(nameof(StatsService), root => root.Add<StatsService>());

    public static AnalyticsModuleRegister AnalyticsModules() => new()
    {
        elementsToLoad =
        [
            new(nameof(TessarAnalyticsModule), root => root.Add<TessarAnalyticsModule>()),
            new(nameof(StatsServiceAnalyticsModule), root => root.Add(new StatsServiceAnalyticsModule { m_statsServiceTemplate = Stats })),
            new(nameof(EngineAnalyticsModule), root => root.Add<EngineAnalyticsModule>()),
            new(nameof(DebugAnalyticsModule), root => root.Add<DebugAnalyticsModule>()),
        ],
    };

    /// <summary>
    /// The debug module is the only one, in keeping with Settings, which switches ads off.
    /// </summary>
    public static AdsModuleRegister AdsModules() => new()
    {
        elementsToLoad = [new(nameof(DebugAdsModule), root => root.Add<DebugAdsModule>())],
    };

    public static NotificationPreset[] Reminders() =>
    [
        new()
        {
            notificationID = "ComeBackSoon",
            hours = 4,
            notificationContents =
            [
                new()
                {
                    // Titles and texts are separate lists, so each title should read well with
                    // either text. The next reminder keeps its matching pairs in contents of their
                    // own.
                    possibleTitles = ["The wall holds", "Your shields are rested"],
                    possibleTexts = ["The next territory is yours for the taking.", "The phalanx is waiting for your word."],
                },
            ],
        },
        new()
        {
            notificationID = "ComeBackTomorrow",
            days = 1,
            notificationContents =
            [
                new() { possibleTitles = ["The turtle misses you"], possibleTexts = ["It has carried that fort all day. Lead it on!"] },
                new() { possibleTitles = ["Raiders on the coast"], possibleTexts = ["Come back and drive them off Velmora."] },
            ],
        },
    ];

    /// <summary>The address of a page that is shipped beside the executable.</summary>
    public static string LegalPage(string fileName) => new Uri(Path.Combine(AppContext.BaseDirectory, "legal", fileName)).AbsoluteUri;
}
