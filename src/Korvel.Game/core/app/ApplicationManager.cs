using System.Globalization;

namespace Korvel;

/// <summary>Owns the settings, the catalogue and the save data, and is the only writer of the save file.</summary>
public class ApplicationManager : SingletonPersistant<ApplicationManager>
{
    static CultureInfo? m_currentCulture;

    internal GameAssets m_gameAssets = null!;
    internal GameConfig? m_gameConfig = null;
    internal GameDatas? m_gameDatas = null;
    LoadingElement m_loadingElement = null!;

    public static GameAssets assets => instance.m_gameAssets;
    public static GameConfig config => instance.m_gameConfig!;
    public static GameDatas datas => instance.m_gameDatas!;
    public static CultureInfo? currentCulture => m_currentCulture;

    /// <summary>Does nothing until the save has been read, or blank data would replace the player's progress.</summary>
    public void SaveApplication()
    {
        if (m_loadingElement.loadingState == LoadingState.Loaded)
            GameDatas.Save(savePath: null);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        m_loadingElement = LoadingElement.Attach(this, Load);
        m_currentCulture = CultureOf(Platform.Current.Application.SystemLanguage) ?? CultureOf("English");
    }

    protected override void OnQuit() => OnApplicationEvent();

    protected override void OnPause(bool paused) => OnApplicationEvent();

    protected override void OnFocus(bool focused) => OnApplicationEvent();

    void OnApplicationEvent()
    {
        if (m_gameConfig is null || m_gameDatas is null)
            return;

        NotificationManager.ScheduleDefaultNotifications();
        SaveApplication();
    }

    void Load()
    {
        if (m_gameConfig is null || m_gameDatas is null)
        {
            m_loadingElement.EndLoading(false, m_gameConfig is null ? "Missing config file" : "Missing datas file");
            return;
        }

        config.app.UpdateFramerate();
        // Once as play begins too: a disk that cannot keep progress is then told before any is won, rather than at a quit that
        // loses a whole session unseen.
        LoadingManager.onLoadingFinished += SaveApplication;
        StartRoutine(LoadCR());
    }

    IEnumerator<Wait> LoadCR()
    {
        config.Initialize();
        assets.Initialize();
        datas.Load();
        m_loadingElement.SetProgress(0.5f);
        yield return Wait.Frame;

        TimeManager.InitTimeManager();
        m_loadingElement.EndLoading(true, "");
    }

    static CultureInfo? CultureOf(string language) =>
        Array.Find(CultureInfo.GetCultures(CultureTypes.SpecificCultures), culture => culture.EnglishName.Contains(language));
}
