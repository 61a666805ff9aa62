/*
 * Checks and logs requests to schedule or clear notifications, then passes them to one platform
 * provider. OnCreate chooses the provider and OnStart initialises it without waiting; until that
 * has finished, IsReadyToWork turns scheduling and clearing away. A custom notification becomes a
 * delay configuration and takes the same path as the others: ScheduleNotificationAsync works out
 * and logs the fire time, and ScheduleNotificationInternalAsync refuses a past one and calls the
 * provider. Failures in scheduling come back as false, while clearing lets a provider's exception
 * through.
 */
using Vestry.Game.Retention.Notifications.Platforms;
using static Vestry.Game.Retention.Notifications.NotificationLogFormat;

namespace Vestry.Game.Retention.Notifications;

/// <summary>
/// The game's one way to the device's local notifications. It keeps no list of what it scheduled: the device does, and
/// scheduled notifications outlive the game.
/// </summary>
public sealed class PushNotificationManager : Component
{
    private const string Prefix = "[PushNotificationManager] ";

    /// <summary>Off: nothing is initialised, scheduled or cleared.</summary>
    internal bool enableNotifications = true;

    /// <summary>Off: not one line is written, errors included.</summary>
    internal bool enableLogging = true;

    /// <summary>
    /// Null until OnCreate has run; from then on it is the factory's provider or the default one.
    /// </summary>
    private IPlatformNotificationProvider? platformProvider;
    /// <summary>
    /// Set once the provider's InitializeAsync has completed, and not reset afterwards.
    /// </summary>
    private bool isInitialized;
    private Action<string>? _notificationReceived;

    /// <summary>Offered to whoever wants to hear of a notification; this platform tells of none.</summary>
    public event Action<string>? OnNotificationReceived
    {
        add => _notificationReceived += value;
        remove => _notificationReceived -= value;
    }

    public bool IsInitialized => isInitialized;

    private static DateTime Now => Clock.LocalNow.DateTime;

    /// <summary>
    /// True means that the provider returned an id of 0 or more. False covers the rest: switched
    /// off, not yet initialised, a null configuration, a fire time already past, a provider's
    /// refusal or an exception.
    /// </summary>
    public async Task<bool> ScheduleNotificationAsync(NotificationConfigBase? config)
    {
        if (!IsReadyToWork() || config is null)
            return false;

        try
        {
            var now = Now;
            // The configuration reads the clock itself, a moment after the line above, so the
            // logged span can be slightly longer than the set delay.
            var fireTime = config.CalculateFireTime();
            var timeUntil = fireTime - now;
            Info("📱 SCHEDULING PUSH NOTIFICATION:");
            Info("   Title: '" + config.title + "'");
            Info("   Message: '" + config.message + "'");
            Info("   Identifier: '" + config.identifier + "'");
            Info("   Tag: '" + config.tag + "'");
            Info(Invariant("   Current player time: " + TimeFormat, now));
            Info(Invariant("   Will fire at: " + TimeFormat, fireTime));
            Info(Invariant("   Time until fire: {0}d {1}h {2}m {3}s", timeUntil.Days, timeUntil.Hours, timeUntil.Minutes,
                timeUntil.Seconds));
            // Awaited here rather than returned as a task, so that an exception from it still
            // lands in the catch below.
            return await ScheduleNotificationInternalAsync(config, fireTime);
        }
        catch (Exception error)
        {
            LogError("Failed to schedule notification: " + error.Message);
            return false;
        }
    }

    /// <summary>A notification <paramref name="delayInMinutes"/> from now, made for this call alone.</summary>
    public Task<bool> ScheduleCustomNotificationAsync(string title, string message, int delayInMinutes, string tag = "custom")
    {
        if (!IsReadyToWork())
            return Task.FromResult(false);

        Info("🔧 CREATING CUSTOM NOTIFICATION:");
        Info("   Title: '" + title + "'");
        Info("   Message: '" + message + "'");
        Info(Invariant("   Delay: {0} minutes", delayInMinutes));
        Info("   Tag: '" + tag + "'");
        // Days and hours stay 0, so 90 minutes means an hour and a half from now. Validate is not
        // run on this object: a delay of 0 is not raised to 60 but is refused later as past. The
        // clock's ticks in the identifier tell apart notifications that share a tag.
        var config = new NotificationConfigDelay
        {
            title = title,
            message = message,
            tag = tag,
            identifier = Invariant("{0}_{1}", tag, Now.Ticks),
            delayMinutes = delayInMinutes,
        };
        return ScheduleNotificationAsync(config);
    }

