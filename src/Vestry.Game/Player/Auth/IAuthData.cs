using Vestry.Game.Player.Profile;

namespace Vestry.Game.Player.Auth;

/// <summary>The outcome of the last login attempt.</summary>
public interface IAuthData
{
    string Token { get; }

    /// <summary>The server's copy.</summary>
    UserProfile? UserProfile { get; }

    bool Success { get; }

    /// <summary>False in a composition without login.</summary>
    bool IsSupported { get; }

    RequestError? RequestError { get; }
}
