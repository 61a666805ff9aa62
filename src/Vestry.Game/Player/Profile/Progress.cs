namespace Vestry.Game.Player.Profile;

public sealed class Progress
{
    /// <summary>Levels started, retries included.</summary>
    public int gamePlayed;

    /// <summary>Levels won, replays aside.</summary>
    public Item levels = new("levels");

    public Item replays = new("replays");
    public DailyRewardsData dailyRewards = new();
    public FtueProgressData ftueProgress = new();
    public int lastPlayedLevel;
    public int lastCompletedLevel;
    public int lastPlayedLevelAttempts;

    /// <summary>What the main screen last showed, so that it animates a change once.</summary>
    public long lastShownLevelProgress;
}
