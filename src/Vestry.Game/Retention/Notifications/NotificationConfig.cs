/*
 * Holds a notification's texts and timing in one class, where the type field picks between a delay
 * in whole days and a time of day. CalculateFireTime turns these fields into a local date-time,
 * reading the clock once per call. Validate derives a missing identifier from the name, so the
 * name has to be set first.
 */
namespace Vestry.Game.Retention.Notifications;

public enum NotificationType
{
    DelayBased = 0,
    TimeBased = 1,
}

public enum NotificationCategory
{
    ReturnToGame = 0,
    LivesRestored = 1,
    Custom = 2,
}

/// <summary>The older form of a notification, with a kind switch. Nothing schedules it.</summary>
public sealed class NotificationConfig
{
    public string title = "Game Title";
    public string message = "Come back to play!";
    public NotificationType type = NotificationType.DelayBased;
    public NotificationCategory category = NotificationCategory.ReturnToGame;
    public int delayInDays = 1;

    /// <summary>0 to 23.</summary>
    public int hourOfDay = 9;

    /// <summary>0 to 59.</summary>
    public int minuteOfHour;

    public string? identifier;
    public int badgeNumber = 1;
    public bool repeats;
    public string categoryId = "";
    public string threadId = "";
    public string smallIcon = "icon_0";
    public string largeIcon = "icon_1";

    [Newtonsoft.Json.JsonIgnore]
    public string name = "";

    /// <exception cref="ArgumentOutOfRangeException">The hour or the minute is not one of a day.</exception>
    public DateTime CalculateFireTime()
    {
        var now = Clock.LocalNow.DateTime;
        switch (type)
        {
            case NotificationType.DelayBased:
                return now.AddDays(delayInDays);
            case NotificationType.TimeBased:
                // With 9:00 set, a call at 08:00 gives 09:00 today, while a call at 09:00 sharp or
                // at 10:00 gives 09:00 tomorrow, so the result is later than now in every case.
                var today = new DateTime(now.Year, now.Month, now.Day, hourOfDay, minuteOfHour, 0, now.Kind);
                return today <= now ? today.AddDays(1) : today;
            default:
                return now.AddDays(1);
        }
    }

    public void Validate()
    {
        if (string.IsNullOrEmpty(identifier))
            identifier = name.Replace(" ", "_", StringComparison.Ordinal).ToLowerInvariant();
    }
}
