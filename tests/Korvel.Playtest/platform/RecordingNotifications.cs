/*
 * Keeps channels and unsent notifications in memory for a test to read; asking for permission
 * changes nothing.
 */
namespace Korvel.Playtest;

public sealed class RecordingNotifications : INotifications
{
    public bool IsPermissionPending { get; set; }

    /// <summary>One entry for every registration.</summary>
    public List<NotificationChannel> Channels { get; } = [];

    public Dictionary<int, DeviceNotification> Pending { get; } = [];

    public int SentCount { get; private set; }

    public void RequestPermission() { }

    public NotificationChannel? FindChannel(string id) => Channels.Find(channel => channel.Id == id);

    public void RegisterChannel(NotificationChannel channel) => Channels.Add(channel);

    public int Send(DeviceNotification notification)
    {
        // Ids count up from 1 and are not reused, as Cancel leaves the count alone: send, cancel,
        // send returns 2.
        Pending[++SentCount] = notification;
        return SentCount;
    }

    public void Cancel(int id) => Pending.Remove(id);
}
