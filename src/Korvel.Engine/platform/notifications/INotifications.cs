namespace Korvel.Engine;

public enum ChannelImportance { None = 0, Low = 2, Default = 3, High = 4 }

public sealed record NotificationChannel(string Id, string Name, ChannelImportance Importance, string Description);

public sealed record DeviceNotification(string Channel, string Title, string Text, DateTime FireTime, string SmallIcon, string LargeIcon);

/// <summary>The device's reminders. Channels and pending notifications outlive the run.</summary>
public interface INotifications
{
    /// <summary>True while the player has yet to answer <see cref="RequestPermission"/>.</summary>
    bool IsPermissionPending { get; }

    void RequestPermission();

    NotificationChannel? FindChannel(string id);

    void RegisterChannel(NotificationChannel channel);

    /// <returns>The id by which this run or a later one can cancel it.</returns>
    int Send(DeviceNotification notification);

    void Cancel(int id);
}
