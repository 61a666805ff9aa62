namespace Vestry.Game.Player.Profile;

/// <summary>All that the game keeps about the player. Time stamps are UTC Unix milliseconds.</summary>
public sealed class UserProfile
{
    /// <summary>The stamp of a part that was never updated: the earliest date there is.</summary>
    public const double NEVER = -62135596800000;

    /// <summary>The last millisecond of the calendar: no game writes a later stamp.</summary>
    public const double LATEST = 253402300799999;

    public string _id = "";
    public string socialId = "";

    // The merge replaces these whole, so read them afresh instead of keeping one.
    public UserClientData clientData = new();
    public UserServerData serverData = new();
    public UserSocialData socialData = new();

    /// <summary>Whether a game could have written the stamp: a whole number of milliseconds within the calendar.</summary>
    public static bool IsWrittenStamp(double stamp) => stamp is >= NEVER and <= LATEST && Math.Floor(stamp) == stamp;
}
