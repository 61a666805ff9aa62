namespace Vestry.Game.Player.Auth;

public interface IUserSocialIdProvider
{
    /// <summary>Stands in for an account: it is all that the server asks for, so it must not reach a log.</summary>
    Task<string> GetSocialIdAsync();
}
