/*
 * Keeps two level-chest marks in the profile's client data, both starting at 0.
 */
namespace Vestry.Game.Player.Profile;

public sealed class Events
{
    public LevelChestEvent levelChestEvent = new();
}

public sealed class LevelChestEvent
{
    public long lastShownWidgetLevel;
    public long lastClaimedRewardNumber;
}
