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
#pragma warning disable RS0030
        if (Preferences.GetString(SocialIdKey) == "")
            OverrideSocialId(new Guid(RandomNumberGenerator.GetBytes(GuidBytes)).ToString());
#pragma warning restore RS0030
        return Task.FromResult(Preferences.GetString(SocialIdKey));
    }

    public void OverrideSocialId(string socialId) => Preferences.SetString(SocialIdKey, socialId);
}
