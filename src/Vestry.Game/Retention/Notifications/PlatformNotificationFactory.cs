namespace Vestry.Game.Retention.Notifications;

public static class PlatformNotificationFactory
{
    public static bool IsPlatformSupported() => true;
}
