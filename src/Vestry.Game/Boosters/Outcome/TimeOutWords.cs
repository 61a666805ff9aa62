namespace Vestry.Game.Boosters.Outcome;

/// <summary>Words the time-out offer by how far the player has got, so that it says "so close" only when it is.</summary>
internal static class TimeOutWords
{
    /// <summary>The share of the level done from which the player is told that the end is near.</summary>
    public const float SoClose = 0.75f;

    /// <summary>The share from which the player is told that much is done.</summary>
    public const float WellOnTheWay = 0.4f;

    public const string WellOnTheWaySuffix = "_halfway";
    public const string EarlySuffix = "_early";

    /// <param name="key">The message for a player who is nearly done; the others add their suffix to it.</param>
    /// <param name="done">Objects placed, or items collected for the tasks.</param>
    /// <param name="of">All that the level asks for.</param>
    public static string MessageKey(string key, int done, int of)
    {
        float share = of > 0 ? (float)done / of : 0;
        return share >= SoClose ? key : key + (share >= WellOnTheWay ? WellOnTheWaySuffix : EarlySuffix);
    }
}