    public async Task ClearAllScheduledNotificationsAsync()
    {
        if (!IsReadyToWork())
            return;

        Info("🗑️ CLEARING ALL SCHEDULED NOTIFICATIONS");
        Info("   Platform: " + GetProviderName());
        Info(Invariant("   Current time: " + TimeFormat, Now));
        // IsReadyToWork has already ruled out a null provider, which is what the null-forgiving
        // mark relies on.
        await platformProvider!.ClearAllScheduledNotificationsAsync();
        Info("✅ All scheduled notifications cleared");
    }

    /// <summary>
    /// For callers that cannot await: it returns before the clearing is done, so a notification
    /// scheduled straight afterwards is not sure to come after it.
    /// </summary>
    public void ClearAllScheduledNotifications() => ClearAllScheduledNotificationsAsync().Forget();

    /// <summary>The device may clear more than the tag's.</summary>
    public async Task ClearNotificationsByTagAsync(string? tag)
    {
        // A null or empty tag clears nothing; it is not read as a wish to clear everything.
        if (!IsReadyToWork() || string.IsNullOrEmpty(tag))
            return;

        Info("🗑️ CLEARING NOTIFICATIONS BY TAG:");
        Info("   Tag: '" + tag + "'");
        Info("   Platform: " + GetProviderName());
        Info(Invariant("   Current time: " + TimeFormat, Now));
        await platformProvider!.ClearNotificationsByTagAsync(tag);
        Info("✅ Cleared notifications with tag: '" + tag + "'");
    }

    public void ClearNotificationsByTag(string tag) => ClearNotificationsByTagAsync(tag).Forget();

    /// <summary>Needs no initialisation.</summary>
    public Task<bool> AreNotificationsEnabledAsync() =>
        enableNotifications && platformProvider is not null ? platformProvider.AreNotificationsEnabledAsync() : Task.FromResult(false);

    /// <summary>Asks even when notifications are off.</summary>
    public async Task<bool> RequestPermissionsAsync()
    {
        // IsReadyToWork is not used here, as it would also demand that notifications be on and
        // initialised; only the provider is needed.
        if (platformProvider is null)
        {
            LogError("Platform provider is null");
            return false;
        }

        try
        {
            bool isAllowed = await platformProvider.RequestPermissionsAsync();
            Info(Invariant("Permissions request result: {0}", isAllowed));
            return isAllowed;
        }
        catch (Exception error)
        {
            LogError("Failed to request permissions: " + error.Message);
            return false;
        }
    }

    /// <summary>
    /// Answers before initialisation too; the fallback text appears only while there is no
    /// provider.
    /// </summary>
    public Task<string> GetPlatformInfoAsync() =>
        platformProvider?.GetPlatformInfoAsync() ?? Task.FromResult("Unknown platform");

    protected override void OnCreate()
    {
        try
        {
            platformProvider = PlatformNotificationFactory.CreateProvider();
            Info("Platform provider created: " + GetProviderName());
        }
        catch (Exception error)
        {
            LogError("Failed to create platform provider: " + error.Message);
            // Keeps the later steps working without a platform: this provider initialises
            // normally, and scheduling then fails with its -1 instead of a null reference.
            platformProvider = new DefaultNotificationProvider();
        }
    }

    // A provider that fails here is not caught: the manager then stays uninitialised for the run.
    protected override void OnStart() => InitializeNotificationsAsync().Forget();

