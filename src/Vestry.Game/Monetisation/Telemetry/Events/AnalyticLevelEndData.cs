/*
 * Carries a level's outcome: the result with its reason, the totals, and what was spent and
 * earned.
 */
namespace Vestry.Game.Monetisation.Telemetry.Events;

public sealed class AnalyticLevelEndData
{
    public bool win;
    public string reason = "";
    public int collected_total;
    public int remained_total;

    /// <summary>Coins spent during the level.</summary>
    public long spent;

    public int stars;
    public int level;
    public int ads_watched;
}
