namespace Korvel.Playtest;

/// <summary>A device made of recording parts, with a temporary data folder. It outlives the runs made on it.</summary>
/// <param name="keptFolder">A data folder to use instead, which is left in place and gets the real analytics files.</param>
public sealed class TestDevice(string? keptFolder = null) : IDisposable
{
    public ApplicationInfo Application { get; set; } = ApplicationInfo.OfThisProcess() with { SystemLanguage = "English" };
    public RecordingStorage Storage { get; } = new(keptFolder ?? Directory.CreateTempSubdirectory("velmora-").FullName);
    public RecordingNetwork Network { get; } = new();
    public RecordingBrowser Browser { get; } = new();
    public RecordingHaptics Haptics { get; } = new();
    public RecordingNotifications Notifications { get; } = new();
    public RecordingAnalytics Analytics { get; } = new();

    /// <summary>The lock of the next run's data folder, which a test may change between runs, as another process would.</summary>
    public IFolderLock FolderLock { get; set; } = new NoFolderLock();

    public Platform ToPlatform() => new()
    {
        Application = Application,
        Storage = Storage,
        Network = Network,
        Browser = Browser,
        Haptics = Haptics,
        Notifications = Notifications,
        Analytics = keptFolder is null ? Analytics : new AnalyticsFiles(Storage),
        FolderLock = FolderLock,
    };

    public void Dispose()
    {
        if (keptFolder is null)
            Storage.DeleteFolder(Storage.DataFolder);
    }
}
