/*
 * Carries the server's login answer; AuthAPI rejects an empty token or missing user.
 */
using Vestry.Game.Player.Profile;

namespace Vestry.Game.Player.Auth;

public sealed class LoginResponse
{
    public string token = "";
    public UserProfile? user;
}
