/*
 * Schedules and clears reminders through the push notification manager, logging each step. OnStart
 * leads to StartAsync, which waits until the manager is initialized and then runs
 * ScheduleReturnNotificationsAsync. The lives path begins in SubscribeToLivesChanges, which queues
 * changes and hands them one by one to HandleLivesAmountChanged; a loss leads to a new restore
 * notice, a return to the maximum clears it. The two kinds of reminder are kept apart by tag, so
 * that renewing one leaves the other alone.
 */
using Vestry.Game.Player.Profile;
using static Vestry.Game.Retention.Notifications.NotificationLogFormat;

namespace Vestry.Game.Retention.Notifications;

/// <summary>
/// Decides which reminders the game asks for: at every start it clears the old return-to-game reminders and schedules
/// them again. The lives-restored notice has its operations, but nothing starts the lives monitor that would drive it.
/// </summary>
public sealed class GameNotificationIntegrator : Component
{
    /// <summary>
    /// The clear before rescheduling looks for this tag, so a return reminder must carry it to be
    /// found.
    /// </summary>
    public const string ReturnToGameTag = "return_to_game";
    public const string LivesRestoredTag = "lives_restored";

    private const string Prefix = "[GameNotificationIntegrator] ";
    private const string Detail = Prefix + "   ";
    private const string ManagerMissing = "⚠️ Cannot schedule notifications - manager not available or disabled";
    private const string ManagerNull = "⚠️ Cannot clear notifications - manager is null";

    /// <summary>
    /// May be null: the operations then log a warning and return, while StartAsync goes on waiting
    /// for it.
    /// </summary>
    internal PushNotificationManager? notificationManager;

    /// <summary>Scheduled in this order; an entry may be empty.</summary>
    internal NotificationConfigBase?[]? returnToGameConfigs;

    /// <summary>
    /// Serves as the base of the lives notice; the delay is worked out anew each time. When null,
    /// no lives notice is scheduled.
    /// </summary>
    internal NotificationConfigDynamic? livesRestoredConfig;

    /// <summary>Kept for a daily reminder; nothing schedules it.</summary>
    internal NotificationConfigExactTime? dailyReminderConfig;

    /// <summary>
    /// Read once, in StartAsync, so changing it after the start has no effect.
    /// </summary>
    internal bool autoScheduleOnStart = true;

    /// <summary>
    /// Null until monitoring begins; the methods that need it fall back to UserManager.Lives.
    /// </summary>
    private Lives? lives;
    /// <summary>
    /// -1 means that no amount has been read yet. HandleLivesAmountChanged tests for it, so that a
    /// first reading at the maximum is not taken for a recovery.
    /// </summary>
    private int previousLivesAmount = -1;
    /// <summary>
    /// Exists only once monitoring has begun. Its token ends the monitoring loop.
    /// </summary>
    private CancellationTokenSource? cancellationTokenSource;

    /// <summary>
    /// Used only in log lines; the lives notice is scheduled by a delay in minutes, not by this
    /// time.
    /// </summary>
    private static DateTime Now => Clock.LocalNow.DateTime;

