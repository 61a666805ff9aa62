namespace Vestry.Game.Player.Auth;

/// <summary>The outcome of the last login attempt.</summary>
public interface IAuthData
{
    string Token { get; }

    bool Success { get; }

    /// <summary>False in a composition without login.</summary>
    bool IsSupported { get; }

    RequestError? RequestError { get; }
}