    private async Task InitializeNotificationsAsync()
    {
        // Read once, at the start. If notifications are off at this point, isInitialized stays
        // false, and switching them on later does not by itself make the manager ready.
        if (!enableNotifications)
        {
            Info("Notifications are disabled");
            return;
        }

        if (platformProvider is null)
        {
            LogError("Platform provider is null!");
            return;
        }

        Info("Initializing notifications for platform: " + GetProviderName());
        await platformProvider.InitializeAsync();
        // Comes after the await, so requests made while the provider is still starting are refused
        // with a warning, not queued.
        isInitialized = true;
        Info("Push notifications initialized for " + GetProviderName());
    }

    private async Task<bool> ScheduleNotificationInternalAsync(NotificationConfigBase config, DateTime fireTime)
    {
        if (!IsReadyToWork())
            return false;

        // A time equal to now counts as past. An exact-time configuration for 09:00 with no day
        // offset and no push to the next day is refused here at 10:00.
        if (fireTime <= Now)
        {
            LogWarning("Cannot schedule notification '" + config.identifier + "' - fire time is in the past");
            return false;
        }

        int id;
        try
        {
            // The provider works the fire time out again; this one is for the check and the log.
            id = await platformProvider!.ScheduleNotificationAsync(config);
        }
        catch (Exception error)
        {
            LogError("❌ DETAILED EXCEPTION while scheduling notification '" + config.identifier + "':");
            LogError("   Exception Type: " + error.GetType().Name);
            LogError("   Message: " + error.Message);
            LogError("   Stack Trace:\n" + error.StackTrace);
            // Goes one level down; an exception nested deeper is not logged by itself.
            if (error.InnerException is { } inner)
            {
                LogError("   Inner Exception Type: " + inner.GetType().Name);
                LogError("   Inner Message: " + inner.Message);
                LogError("   Inner Stack Trace:\n" + inner.StackTrace);
            }

            LogDetails(config, fireTime);
            return false;
        }

        // Providers may report failure by a negative number without throwing, so this case is
        // handled apart from the catch above; 0 is a valid id.
        if (id < 0)
        {
            LogError(Invariant("❌ Failed to schedule notification '{0}' - platform returned error code {1}", config.identifier!, id));
            LogDetails(config, fireTime);
            return false;
        }

        Info("✅ NOTIFICATION SCHEDULED SUCCESSFULLY:");
        Info(Invariant("   Notification ID: {0}", id));
        Info("   Platform: " + GetProviderName());
        Info(Invariant("   Will show: " + TimeFormat, fireTime));
        return true;
    }

    /// <summary>
    /// Shared by the two ways a provider can fail, so the error log shows what was being scheduled
    /// in both.
    /// </summary>
    private void LogDetails(NotificationConfigBase config, DateTime fireTime)
    {
        LogError("   Notification details:");
        LogError("     Title: '" + config.title + "'");
        LogError("     Message: '" + config.message + "'");
        LogError("     Tag: '" + config.tag + "'");
        LogError(Invariant("     Fire time: " + TimeFormat, fireTime));
    }

    /// <summary>
    /// Guards scheduling and clearing, and a true result also promises a provider that is not null.
    /// The switch is tested first, so a manager that is off says so rather than complaining that it
    /// was not initialised.
    /// </summary>
    private bool IsReadyToWork()
    {
        if (!enableNotifications)
        {
            LogWarning("Notifications are disabled");
            return false;
        }

        if (!isInitialized)
        {
            LogWarning("Push notification manager is not initialized");
            return false;
        }

        if (platformProvider is null)
        {
            LogError("Platform provider is null");
            return false;
        }

        return true;
    }

    /// <summary>
    /// Gives the provider's class name, so the log tells whether the Android provider or the
    /// default one is in use.
    /// </summary>
    private string GetProviderName() => platformProvider?.GetType().Name ?? "Unknown";

    /// <summary>
    /// This method and the two below are the only places here that write to the log, which is how
    /// enableLogging can silence the whole class. New log lines have to go through them.
    /// </summary>
    private void Info(string message)
    {
        if (enableLogging)
            Log.Info(Prefix + message);
    }

    private void LogWarning(string message)
    {
        if (enableLogging)
            Log.Warning(Prefix + message);
    }

    private void LogError(string message)
    {
        if (enableLogging)
            Log.Error(Prefix + message);
    }
}
