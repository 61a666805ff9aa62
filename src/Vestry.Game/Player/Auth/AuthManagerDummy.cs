/*
 * Stands in where no login can happen: Login gives false at once, and event handlers are accepted
 * but never kept or called.
 */
namespace Vestry.Game.Player.Auth;

/// <summary>The login service of a composition without login.</summary>
public sealed class AuthManagerDummy(IAuthData authData) : IAuthManager
{
    public event Action<LoginStatusInfo>? OnLoginStatusChanged { add { } remove { } }

    public bool IsSupported => false;

    public IAuthData AuthData => authData;

    public Task<bool> Login() => Task.FromResult(false);

    public string GetLoginRequestJson(string socialId) => "";
}
