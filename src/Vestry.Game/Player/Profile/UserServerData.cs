namespace Vestry.Game.Player.Profile;

/// <summary>The server's own bookkeeping.</summary>
public sealed class UserServerData
{
    public int session_index;
    public int day_num;
    public long create_time;
    public long last_login_time;
    public long last_update_time;
    public int platform_id;
    public string os = "";

    /// <summary>Not the bearer token, which comes beside the profile and is never stored.</summary>
    public string token = "";

    public string start_param = "";
    public double lastUpdate = UserProfile.NEVER;
}
