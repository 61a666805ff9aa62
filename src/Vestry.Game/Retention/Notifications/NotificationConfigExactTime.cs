using System.Globalization;

namespace Vestry.Game.Retention.Notifications;

/// <summary>Shown at a time of day, some days from today.</summary>
public sealed class NotificationConfigExactTime : NotificationConfigBase
{
    /// <summary>0 to 23.</summary>
    public int targetHour = 9;

    /// <summary>0 to 59.</summary>
    public int targetMinute;

    public int offsetDays = 1;
    public bool pushToNextDayIfPassed = true;

    public override DateTime CalculateFireTime()
    {
        // One reading of the clock: a call just before midnight must not take today from one day and now from the next.
        var now = Now;
        var fireTime = now.Date.AddDays(offsetDays).AddHours(targetHour).AddMinutes(targetMinute);
        return pushToNextDayIfPassed && fireTime <= now ? fireTime.AddDays(1) : fireTime;
    }

    public override void Validate()
    {
        base.Validate();
        targetHour = Math.Clamp(targetHour, 0, 23);
        targetMinute = Math.Clamp(targetMinute, 0, 59);
        offsetDays = Math.Max(0, offsetDays);
    }

    /// <summary>The offset is taken as it is.</summary>
    public NotificationConfigExactTime WithTime(int hour, int minute, int offsetDays = 1)
    {
        var copy = Copy<NotificationConfigExactTime>();
        (copy.targetHour, copy.targetMinute, copy.offsetDays) = (Math.Clamp(hour, 0, 23), Math.Clamp(minute, 0, 59), offsetDays);
        return copy;
    }

    /// <summary>Negative once the time has passed.</summary>
    public TimeSpan GetTimeUntilFire() => CalculateFireTime() - Now;

    public string GetFormattedTime() =>
        string.Format(CultureInfo.InvariantCulture, "{0:D2}:{1:D2} (через {2} дн.)", targetHour, targetMinute, offsetDays);
}
