namespace Vestry.Game.Retention.Notifications.Platforms;

/// <param name="Importance">3 is the platform's default.</param>
/// <param name="LockScreenVisibility">0 keeps the text off the lock screen.</param>
public sealed record NotificationChannel(
    string Id,
    string Name,
    string Description,
    int Importance,
    string? Group = null,
    bool CanBypassDnd = false,
    bool CanShowBadge = false,
    bool EnableLights = false,
    bool EnableVibration = false,
    long[]? VibrationPattern = null,
    int LockScreenVisibility = 0);

/// <summary>What the device shows. Every field not given keeps its zero value.</summary>
/// <param name="SortKey">Traces a tapped notification back to what it was sent for.</param>
public sealed record LocalNotification(
    string Title,
    string Text,
    string SmallIcon,
    string LargeIcon,
    DateTime FireTime,
    string Group,
    bool GroupSummary,
    string SortKey);

/// <summary>A notification the device has been given, as it was sent.</summary>
public sealed record SentNotification(int Id, string Channel, LocalNotification Notification);

/// <summary>The device's own scheduler of local notifications, which shows them while the game is closed.</summary>
public interface ILocalNotifications
{
    void RegisterNotificationChannel(NotificationChannel channel);

    void CancelAllScheduledNotifications();

    void CancelAllDisplayedNotifications();

    /// <returns>The id the device gave it, 0 or more.</returns>
    int SendNotification(LocalNotification notification, string channelId);

    /// <summary>The notification whose tap opened the game, if one did.</summary>
    SentNotification? GetLastNotificationIntent();
}
