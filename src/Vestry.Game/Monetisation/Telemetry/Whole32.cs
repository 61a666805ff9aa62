using Vestry.Game.Player.Profile;

namespace Vestry.Game.Monetisation.Telemetry;

/// <summary>
/// The 32 bits that a record keeps of a count: one past their range gives the most, or the least, never what is left of it
/// after the cut, which would report a player with billions of coins as owing a hundred.
/// </summary>
public static class Whole32
{
    public static int Of(long count) => (int)Math.Clamp(count, int.MinValue, int.MaxValue);

    /// <summary>The number of the level after <paramref name="completed"/> levels, as the records count them from 1.</summary>
    public static int Next(long completed) => Of(Item.SaturatingSum(completed, 1));
}
