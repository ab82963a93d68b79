namespace Korvel.Playtest;

/// <summary>A device made of recording parts, with a temporary data folder. It outlives the runs made on it.</summary>
public sealed class TestDevice : IDisposable
{
    public ApplicationInfo Application { get; set; } = ApplicationInfo.OfThisProcess() with { SystemLanguage = "English" };
    public RecordingStorage Storage { get; } = new(Directory.CreateTempSubdirectory("velmora-").FullName);
    public RecordingNetwork Network { get; } = new();
    public RecordingBrowser Browser { get; } = new();
    public RecordingHaptics Haptics { get; } = new();
    public RecordingNotifications Notifications { get; } = new();
    public RecordingAnalytics Analytics { get; } = new();

    public Platform ToPlatform() => new()
    {
        Application = Application,
        Storage = Storage,
        Network = Network,
        Browser = Browser,
        Haptics = Haptics,
        Notifications = Notifications,
        Analytics = Analytics,
    };

    public void Dispose() => Storage.DeleteFolder(Storage.DataFolder);
}
