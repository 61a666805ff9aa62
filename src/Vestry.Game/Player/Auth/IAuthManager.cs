namespace Vestry.Game.Player.Auth;

public interface IAuthManager
{
    event Action<LoginStatusInfo>? OnLoginStatusChanged;

    bool IsSupported { get; }

    IAuthData AuthData { get; }

    /// <summary>Keeps trying until the server's profile is merged (true) or the version is refused (false).</summary>
    /// <exception cref="InvalidOperationException">A login is running.</exception>
    Task<bool> Login();

    /// <summary>The request that would be sent for the id, indented.</summary>
    string GetLoginRequestJson(string socialId);
}
