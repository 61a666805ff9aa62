namespace Vestry.Game.Player.Profile;

/// <summary>Kept in the format; nothing changes it.</summary>
public sealed class Statistics
{
    public long gameNum;
    public long lastEntryFee;
}
