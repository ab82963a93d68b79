namespace Korvel;

/// <summary>A reminder that falls due a fixed time after the player was last seen.</summary>
public sealed class NotificationPreset
{
    public string notificationID = "UniqueID";
    public uint minutes;
    public uint hours;
    public uint days;
    public NotificationContent?[]? notificationContents;

    public bool Validate() => notificationContents is { Length: > 0 } && notificationContents.All(content => content?.Validate() == true);

    public NotificationContent GetContent() => Chance.Pick(notificationContents!)!;

    bool ValidateTime() => minutes != 0 || hours != 0 || days != 0;
}
