/*
 * Works out a fire time from a delay in seconds set by the running game, or from default days,
 * hours and minutes. The choice rests on one test, dynamicDelaySeconds above 0, which the fire
 * time, GetCurrentDelay and GetDelayInfo share and have to agree on. SetDelay changes this object,
 * while WithDelay changes a copy.
 */
using System.Globalization;

namespace Vestry.Game.Retention.Notifications;

/// <summary>Its delay may be set at run time; until it is, the default delay applies.</summary>
public sealed class NotificationConfigDynamic : NotificationConfigBase
{
    /// <summary>0 or less: no delay is set.</summary>
    public float dynamicDelaySeconds;

    public int defaultDelayDays;
    public int defaultDelayHours = 1;
    public int defaultDelayMinutes;

    public override DateTime CalculateFireTime() => dynamicDelaySeconds > 0
        ? Now.AddSeconds(dynamicDelaySeconds)
        : Now.AddDays(defaultDelayDays).AddHours(defaultDelayHours).AddMinutes(defaultDelayMinutes);

    public override void Validate()
    {
        base.Validate();
        dynamicDelaySeconds = Math.Max(0, dynamicDelaySeconds);
        defaultDelayDays = Math.Max(0, defaultDelayDays);
        defaultDelayHours = Math.Max(0, defaultDelayHours);
        defaultDelayMinutes = Math.Max(0, defaultDelayMinutes);
    }

    /// <summary>
    /// Zero or a negative delay ends as 0, which brings the default back into force.
    /// </summary>
    public void SetDelay(float delaySeconds) => dynamicDelaySeconds = Math.Max(0, delaySeconds);

    /// <summary>A negative span leaves no delay set.</summary>
    public void SetDelay(TimeSpan delay) => dynamicDelaySeconds = (float)delay.TotalSeconds;

    /// <summary>
    /// The parts are summed before the sign matters: 1 day and -2 hours make 22 hours, or 79200
    /// seconds.
    /// </summary>
    public void SetDelay(int days, int hours, int minutes) => SetDelay(new TimeSpan(days, hours, minutes, 0));

    public void ResetToDefault() => dynamicDelaySeconds = 0;

    public NotificationConfigDynamic WithDelay(float delaySeconds)
    {
        var copy = Copy<NotificationConfigDynamic>();
        copy.SetDelay(delaySeconds);
        return copy;
    }

    public NotificationConfigDynamic WithDelay(int days, int hours, int minutes)
    {
        var copy = Copy<NotificationConfigDynamic>();
        copy.SetDelay(days, hours, minutes);
        return copy;
    }

    public TimeSpan GetCurrentDelay() => dynamicDelaySeconds > 0
        ? TimeSpan.FromSeconds(dynamicDelaySeconds)
        : new TimeSpan(defaultDelayDays, defaultDelayHours, defaultDelayMinutes, 0);

    public string GetDelayInfo()
    {
        var delay = GetCurrentDelay();
        string form = dynamicDelaySeconds > 0 ? "Dynamic: {0}d {1}h {2}m" : "Default: {0}d {1}h {2}m";
        // Whole days come from the total and the rest from the parts, with seconds dropped: a
        // dynamic delay of 129630 seconds reads "Dynamic: 1d 12h 0m".
        return string.Format(CultureInfo.InvariantCulture, form, (int)delay.TotalDays, delay.Hours, delay.Minutes);
    }
}
