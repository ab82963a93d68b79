/*
 * Base of a device's notification system; scheduling first cancels the same ID through the virtual
 * method, so an override's own cancellation runs too.
 */
namespace Korvel;

/// <summary>The device's side of notifications.</summary>
public abstract class ALocalNotificationSystem
{
    public abstract IEnumerator<Wait> Init();

    public virtual bool AuthorizationGranted() => true;

    public virtual void ScheduleNotification(LocalNotification notification) => CancelNotification(notification.ID);

    public virtual void CancelNotification(string ID) => GameDatas.current.notification.localNotifications.Remove(ID);

    public virtual string? CheckWasOpenFromNotification() => null;
}
