using System.Security.Cryptography;

namespace Vestry.Game.Player.Auth;

/// <summary>A random id, made once and kept in the preferences.</summary>
public sealed class UserSocialIdProviderLocal : IUserSocialIdProvider
{
    public const string SocialIdKey = "SocialId";

    private const int GuidBytes = 16;

    public Task<string> GetSocialIdAsync()
    {
        // Not from the dice: whoever guessed their seed could log in as this player.
        if (Preferences.GetString(SocialIdKey) == "")
            OverrideSocialId(new Guid(RandomNumberGenerator.GetBytes(GuidBytes)).ToString());
        return Task.FromResult(Preferences.GetString(SocialIdKey));
    }

    public void OverrideSocialId(string socialId) => Preferences.SetString(SocialIdKey, socialId);
}
