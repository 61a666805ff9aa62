/*
 * Takes the provider's place when the manager cannot create one, so that the manager still has an
 * object to call. Initialisation completes, which lets the manager count itself ready, but
 * scheduling returns -1 and the permission and enabled checks answer false.
 */
namespace Vestry.Game.Retention.Notifications.Platforms;

/// <summary>For a platform without local notifications: each step succeeds, does nothing and says so.</summary>
public sealed class DefaultNotificationProvider : IPlatformNotificationProvider
{
    private const string Prefix = "[DefaultNotificationProvider] ";

    /// <summary>
    /// The 0 only gives After a result type; callers see a plain Task.
    /// </summary>
    public Task InitializeAsync() => After(Prefix + "Notifications not supported on this platform", 0);

    public Task<bool> RequestPermissionsAsync() =>
        After(Prefix + "Permissions not available on unsupported platform", false);

    public async Task<int> ScheduleNotificationAsync(NotificationConfigBase config)
    {
        Log.Warning(Prefix + "Cannot schedule notification '" + config.identifier + "' - platform not supported");
        await Frames.Next();
        // Negative, so the manager reports the notification as failed.
        return -1;
    }

    public Task ClearAllScheduledNotificationsAsync() =>
        After(Prefix + "Clear all notifications - no-op for unsupported platform", 0);

    public Task ClearNotificationsByTagAsync(string tag) =>
        After(Prefix + "Clear notifications by tag '" + tag + "' - no-op for unsupported platform", 0);

    public Task<bool> AreNotificationsEnabledAsync() => After(null, false);

    public async Task<string> GetPlatformInfoAsync()
    {
        await Frames.Next();
        return $"Unsupported platform: {Environment.OSVersion.Platform}";
    }

    public Task<string?> GetLastClickedNotificationIdAsync() => After<string?>(null, null);

    /// <summary>
    /// Logs first, then waits a frame, as the interface asks of each step; a null line logs
    /// nothing.
    /// </summary>
    private static async Task<T> After<T>(string? line, T result)
    {
        if (line is not null)
            Log.Info(line);
        await Frames.Next();
        return result;
    }
}
