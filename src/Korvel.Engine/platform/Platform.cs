namespace Korvel.Engine;

/// <summary>All that the game asks of the device it runs on.</summary>
public sealed class Platform
{
    /// <summary>The platform of the running game.</summary>
    public static Platform Current =>
        Runtime.Use<Socket>().Installed ?? throw new InvalidOperationException("No platform has been installed.");

    public required ApplicationInfo Application { get; init; }
    public required IStorage Storage { get; init; }
    public required INetwork Network { get; init; }
    public required IBrowser Browser { get; init; }
    public required IHaptics Haptics { get; init; }
    public required INotifications Notifications { get; init; }
    public required IAnalyticsOutput Analytics { get; init; }
    public required IFolderLock FolderLock { get; init; }

    /// <summary>A personal computer. The browser is the window system's to open, and the lock the launch's to take.</summary>
    public static Platform ForDesktop(string dataFolder, bool offline, IBrowser browser, IFolderLock folderLock) => new()
    {
        Application = ApplicationInfo.OfThisProcess(),
        Storage = new FolderStorage(dataFolder),
        Network = new HttpNetwork(offline),
        Browser = browser,
        Haptics = new NoHaptics(),
        Notifications = new NotificationFile(new FolderStorage(dataFolder)),
        Analytics = new AnalyticsFiles(new FolderStorage(dataFolder)),
        FolderLock = folderLock,
    };

    /// <summary>Makes this the platform of the current runtime.</summary>
    public void Install() => Runtime.Use<Socket>().Installed = this;

    sealed class Socket : RuntimeSystem
    {
        public Platform? Installed { get; set; }

        protected internal override void Shutdown() => Installed?.Analytics.Dispose();
    }
}
