/*
 * Describes one notification; its ID decides which earlier request it replaces.
 */
namespace Korvel;

public sealed record LocalNotification(string ID, string title, string content, DateTime scheduledTime, string? iosSubTitle = null);
