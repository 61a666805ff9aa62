using Vestry.Game.Player.Profile;
using Vestry.Game.Retention.Notifications;
using Vestry.Game.Retention.Notifications.Platforms;
using Vestry.Playtest;

namespace Vestry.Tests.Game.Retention;

public sealed class NotificationTests
{
    private const string Complete = "[GameNotificationIntegrator] ✅ RETURN NOTIFICATIONS COMPLETE: ";

    // The stepped clock starts at noon.
    private static readonly DateTime Noon = new(2030, 3, 4, 12, 0, 0);

    /// <summary>
    /// Rows hold factories, so a config is built inside the test, once its host exists. The second
    /// value is minutes after noon. SetDelay takes seconds (90 gives 1.5), while WithDelay(0, 2,
    /// 30) takes days, hours and minutes and gives 150. Delay parts add up with their signs: one
    /// day less two hours is 22 hours. An exact time equal to now counts as passed, so 12:00 moves
    /// to tomorrow; without the push, 9:00 stays three hours back. WithTime(25, -3) is held to
    /// 23:00 and keeps the default offset of one day: 11 + 24 = 35 hours.
    /// </summary>
    public static TheoryData<Func<NotificationConfigBase>, double> FireTimes => new()
    {
        { () => new NotificationConfigDelay(), 60 },
        { () => Validated(new NotificationConfigDelay { delayMinutes = 0 }), 60 },
        { () => new NotificationConfigDelay { delayDays = 1, delayHours = -2, delayMinutes = 0 }, 22 * 60 },
        { () => new NotificationConfigDynamic(), 60 },
        { () => Dynamic(config => config.SetDelay(90)), 1.5 },
        { () => Dynamic(config => config.SetDelay(-5)), 60 },
        { () => Validated(new NotificationConfigDynamic { defaultDelayHours = -1, defaultDelayMinutes = 5 }), 5 },
        { () => new NotificationConfigDynamic().WithDelay(0, 2, 30), 150 },
        { () => Exact(12, 1, offsetDays: 0), 1 },
        { () => Exact(12, 0, offsetDays: 0), 24 * 60 },
        { () => Exact(9, 0, offsetDays: 0, pushed: false), -3 * 60 },
        { () => new NotificationConfigExactTime(), 21 * 60 },
        { () => new NotificationConfigExactTime().WithTime(25, -3), 35 * 60 },
    };

    [Theory]
    [MemberData(nameof(FireTimes))]
    public void EachKindFiresByItsRule(Func<NotificationConfigBase> make, double minutesFromNow)
    {
        using var host = new HeadlessHost();

        Assert.Equal(Noon.AddMinutes(minutesFromNow), make().CalculateFireTime());
    }

    /// <summary>
    /// WithDelay and WithTime return changed copies, whereas SetDelay works on the config itself,
    /// where a negative span leaves the default hour in force. The 90 seconds given to the copy are
    /// shown as one whole minute.
    /// </summary>
    [Fact]
    public void CopiesLeaveTheAssetAsItIsAndValidationNamesAnAssetOnce()
    {
        using var host = new HeadlessHost();
        var dynamic = new NotificationConfigDynamic();
        var exact = new NotificationConfigExactTime();
        var named = new NotificationConfigDelay { name = "Daily Reminder" };
        var kept = new NotificationConfigDelay { name = "Daily Reminder", identifier = "mine" };

        var copy = dynamic.WithDelay(90f);
        dynamic.SetDelay(TimeSpan.FromMinutes(-1));
        named.Validate();
        kept.Validate();

        Assert.Equal(("Dynamic: 0d 0h 1m", "Default: 0d 1h 0m"), (copy.GetDelayInfo(), dynamic.GetDelayInfo()));
        Assert.Equal((7, 30, -2), exact.WithTime(7, 30, -2) is var time ? (time.targetHour, time.targetMinute, time.offsetDays) : default);
        Assert.Equal(("09:00 (через 1 дн.)", 9), (exact.GetFormattedTime(), exact.targetHour));
        // Without an identifier, validation derives one from the asset name, in lower case with an
        // underscore for the space; one that is already set stays.
        Assert.Equal(("daily_reminder", "mine"), (named.identifier, kept.identifier));
    }

    [Fact]
    public void EveryStartClearsTheRemindersAndSchedulesEachOnceOnTheOneChannel()
    {
        using var game = GameRun.Start();
        game.Restart();
        // Messages spans both starts, so a second completion line shows that the restarted game
        // has finished scheduling too. Were the first run's entries not cleared, six would be
        // listed below instead of three.
        game.Host.RunUntil(() => game.Host.Messages.Count(message => message.StartsWith(Complete,
            StringComparison.Ordinal)) == 2);

        var scheduled = game.StandIns.Notifications.Scheduled;
        Assert.Equal(["return_in_1_day", "return_in_3_days", "return_in_7_days"], scheduled.Select(sent => sent.Notification.SortKey));
        Assert.All(scheduled, sent => Assert.Equal(
            (AndroidNotificationProvider.DEFAULT_CHANNEL_ID, "return_to_game", "icon_0", "icon_1", true),
            (sent.Channel, sent.Notification.Group, sent.Notification.SmallIcon, sent.Notification.LargeIcon,
                sent.Notification.GroupSummary)));
        // The clock has moved on since scheduling, so the distance falls slightly short of whole
        // days and has to be rounded.
        Assert.Equal([1, 3, 7], scheduled.Select(sent => (int)Math.Round((sent.Notification.FireTime - Clock.LocalNow.DateTime).TotalDays)));
        Assert.Equal(Complete + "3/3 scheduled", game.Host.Messages.Last(message => message.StartsWith(Complete,
            StringComparison.Ordinal)));
        Assert.Empty(game.Host.Errors);
    }

