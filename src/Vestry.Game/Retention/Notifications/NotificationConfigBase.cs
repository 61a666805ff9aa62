using Newtonsoft.Json;

namespace Vestry.Game.Retention.Notifications;

/// <summary>One local notification: its texts, who it is, the group it is cleared with, and when it is to be shown.</summary>
public abstract class NotificationConfigBase
{
    public string title = "Game Title";
    public string message = "Come back to play!";

    /// <summary>Filled from the asset's name when empty.</summary>
    public string? identifier;

    /// <summary>The notifications of one tag are cleared together.</summary>
    public string tag = "";

    // Kept in the asset, though no platform reads them.
    public int badgeNumber = 1;
    public bool repeats;
    public string iosCategory = "";
    public string iosThreadId = "";
    public string androidSmallIcon = "icon_0";
    public string androidLargeIcon = "icon_1";

    /// <summary>The asset's name.</summary>
    [JsonIgnore]
    public string name = "";

    /// <summary>A device's local time, with no time-zone arithmetic.</summary>
    protected static DateTime Now => Clock.LocalNow.DateTime;

    protected static DateTime Today => Now.Date;

    /// <summary>Reads the asset and corrects it, as on load in the editor.</summary>
    public static NotificationConfigBase Load(string name)
    {
        var config = ContentFolder.Current.ReadSettings<NotificationConfigBase>($"Notifications/{name}");
        config.name = name;
        config.Validate();
        return config;
    }

    /// <summary>The local date-time at which it is to be shown. Each call reads the clock afresh.</summary>
    public abstract DateTime CalculateFireTime();

    /// <summary>Corrects the fields in place.</summary>
    public virtual void Validate()
    {
        if (string.IsNullOrEmpty(identifier))
            identifier = name.Replace(" ", "_", StringComparison.Ordinal).ToLowerInvariant();
    }

    /// <summary>A copy for the caller alone; the asset stays as it is.</summary>
    protected T Copy<T>() where T : NotificationConfigBase => (T)MemberwiseClone();
}