    /// <summary>
    /// Can be called again at will, since each run clears the tagged reminders before it schedules.
    /// Returns without touching them when the manager is missing or notifications are disabled.
    /// </summary>
    public async Task ScheduleReturnNotificationsAsync()
    {
        int total = returnToGameConfigs?.Length ?? 0;
        Log.Info(Prefix + "🎮 SCHEDULING RETURN-TO-GAME NOTIFICATIONS");
        Log.Info(Detail + Invariant("Current time: " + TimeFormat, Now));
        Log.Info(Detail + Invariant("Available configs: {0}", total));
        if (notificationManager is null || !await notificationManager.AreNotificationsEnabledAsync())
        {
            Log.Warning(Prefix + ManagerMissing);
            return;
        }

        Log.Info(Prefix + "🗑️ Clearing old return-to-game notifications");
        // Must come before the loop; after it, the clear would take away the reminders just
        // scheduled.
        await notificationManager.ClearNotificationsByTagAsync(ReturnToGameTag);

        int scheduled = 0;
        if (returnToGameConfigs is not null)
        {
            Log.Info(Prefix + Invariant("📅 Processing {0} return notification configs:", total));
            // Counts from 1 for the log, so the entry is at n - 1. With null configs the total is
            // 0 and this part is skipped.
            for (int n = 1; n <= total; n++)
            {
                if (returnToGameConfigs[n - 1] is not { } config)
                {
                    Log.Warning(Detail + Invariant("⚠️ Config {0} is null, skipping", n));
                    continue;
                }

                Log.Info(Detail + Invariant("Config {0}: '{1}' - '{2}'", n, config.identifier ?? "", config.title));
                // A refusal is logged and the loop goes on. The total counts empty entries too: of
                // three entries, one empty and one refused, the last log line reads 1/3.
                if (await notificationManager.ScheduleNotificationAsync(config))
                {
                    scheduled++;
                    Log.Info(Detail + Invariant("✅ Config {0} scheduled successfully", n));
                }
                else
                {
                    Log.Warning(Detail + Invariant("❌ Config {0} failed to schedule", n));
                }
            }
        }

        Log.Info(Prefix + Invariant("✅ RETURN NOTIFICATIONS COMPLETE: {0}/{1} scheduled", scheduled, total));
    }

    /// <summary>
    /// Takes the minutes until the notice is due; the lives monitor passes the time until all lives
    /// are back, not just the next one.
    /// </summary>
    public async Task OnLivesRestoreStartedAsync(int restoreTimeInMinutes)
    {
        var now = Now;
        Log.Info(Prefix + "❤️ LIVES RESTORE TIMER STARTED");
        Log.Info(Detail + Invariant("Restore time: {0} minutes", restoreTimeInMinutes));
        Log.Info(Detail + Invariant("Current time: " + TimeFormat, now));
        Log.Info(Detail + Invariant("Lives will be restored at: " + TimeFormat, now.AddMinutes(restoreTimeInMinutes)));
        if (notificationManager is null || !await notificationManager.AreNotificationsEnabledAsync())
        {
            Log.Warning(Prefix + "⚠️ Cannot schedule lives notification - manager not available or disabled");
            return;
        }

        if (livesRestoredConfig is null)
        {
            Log.Warning(Prefix + "⚠️ Lives restore config is null, cannot schedule notification");
            return;
        }

        Log.Info(Prefix + "🔧 Creating dynamic lives restore config");
        Log.Info(Detail + "Base config: '" + livesRestoredConfig.identifier + "'");
        Log.Info(Detail + "Title: '" + livesRestoredConfig.title + "'");
        Log.Info(Detail + "Message: '" + livesRestoredConfig.message + "'");
        // The whole time goes in as minutes: 90 is passed as 90, not split into 1 and 30.
        var notice = livesRestoredConfig.WithDelay(0, 0, restoreTimeInMinutes);

        Log.Info(Prefix + "🗑️ Clearing old lives restore notifications");
        // Removes the notice of an earlier loss, whose time no longer holds, so that the newest
        // calculation is the one that counts.
        await notificationManager.ClearNotificationsByTagAsync(LivesRestoredTag);
        if (await notificationManager.ScheduleNotificationAsync(notice))
            Log.Info(Prefix + Invariant("✅ Lives restore notification scheduled successfully for {0} minutes", restoreTimeInMinutes));
        else
            Log.Warning(Prefix + "❌ Failed to schedule lives restore notification");
    }

    /// <summary>
    /// For callers that cannot await; the outcome is seen only in the log.
    /// </summary>
    public void OnLivesRestoreStarted(int restoreTimeInMinutes) => OnLivesRestoreStartedAsync(restoreTimeInMinutes).Forget();

