namespace Vestry.Game.Player.Profile;

/// <summary>All that the game keeps about the player. Time stamps are UTC Unix milliseconds.</summary>
public sealed class UserProfile
{
    /// <summary>The stamp of a part that was never updated: the earliest date there is.</summary>
    public const double NEVER = -62135596800000;

    public string _id = "";
    public string socialId = "";

    // The merge replaces these whole, so read them afresh instead of keeping one.
    public UserClientData clientData = new();
    public UserServerData serverData = new();
    public UserSocialData socialData = new();
}
