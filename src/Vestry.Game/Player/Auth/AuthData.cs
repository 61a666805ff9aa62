/*
 * Keeps the outcome of the last login attempt, written by AuthAPI and read by AuthManager. Both
 * InitBy methods replace token, profile and error together, so a failure leaves no token from an
 * earlier success.
 */
using Vestry.Game.Player.Profile;

namespace Vestry.Game.Player.Auth;

public sealed class AuthData : IAuthData
{
    public string Token { get; private set; } = "";

    public RequestError? RequestError { get; private set; }

    public UserProfile? UserProfile { get; private set; }

    /// <summary>Before the first attempt there is no error either, but no token.</summary>
    public bool Success => RequestError is null && Token != "";

    public bool IsSupported => true;

    public void InitByLoginResponse(LoginResponse response) =>
        (Token, UserProfile, RequestError) = (response.token, response.user, null);

    public void InitByLoginError(RequestError error) => (Token, UserProfile, RequestError) = ("", null, error);
}
