/*
 * Derives play time and the gaps between sessions from timestamps in the save data.
 * InitTimeManager must run once, after the save has been read: a second call would add play time
 * again and hook the save event twice.
 */
namespace Korvel;

/// <summary>Keeps the saved timestamps and the play time.</summary>
public static class TimeManager
{
    public static TimeSpan timeSincePrevSessionSave { get; private set; }
    public static TimeSpan timeSincePrevSessionLaunch { get; private set; }

    public static TimeSpan timeSinceLaunch => GameDatas.current.openTimestamp.elapsedTime;
    public static TimeSpan timeSinceFirstLaunch => GameDatas.current.firstOpenTimestamp.elapsedTime;
    public static float totalPlaytime => GameDatas.current.previousTimeSpend + sessionPlaytime;
    public static float sessionPlaytime => Clock.RealTime;

    public static long GetTimestamp() => ((DateTimeOffset)Clock.UtcNow).ToUnixTimeSeconds();

    public static void InitTimeManager()
    {
        var datas = GameDatas.current;
        // Both timestamps still belong to the previous session here, so the time between them is
        // what that session adds; a first launch has none to add.
        if (datas.firstOpenTimestamp.isInit)
            datas.previousTimeSpend += (float)datas.lastSaveTimestamp.ElapsedTimeBetween(datas.openTimestamp).TotalSeconds;
        else
            datas.firstOpenTimestamp.UpdateTimestamp();

        // Must be read before the next line overwrites the previous opening time.
        timeSincePrevSessionLaunch = datas.openTimestamp.elapsedTime;
        datas.openTimestamp.UpdateTimestamp();
        timeSincePrevSessionSave = datas.openTimestamp.ElapsedTimeBetween(datas.lastSaveTimestamp);
        GameDatas.onBeforeSave += OnBeforeSave;
    }

    static void OnBeforeSave() => GameDatas.current.lastSaveTimestamp.UpdateTimestamp();
}
