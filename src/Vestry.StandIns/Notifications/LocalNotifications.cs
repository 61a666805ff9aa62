using System.Globalization;
using Newtonsoft.Json;
using Vestry.Game.Retention.Notifications.Platforms;

namespace Vestry.StandIns.Notifications;

/// <summary>
/// A desktop cannot show a notification while the game is closed, nor open the game from one: the device's scheduler is a
/// list in a file of its own, and each step a line in the log.
/// </summary>
public sealed class LocalNotifications : ILocalNotifications
{
    private const string Prefix = "[Notifications] ";
    private const string ChannelsKey = "channels";
    private const string ScheduledKey = "scheduled";
    private const string NextIdKey = "nextId";

    private PreferenceFile Memory => field ??= StandIn.OpenMemory("notifications");

    /// <summary>What waits to be shown, oldest first.</summary>
    public IReadOnlyList<SentNotification> Scheduled => Read<List<SentNotification>>(ScheduledKey) ?? [];

    public IReadOnlyList<NotificationChannel> Channels => Read<List<NotificationChannel>>(ChannelsKey) ?? [];

    /// <summary>Stands for the tap that opened the game; none on a desktop unless a test sets it.</summary>
    public SentNotification? OpenedBy { get; set; }

    public void RegisterNotificationChannel(NotificationChannel channel)
    {
        Write(ChannelsKey, Channels.Where(known => known.Id != channel.Id).Append(channel).ToList());
        Log.Info(Prefix + $"Channel \"{channel.Id}\" ({channel.Name}), importance {channel.Importance}");
    }

    public void CancelAllScheduledNotifications()
    {
        Log.Info(Prefix + $"Cancelled {Scheduled.Count} scheduled");
        Write(ScheduledKey, new List<SentNotification>());
    }

    // Nothing is ever shown here, so there is nothing to take down.
    public void CancelAllDisplayedNotifications() => Log.Info(Prefix + "Cancelled all shown");

    public int SendNotification(LocalNotification notification, string channelId)
    {
        if (!Channels.Any(channel => channel.Id == channelId))
            throw new InvalidOperationException($"No channel \"{channelId}\" is registered.");

        int id = Memory.GetInt(NextIdKey, 1);
        Memory.SetInt(NextIdKey, id + 1);
        Write(ScheduledKey, Scheduled.Append(new SentNotification(id, channelId, notification)).ToList());
        // The Gregorian date in every region: a Thai one would write the year of its own calendar.
        string at = notification.FireTime.ToString("yyyy-MM-dd HH:mm", CultureInfo.InvariantCulture);
        Log.Info(Prefix + $"#{id} on \"{channelId}\" at {at}, "
            + $"group \"{notification.Group}\": {notification.Title} — {notification.Text}");
        return id;
    }

    public SentNotification? GetLastNotificationIntent() => OpenedBy;

    private T? Read<T>(string key) where T : class =>
        Memory.GetString(key) is { Length: > 0 } text ? JsonConvert.DeserializeObject<T>(text) : null;

    private void Write<T>(string key, T value)
    {
        Memory.SetString(key, JsonConvert.SerializeObject(value));
        Memory.Flush();
    }
}
