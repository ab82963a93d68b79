/*
 * Asks for permission, makes sure the configured channel exists, and sends or withdraws device
 * notifications. The saved localNotifications map links each ID to the number the device returned,
 * which is the only way back to a sent notification.
 */
namespace Korvel;

public sealed class AndroidLocalNotificationSystem : ALocalNotificationSystem
{
    NotificationChannel? m_notificationChannel;

    static INotifications Device => Platform.Current.Notifications;

    static string ChannelId => GameConfig.current.notifications.notificationChannel;

    public override IEnumerator<Wait> Init()
    {
        Device.RequestPermission();
        while (Device.IsPermissionPending)
            yield return Wait.Frame;

        m_notificationChannel = Device.FindChannel(ChannelId);
        if (m_notificationChannel is null)
        {
            m_notificationChannel = new(ChannelId, Platform.Current.Application.ProductName, ChannelImportance.Default, "Generic notifications");
            Device.RegisterChannel(m_notificationChannel);
        }
        yield return Wait.Frame;
    }

    public override void ScheduleNotification(LocalNotification notification)
    {
        // The base call reaches the CancelNotification override below, which withdraws an earlier
        // notification with this ID. It must come before the assignment, or it would cancel the
        // new one.
        base.ScheduleNotification(notification);
        GameDatas.current.notification.localNotifications[notification.ID] = Device.Send(new DeviceNotification(
            ChannelId, notification.title, notification.content, notification.scheduledTime, "notif_small_icon", "notif_large_icon"));
    }

    public override void CancelNotification(string ID)
    {
        // Read the device's number before the base call removes the entry.
        if (GameDatas.current.notification.localNotifications.TryGetValue(ID, out var deviceId))
            Device.Cancel(deviceId);
        base.CancelNotification(ID);
    }
}
