namespace Vestry.Game.Monetisation.Services;

/// <summary>Wraps the social-network service.</summary>
public sealed class FacebookManager : Component
{
    public Task<bool> InitializeAsync() => Task.FromResult(false);
}