    /// <summary>
    /// A null entry and a fire time one minute back are both passed over but still count in the
    /// total, hence 1/3.
    /// </summary>
    [Fact]
    public void AnEmptyOrARefusedReminderIsSkippedAndTheRestAreStillScheduled()
    {
        using var game = GameRun.Start();
        var integrator = SceneTree.Find<GameNotificationIntegrator>()!;
        integrator.returnToGameConfigs =
            [new NotificationConfigDelay { identifier = "soon" }, null, new NotificationConfigDelay { identifier = "past", delayMinutes = -1 }];

        game.Host.Finish(integrator.ScheduleReturnNotificationsAsync());

        Assert.Contains("[PushNotificationManager] Cannot schedule notification 'past' - fire time is in the past", game.Host.Messages);
        Assert.Contains("[GameNotificationIntegrator]    ⚠️ Config 2 is null, skipping", game.Host.Messages);
        Assert.Equal(Complete + "1/3 scheduled", game.Host.Messages.Last());
        Assert.Equal(["soon"], game.StandIns.Notifications.Scheduled.Select(sent => sent.Notification.SortKey));
    }

    [Fact]
    public void TheLivesMonitorWouldAnnounceFullLivesAndTakeTheNoticeBackWhenTheyAreFull()
    {
        using var game = GameRun.Start(new SavedPlayer { LevelsWon = 1 });
        var scheduled = () => game.StandIns.Notifications.Scheduled;
        game.Host.RunUntil(() => scheduled().Count == 3);
        // The subscription goes on running, so it is not awaited. The two steps let it take hold
        // before a life is lost.
        SceneTree.Find<GameNotificationIntegrator>()!.SubscribeToLivesChanges().Forget();
        game.Host.Step(2);

        UserManager.Lives.Decrease();
        game.Host.RunUntil(() => scheduled().Any(sent => sent.Notification.Group == GameNotificationIntegrator.LivesRestoredTag));
        // Single also shows that the three return reminders have left the list by the time the
        // lives notice is in it.
        var notice = Assert.Single(scheduled()).Notification;
        Assert.Equal(Clock.LocalNow.DateTime.AddMinutes(30), notice.FireTime, TimeSpan.FromSeconds(1));
        UserManager.Lives.RefillLives();
        game.Host.RunUntil(() => game.Host.Messages.Contains(
            "[GameNotificationIntegrator] ✅ Lives restore notifications cleared - lives are now full"));

        Assert.Empty(scheduled());
        Assert.Contains("[GameNotificationIntegrator] ⏭️ Same amount, skipping: 5", game.Host.Messages);
    }

    [Fact]
    public void AManagerThatIsNotReadyOrSilentSchedulesNothing()
    {
        using var host = new HeadlessHost();
        var manager = new PushNotificationManager();
        SceneTree.Add(new Node("Notifications", manager));
        // Asked before the first step, the manager has not been initialized and answers false
        // instead of waiting until it is.
        Assert.False(host.Finish(manager.ScheduleNotificationAsync(new NotificationConfigDelay())));
        Assert.Contains("[PushNotificationManager] Push notification manager is not initialized", host.Messages);

        // No device is installed here, so the provider's start fails and the manager stays as it was.
        host.Step(3);
        Assert.False(manager.IsInitialized);
        manager.enableLogging = false;
        // With logging off, neither a refused schedule nor a clear with an empty tag may add to
        // this count.
        int lines = host.LogEntries.Count;
        Assert.False(host.Finish(manager.ScheduleNotificationAsync(new NotificationConfigDelay())));
        host.Finish(manager.ClearNotificationsByTagAsync(""));
        Assert.Equal(lines, host.LogEntries.Count);
    }

    [Fact]
    public void ThePlatformWithoutNotificationsRefusesEachOneAfterAFrame()
    {
        using var host = new HeadlessHost();
        var provider = new DefaultNotificationProvider();

        // The refusal takes a frame, so the task is still open on return. The frames run for the
        // clear and for the later Finish bring it to its result, -1 rather than an exception.
        var schedule = provider.ScheduleNotificationAsync(new NotificationConfigDelay { identifier = "return_1" });
        Assert.False(schedule.IsCompleted);
        host.Finish(provider.ClearNotificationsByTagAsync("two words"));

        Assert.Equal(-1, host.Finish(schedule));
        Assert.Contains("[DefaultNotificationProvider] Cannot schedule notification 'return_1' - platform not supported", host.Messages);
        Assert.Contains("[DefaultNotificationProvider] Clear notifications by tag 'two words' - no-op for unsupported platform", host.Messages);
    }

    private static NotificationConfigBase Validated(NotificationConfigBase config)
    {
        config.Validate();
        return config;
    }

    private static NotificationConfigDynamic Dynamic(Action<NotificationConfigDynamic> change)
    {
        var config = new NotificationConfigDynamic();
        change(config);
        return config;
    }

    /// <summary>
    /// Sets all four fields, so that a row does not depend on defaults such as the offset of one
    /// day.
    /// </summary>
    private static NotificationConfigExactTime Exact(int hour, int minute, int offsetDays, bool pushed = true) => new()
    {
        targetHour = hour,
        targetMinute = minute,
        offsetDays = offsetDays,
        pushToNextDayIfPassed = pushed,
    };
}
