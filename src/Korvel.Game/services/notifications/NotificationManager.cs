/*
 * Loading initializes the device's system, looks up whether a notification opened the application,
 * releases the queued requests and then schedules the presets. Requests go through one
 * ScheduleNotification overload, which drops past times, sends what it can and queues the rest.
 * The state is static, so requests can arrive before the component has loaded.
 */
namespace Korvel;

/// <summary>Keeps the reminders to come back due a fixed time after the player's last activity.</summary>
public sealed class NotificationManager : SingletonPersistant<NotificationManager>
{
    LoadingElement m_loadingElement = null!;
    static bool m_isInit;
    static ALocalNotificationSystem? m_localNotificationSystem;
    static Stack<LocalNotification> m_queuedNotifications = new();
    static bool m_openFromNotifWasChecked;
    static string? m_openFromNotifID;

    /// <summary>
    /// InitCR sets m_isInit only after creating the system, so the last operand is not reached
    /// while the system is null.
    /// </summary>
    static bool CanSchedule => m_isInit && GameDatas.current.notification.enableNotifications && m_localNotificationSystem!.AuthorizationGranted();

    public static void ScheduleDefaultNotifications()
    {
        foreach (var preset in GameConfig.current.notifications.notificationPresets ?? [])
        {
            // Validation comes first because GetContent and the picks behind it need non-empty
            // lists.
            if (preset.Validate())
                PrepareNotif(preset);
        }
    }

    public static void PrepareNotif(NotificationPreset preset)
    {
        var content = preset.GetContent();
        // The three offsets add up: 30 minutes, 2 hours and 1 day fall due 26.5 hours from now.
        var time = Clock.LocalNow.AddMinutes(preset.minutes).AddHours(preset.hours).AddDays(preset.days);
        ScheduleNotification(preset.notificationID, content.GetTitle(), "", content.GetText(), time);
    }

    public static void ScheduleNotification(string ID, string title, string iosSubtitle, string content, DateTime time) =>
        ScheduleNotification(new LocalNotification(ID, title, content, time));

    public static void ScheduleNotification(LocalNotification notification)
    {
        // Queued requests pass here again on release, so one that fell due while waiting is
        // dropped.
        if (notification.scheduledTime < Clock.LocalNow)
            return;

        if (CanSchedule)
        {
            m_localNotificationSystem!.ScheduleNotification(notification);
            return;
        }

        // Every change of focus asks again, and only the newest request for an ID matters.
        m_queuedNotifications = new(m_queuedNotifications.Where(queued => queued.ID != notification.ID).Reverse());
        // The rebuilt stack keeps its order: A, B, C enumerates as C, B, A, and Reverse lets the
        // constructor push A first again.
        m_queuedNotifications.Push(notification);
    }

    public static void CancelNotification(string ID) => m_localNotificationSystem?.CancelNotification(ID);

    /// <returns>The ID of the notification that opened the application, if one did.</returns>
    public static string? CheckWasOpenFromNotification()
    {
        // A call before the system exists returns null without using up the check; later calls
        // return the stored answer.
        if (!m_openFromNotifWasChecked && m_localNotificationSystem is not null)
        {
            m_openFromNotifWasChecked = true;
            m_openFromNotifID = m_localNotificationSystem.CheckWasOpenFromNotification();
        }
        return m_openFromNotifID;
    }

    /// <summary>To be called after the saved <c>enableNotifications</c> has changed.</summary>
    public static void OnNotificationSettingChanged()
    {
        var saved = GameDatas.current.notification;
        if (saved.enableNotifications)
        {
            CheckWasOpenFromNotification();
            RegisterQueuedNotification();
            return;
        }

        // The keys are copied because each cancellation removes an entry from the map.
        foreach (var ID in saved.localNotifications.Keys.ToArray())
            CancelNotification(ID);
        saved.localNotifications.Clear();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        m_loadingElement = LoadingElement.Attach(this, Load);
    }

    static void RegisterQueuedNotification()
    {
        // CanSchedule is tested before each pop. Otherwise ScheduleNotification would push the
        // request straight back and the loop would not end.
        while (CanSchedule && m_queuedNotifications.TryPop(out var notification))
            ScheduleNotification(notification);
    }

    void Load() => StartRoutine(InitCR());

    IEnumerator<Wait> InitCR()
    {
        if (GameConfig.current.app.useNotifications)
        {
            m_localNotificationSystem = new AndroidLocalNotificationSystem();
            yield return Wait.For(m_localNotificationSystem.Init());

            // Must be set before the queue is released, since CanSchedule reads it.
            m_isInit = true;
            CheckWasOpenFromNotification();
            RegisterQueuedNotification();
            // Coming last, a preset replaces a queued request that has the same ID.
            ScheduleDefaultNotifications();
        }
        m_loadingElement.EndLoading(true, "");
    }
}
