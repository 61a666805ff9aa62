using System.Globalization;

namespace Vestry.Game.Retention.Notifications;

/// <summary>The notifications' log lines read the same on every machine, whatever its language.</summary>
internal static class NotificationLogFormat
{
    public const string TimeFormat = "{0:yyyy-MM-dd HH:mm:ss}";

    public static string Invariant(string format, params object[] values) =>
        string.Format(CultureInfo.InvariantCulture, format, values);
}
