/*
 * Answers as a login that has failed: no token, no profile, and the same 404 error built anew at
 * each read.
 */
using Vestry.Game.Player.Profile;

namespace Vestry.Game.Player.Auth;

/// <summary>The login data of a composition without login.</summary>
public sealed class AuthDataDummy : IAuthData
{
    public string Token => "";

    public UserProfile? UserProfile => null;

    public bool Success => false;

    public bool IsSupported => false;

    public RequestError RequestError => new() { statusCode = 404, error = "Gone", message = "Авторизация не подключена" };
}
