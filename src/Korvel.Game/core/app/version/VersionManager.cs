/*
 * When its loading turn comes, compares the version in the save data with the running one,
 * publishes both along with the flags drawn from them, and ends its step. The save data must have
 * been read by then.
 */
namespace Korvel;

/// <summary>Counts launches, and tells a first launch and an update from the saved version.</summary>
public class VersionManager : Component
{
    const uint BUILD_NUMBER = 16;

    LoadingElement m_loadingElement = null!;

    public static bool isFirstLaunch { get; private set; }
    public static bool appWasUpdated { get; private set; }
    public static VersionHandler? previousVersion { get; private set; }
    public static VersionHandler? currentVersion { get; private set; }
    public static uint buildNumber => BUILD_NUMBER;

    protected override void OnCreate() => m_loadingElement = LoadingElement.Attach(this, Load);

    void Load()
    {
        var datas = GameDatas.current;
        // Adding as a long and saturating holds the count at int.MaxValue instead of wrapping to a
        // negative number.
        datas.sessionCount = int.CreateSaturating(datas.sessionCount + 1L);

        // Taken before the next line overwrites the saved version; in the other order no update
        // would be detected.
        previousVersion = new(datas.appVersion);
        datas.appVersion = Platform.Current.Application.Version;
        currentVersion = new(datas.appVersion);

        isFirstLaunch = previousVersion == "";
        appWasUpdated = !isFirstLaunch && previousVersion != currentVersion;
        m_loadingElement.EndLoading(true, "");
    }

    void OnFirstLaunch() { }

    void OnAppUpdated() { }
}
