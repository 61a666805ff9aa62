namespace Vestry.Game.Monetisation.Services;

/// <summary>Wraps the second analytics service.</summary>
public sealed class FirebaseAnalyticsManager : Component
{
    public Task<bool> InitializeAsync() => Task.FromResult(false);
}