    /// <summary>
    /// Needs only the manager, not enabled notifications, because it clears and schedules nothing.
    /// </summary>
    public async Task OnLivesFullyRestoredAsync()
    {
        Log.Info(Prefix + "❤️ LIVES FULLY RESTORED");
        Log.Info(Detail + Invariant("Current time: " + TimeFormat, Now));
        Log.Info(Detail + "Clearing lives restore notifications as they are no longer needed");
        if (notificationManager is null)
        {
            Log.Warning(Prefix + ManagerNull);
            return;
        }

        await notificationManager.ClearNotificationsByTagAsync(LivesRestoredTag);
        Log.Info(Prefix + "✅ Lives restore notifications cleared - lives are now full");
    }

    /// <summary>
    /// Goes beyond the tags: the return reminders are removed as well, and they come back only when
    /// they are scheduled again.
    /// </summary>
    public async Task ClearAllNotificationsAsync()
    {
        Log.Info(Prefix + "🗑️ CLEARING ALL NOTIFICATIONS");
        Log.Info(Detail + Invariant("Current time: " + TimeFormat, Now));
        if (notificationManager is null)
        {
            Log.Warning(Prefix + ManagerNull);
            return;
        }

        await notificationManager.ClearAllScheduledNotificationsAsync();
        Log.Info(Prefix + "✅ All notifications cleared successfully");
    }

    public async Task ClearNotificationsByTagAsync(string tag)
    {
        Log.Info(Prefix + "🗑️ CLEARING NOTIFICATIONS BY TAG");
        Log.Info(Detail + "Tag: '" + tag + "'");
        Log.Info(Detail + Invariant("Current time: " + TimeFormat, Now));
        if (notificationManager is null)
        {
            Log.Warning(Prefix + ManagerNull);
            return;
        }

        await notificationManager.ClearNotificationsByTagAsync(tag);
        Log.Info(Prefix + "✅ Cleared notifications with tag: '" + tag + "'");
    }

    public void OnLevelComplete() => Frames.Next(DestroyToken).Forget();

    protected override void OnStart() => StartAsync().Forget();

    protected override void OnDestroy()
    {
        // Cancelling comes before disposing, so that the waiting loop is woken and can end. Both
        // calls are skipped when monitoring never began.
        cancellationTokenSource?.Cancel();
        cancellationTokenSource?.Dispose();
    }

    private async Task StartAsync()
    {
        Log.Info(Prefix + "Start");
        if (!autoScheduleOnStart)
            return;

        Log.Info(Prefix + "WaitUntil IsInitialized");
        // Reads the field anew at each check, so a manager assigned late is still noticed.
        // DestroyToken ends the wait with the component.
        await Frames.WaitUntil(() => notificationManager?.IsInitialized == true, DestroyToken);
        Log.Info(Prefix + "notificationManager Is Initialized!");
        await ScheduleReturnNotificationsAsync();
    }

    /// <summary>Would drive the lives-restored notice; nothing starts it.</summary>
    internal async Task SubscribeToLivesChanges()
    {
        Log.Info(Prefix + "WaitUntil UserManager IsInited");
        await Frames.WaitUntil(() => UserProfileManagerBase.IsInited, DestroyToken);
        Log.Info(Prefix + "UserManager Is Initialized!");
        lives = UserManager.Lives;
        // Read before subscribing, so that the first queued change has an amount to be compared
        // with.
        previousLivesAmount = (int)lives.Amount;
        Log.Info(Prefix + Invariant("Initial lives: {0}/{1}", previousLivesAmount, lives.MaxAmount));

        cancellationTokenSource = new CancellationTokenSource();
        var token = cancellationTokenSource.Token;
        Log.Info(Prefix + "🔄 Starting lives monitoring");
        // Holds changes that arrive while an earlier one is still being handled. If 5 falls to 4
        // and then to 3 meanwhile, the loop handles 5 → 4 and then 4 → 3, skipping neither.
        var changes = new Queue<int>();
        // Disposed when the method ends, however it ends, so the queue stops growing with the
        // loop.
        using var subscription = lives.AmountReactive.Subscribe(amount => changes.Enqueue((int)amount));
        try
        {
            while (true)
            {
                await Frames.WaitUntil(() => changes.Count > 0, token);
                int amount = changes.Dequeue();
                Log.Info(Prefix + Invariant("❤️ Lives changed: {0} → {1}", previousLivesAmount, amount));
                await HandleLivesAmountChanged(previousLivesAmount, amount);
                // Set only after the handler is done, so each step is compared with the one before
                // it.
                previousLivesAmount = amount;
            }
        }
        catch (OperationCanceledException)
        {
            // The expected end: OnDestroy cancels the token while the loop waits.
            Log.Info(Prefix + "Lives monitoring cancelled");
        }
        catch (Exception error)
        {
            // The try stands outside the loop, so one failed change ends the monitoring as well.
            Log.Error(Prefix + "❌ Error in lives monitoring: " + error);
        }
    }

