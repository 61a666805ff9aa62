/*
 * Turns a notification configuration into a LocalNotification and gives it to the device's own
 * scheduler. InitializeAsync has to succeed first, since it registers the channel and sets the
 * flag without which ScheduleNotificationAsync returns -1; clearing and reading the last tap do
 * not test that flag. Device errors are logged and become a plain result, except in
 * InitializeAsync, which throws them on to the manager.
 */
using static Vestry.Game.Retention.Notifications.NotificationLogFormat;

namespace Vestry.Game.Retention.Notifications.Platforms;

/// <summary>
/// Sends every notification on one channel, grouped by its tag. The device cannot clear one group, so clearing a tag
/// clears all that is scheduled.
/// </summary>
public sealed class AndroidNotificationProvider : IPlatformNotificationProvider
{
    public const string DEFAULT_CHANNEL_ID = "default_channel";
    public const string DEFAULT_CHANNEL_NAME = "Default Notifications";

    private const string Prefix = "[AndroidNotificationProvider] ";
    private const string SmallIcon = "icon_0";
    private const string LargeIcon = "icon_1";
    private const int DefaultImportance = 3;

    private static readonly NotificationChannel Channel =
        new(DEFAULT_CHANNEL_ID, DEFAULT_CHANNEL_NAME, "Default notification channel", DefaultImportance);

    private bool isInitialized;

    /// <summary>
    /// Looked up again at each use. The exception for a missing device is raised inside the
    /// callers' try blocks, so it is logged there like any other device error.
    /// </summary>
    private static ILocalNotifications Device =>
        PerRun.Get<ILocalNotifications>() ?? throw new InvalidOperationException("This device has no local notifications.");

    /// <summary>A start leaves nothing of the game's scheduled or shown.</summary>
    public async Task InitializeAsync()
    {
        try
        {
            // Notifications name their channel by id, and Android shows none on a channel it does
            // not know, so this comes before anything can be sent.
            Device.RegisterNotificationChannel(Channel);
            Device.CancelAllScheduledNotifications();
            Device.CancelAllDisplayedNotifications();
            // Reached only when the three device calls have passed; a failure in one of them
            // leaves scheduling closed.
            isInitialized = true;
            Log.Info(Prefix + "Initialized successfully");
            await Frames.Next();
        }
        catch (Exception error)
        {
            Log.Error(Prefix + "Initialization failed: " + error.Message);
            // Passed on so that the manager does not mark itself initialised.
            throw;
        }
    }

    public async Task<bool> RequestPermissionsAsync()
    {
        Log.Info(Prefix + "Permissions not required on Android");
        await Frames.Next();
        return true;
    }

    public async Task<int> ScheduleNotificationAsync(NotificationConfigBase config)
    {
        if (!isInitialized)
        {
            Log.Error(Prefix + "Not initialized");
            await Frames.Next();
            return -1;
        }

        int id;
        try
        {
            var now = Clock.LocalNow.DateTime;
            // Worked out here from the configuration, not taken from the manager, so a delay
            // counts from this moment. Whether the time is already past is not tested here; the
            // manager does that before it calls.
            var fireTime = config.CalculateFireTime();
            var timeUntil = fireTime - now;
            Log.Info(Prefix + "📱 ANDROID NOTIFICATION DETAILS:");
            Log.Info(Prefix + "   Title: '" + config.title + "'");
            Log.Info(Prefix + "   Message: '" + config.message + "'");
            Log.Info(Prefix + Invariant("   Current time: " + TimeFormat, now));
            Log.Info(Prefix + Invariant("   Fire time: " + TimeFormat, fireTime));
            // These are the parts of the span, not totals: 25 and a half hours reads "1d 1h 30m".
            Log.Info(Prefix + Invariant("   Time until fire: {0}d {1}h {2}m", timeUntil.Days, timeUntil.Hours, timeUntil.Minutes));
            Log.Info(Prefix + "   Channel: " + DEFAULT_CHANNEL_ID);
            Log.Info(Prefix + "   Group: " + config.tag);

            // The identifier travels as the sort key, which is how
            // GetLastClickedNotificationIdAsync can name the configuration after a tap. The icons
            // are this class's constants, not the configuration's fields.
            var notification = new LocalNotification(config.title, config.message, SmallIcon, LargeIcon, fireTime,
                config.tag, GroupSummary: true, config.identifier ?? "");
            id = Device.SendNotification(notification, DEFAULT_CHANNEL_ID);
            Log.Info(Prefix + Invariant("✅ Android notification scheduled with ID {0}", id));
        }
        catch (Exception error)
        {
            Log.Error(Prefix + "❌ Failed to schedule notification: " + error.Message);
            // Device ids start at 0, so -1 cannot be mistaken for one; the manager takes a
            // negative id as failure.
            id = -1;
        }

        // Placed after the try block, so success and failure both end on a later frame.
        await Frames.Next();
        return id;
    }

    /// <summary>
    /// A device error is logged and goes no further, so the caller's await ends normally in either
    /// case.
    /// </summary>
    public async Task ClearAllScheduledNotificationsAsync()
    {
        try
        {
            Device.CancelAllScheduledNotifications();
            Device.CancelAllDisplayedNotifications();
            Log.Info(Prefix + "Cleared all notifications");
        }
        catch (Exception error)
        {
            Log.Error(Prefix + "Failed to clear notifications: " + error.Message);
        }

        await Frames.Next();
    }

    /// <summary>Shown notifications stay.</summary>
    public async Task ClearNotificationsByTagAsync(string tag)
    {
        try
        {
            Device.CancelAllScheduledNotifications();
            Log.Info(Prefix + "Cleared notifications (Android doesn't support tag-based clearing)");
        }
        catch (Exception error)
        {
            Log.Error(Prefix + "Failed to clear notifications by tag: " + error.Message);
        }

        await Frames.Next();
    }

    /// <summary>The device is not asked: it always allows them.</summary>
    public async Task<bool> AreNotificationsEnabledAsync()
    {
        try
        {
            await Frames.Next();
            return true;
        }
        catch (Exception error)
        {
            Log.Error(Prefix + "Failed to check notification status: " + error.Message);
            await Frames.Next();
            return false;
        }
    }

    public async Task<string> GetPlatformInfoAsync()
    {
        await Frames.Next();
        return Invariant("Android Notifications - Channel: {0}, Initialized: {1}", DEFAULT_CHANNEL_ID, isInitialized);
    }

    /// <summary>
    /// Gives the sort key that was sent, which is empty if the configuration had no identifier.
    /// Null means that no tap opened the game or that the device call failed.
    /// </summary>
    public async Task<string?> GetLastClickedNotificationIdAsync()
    {
        try
        {
            var intent = Device.GetLastNotificationIntent();
            await Frames.Next();
            if (intent is null)
                return null;
            Log.Info(Prefix + "Clicked notification ID: " + intent.Notification.SortKey);
            return intent.Notification.SortKey;
        }
        catch (Exception error)
        {
            Log.Error(Prefix + "Failed to get clicked notification: " + error.Message);
            await Frames.Next();
            return null;
        }
    }
}
