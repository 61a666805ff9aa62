/*
 * Gives the push notification manager its provider; the manager calls CreateProvider in OnCreate
 * and turns to DefaultNotificationProvider if that throws.
 */
using Vestry.Game.Retention.Notifications.Platforms;

namespace Vestry.Game.Retention.Notifications;

public static class PlatformNotificationFactory
{
    public static IPlatformNotificationProvider CreateProvider()
    {
        Log.Info("[PlatformNotificationFactory] Creating Android notification provider");
        return new AndroidNotificationProvider();
    }

    public static bool IsPlatformSupported() => true;

    public static string GetCurrentPlatformName() => "Android";
}
