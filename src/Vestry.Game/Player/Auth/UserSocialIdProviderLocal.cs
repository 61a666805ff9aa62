using System.Security.Cryptography;

namespace Vestry.Game.Player.Auth;

/// <summary>A random id, made once and kept in the preferences.</summary>
public sealed class UserSocialIdProviderLocal : IUserSocialIdProvider
{
    public const string SocialIdKey = "SocialId";

    private const int GuidBytes = 16;

    /// <summary>The key of the id in the profile and in its social part.</summary>
    private const string ProfileSocialIdKey = "socialId";

    public Task<string> GetSocialIdAsync()
    {
        if (Preferences.GetString(SocialIdKey) == "")
            OverrideSocialId(RecoveredSocialId() ?? NewSocialId());
        return Task.FromResult(Preferences.GetString(SocialIdKey));
    }

    public void OverrideSocialId(string socialId) => Preferences.SetString(SocialIdKey, socialId);

    /// <summary>
    /// Where neither the preferences nor their copy could be read, the id that still stands in what was set aside logs the
    /// player in as who they were, and the server's copy of the profile brings their progress back. The stored profile
    /// holds the id twice more, which damage to the key's own line leaves.
    /// </summary>
    private static string? RecoveredSocialId()
    {
        if (Preferences.FindInSetAside(IsWellFormed, SocialIdKey, ProfileSocialIdKey) is not { } id)
            return null;
        Log.Warning("The player's id was read from the preferences that were set aside, and logs them in as before.");
        return id;
    }

    /// <summary>As this class makes them: a damaged id that still reads as one would log in as somebody else.</summary>
    private static bool IsWellFormed(string id) => Guid.TryParseExact(id, "D", out var guid) && guid.ToString() == id;

    // Not from the dice: whoever guessed their seed could log in as this player.
#pragma warning disable RS0030
    private static string NewSocialId() => new Guid(RandomNumberGenerator.GetBytes(GuidBytes)).ToString();
#pragma warning restore RS0030
}
