/*
 * Builds the notifications node: the manager comes first, so that its out variable is set when the
 * integrator's initialiser reads it. Each cast needs an asset of just that type, or building ends
 * in an InvalidCastException.
 */
namespace Vestry.Game.Retention.Notifications;

internal static class NotificationsLayout
{
    private static readonly string[] ReturnToGame = ["return_in_1_day", "return_in_3_days", "return_in_7_days"];

    public static Node Build(out PushNotificationManager manager) => new("Notifications",
        new PushNotificationManager().As(out manager),
        new GameNotificationIntegrator
        {
            notificationManager = manager,
            returnToGameConfigs = [.. ReturnToGame.Select(NotificationConfigBase.Load)],
            livesRestoredConfig = (NotificationConfigDynamic)NotificationConfigBase.Load("lives_restored"),
            dailyReminderConfig = (NotificationConfigExactTime)NotificationConfigBase.Load("daily_reminder"),
        });
}
