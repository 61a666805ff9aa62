namespace Vestry.Game.Retention.Notifications.Platforms;

/// <summary>A platform's local notifications, as the notification manager uses them. Each step ends on a later frame.</summary>
public interface IPlatformNotificationProvider
{
    Task InitializeAsync();

    Task<bool> RequestPermissionsAsync();

    /// <returns>The platform's id of the notification, or a negative number when it failed.</returns>
    Task<int> ScheduleNotificationAsync(NotificationConfigBase config);

    Task ClearAllScheduledNotificationsAsync();

    /// <summary>As far as the platform can tell tags apart.</summary>
    Task ClearNotificationsByTagAsync(string tag);

    Task<bool> AreNotificationsEnabledAsync();

    Task<string> GetPlatformInfoAsync();

    /// <summary>The identifier of the configuration whose notification opened the game.</summary>
    Task<string?> GetLastClickedNotificationIdAsync();
}
