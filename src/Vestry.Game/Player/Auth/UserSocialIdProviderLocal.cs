namespace Vestry.Game.Player.Auth;

/// <summary>
/// A random id, made once and kept in a file of its own as well as in the preferences. It is settled when the game starts,
/// so that a start ended early leaves it where the next start looks first.
/// </summary>
public sealed class UserSocialIdProviderLocal : IUserSocialIdProvider
{
    public const string SocialIdKey = "SocialId";

    private string _socialId = PlayerIdentity.Settle();

    public Task<string> GetSocialIdAsync()
    {
        // A hand that cleared the preferences while the game ran does not make a stranger of the player.
        if (Preferences.GetString(SocialIdKey) == "")
            Preferences.SetString(SocialIdKey, _socialId);
        return Task.FromResult(Preferences.GetString(SocialIdKey));
    }

    public void OverrideSocialId(string socialId)
    {
        _socialId = socialId;
        PlayerIdentity.Override(socialId);
    }
}
