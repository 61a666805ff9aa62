namespace Vestry.Game.Retention.Notifications;

public sealed class PushNotificationManager : Component
{
    public Task<bool> RequestPermissionsAsync() => Task.FromResult(false);
}
