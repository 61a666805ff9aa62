namespace Vestry.Game.Monetisation.Telemetry.Events;

/// <summary>The player's state at the moment of an event.</summary>
public sealed class QelGameStatus
{
    /// <summary>Levels completed.</summary>
    public int level_id;

    public int game_num;
    public int lives;
    public int coins;

    /// <summary>Whole seconds left.</summary>
    public int infiniteLives;

    public int magicWand;
    public int hints;
    public int compass;
    public int freeze;
    public int bonusTime;
    public int bonusStars;
    public bool is_repeat_level;
}