    /// <summary>
    /// With a maximum of 5: 5 → 4 schedules a new notice, and 4 → 5 clears it. 3 → 4 needs nothing,
    /// because the notice is already set for the full restore. 7 → 6 needs nothing either, since no
    /// life is missing.
    /// </summary>
    private async Task HandleLivesAmountChanged(int previousAmount, int newAmount)
    {
        int max = lives?.MaxAmount ?? UserManager.Lives.MaxAmount;
        if (newAmount == previousAmount)
        {
            Log.Info(Prefix + Invariant("⏭️ Same amount, skipping: {0}", newAmount));
        }
        else if (newAmount < previousAmount && newAmount < max)
        {
            Log.Info(Prefix + Invariant("📉 Lives decreased ({0} → {1}), recalculating restore timer", previousAmount, newAmount));
            await OnLivesRestoreTimerStarted();
        }
        else if (previousAmount != -1 && newAmount == max && previousAmount < max)
        {
            Log.Info(Prefix + Invariant("📈 Lives restored to max ({0}), stopping restore timer", newAmount));
            await OnLivesFullyRestoredAsync();
        }
        else
        {
            Log.Info(Prefix + "ℹ️ Lives amount changed, no action needed");
        }
    }

    /// <summary>
    /// Works out the time to full lives and passes it on to OnLivesRestoreStartedAsync.
    /// </summary>
    private async Task OnLivesRestoreTimerStarted()
    {
        Log.Info(Prefix + "⏰ LIVES RESTORE TIMER STARTED");
        var current = lives ?? UserManager.Lives;
        long amount = current.Amount;
        int max = current.MaxAmount;
        long toNext = current.TimeToIncrease();
        Log.Info(Prefix + "📊 RESTORE CALCULATION:");
        Log.Info(Detail + Invariant("Current lives: {0}/{1}", amount, max));
        Log.Info(Detail + Invariant("Lives to restore: {0}", max - amount));
        // Dividing by a double keeps the fraction for rounding up: 90,000 ms is 1.5 and is logged
        // as 2 minutes. The figure is only logged.
        Log.Info(Detail + Invariant("Time to next restore: {0}ms ({1} min)", toNext, (long)Math.Ceiling(toNext / 60_000.0)));
        Log.Info(Detail + Invariant("Minutes per life: {0}", current.RestoreIntervalMs / 60_000));

        // This figure, not the ones logged above, sets the delay of the notice.
        int minutes = current.CalculateFullRestoreTimeMinutes();
        Log.Info(Prefix + Invariant("✅ Total restore time: {0} minutes", minutes));
        Log.Info(Detail + Invariant("Notification will fire at: {0:HH:mm:ss}", Now.AddMinutes(minutes)));
        // Zero or less leaves nothing to wait for, so no notice is asked for.
        if (minutes <= 0)
        {
            Log.Info(Prefix + "No restore time needed - lives are already full");
            return;
        }

        await OnLivesRestoreStartedAsync(minutes);
    }
}
