/*
 * Counts its delay from the clock's reading at each call, so a fire time asked for twice can
 * differ; WithDelay gives a changed copy.
 */
namespace Vestry.Game.Retention.Notifications;

/// <summary>Shown a fixed time after it is scheduled.</summary>
public sealed class NotificationConfigDelay : NotificationConfigBase
{
    public int delayDays;
    public int delayHours;
    public int delayMinutes = 60;

    public override DateTime CalculateFireTime() => Now.AddDays(delayDays).AddHours(delayHours).AddMinutes(delayMinutes);

    public override void Validate()
    {
        base.Validate();
        // A delay of zero would fire now, which the manager refuses as past, so an hour takes its
        // place.
        if (delayDays == 0 && delayHours == 0 && delayMinutes == 0)
            delayMinutes = 60;
    }

    public NotificationConfigDelay WithDelay(int days, int hours, int minutes)
    {
        var copy = Copy<NotificationConfigDelay>();
        (copy.delayDays, copy.delayHours, copy.delayMinutes) = (days, hours, minutes);
        return copy;
    }
}
