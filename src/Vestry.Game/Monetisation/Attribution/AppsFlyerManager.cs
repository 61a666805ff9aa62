namespace Vestry.Game.Monetisation.Attribution;

/// <summary>Wraps the attribution service.</summary>
public sealed class AppsFlyerManager : Component
{
    public bool IsInitialized => false;

    public Task InitializeAsync() => Task.CompletedTask;

    public void SetCustomerUserId(string userId) { }
}
