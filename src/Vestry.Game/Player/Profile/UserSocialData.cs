/*
 * Holds the details of the player's social account as plain fields, with lastUpdate at
 * UserProfile.NEVER until something sets it.
 */
namespace Vestry.Game.Player.Profile;

public sealed class UserSocialData
{
    public double lastUpdate = UserProfile.NEVER;
    public string socialId = "";
    public string firstName = "";
    public string lastName = "";
    public string languageCode = "";
    public string countryCode = "";
    public bool allowsWriteToPm;
    public string photoUrl = "";
}
