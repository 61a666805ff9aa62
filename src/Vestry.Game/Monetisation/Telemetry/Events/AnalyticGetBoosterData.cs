/*
 * Carries a booster gain, filled by BoostersAnalytics.TrackGetBooster.
 */
namespace Vestry.Game.Monetisation.Telemetry.Events;

public sealed class AnalyticGetBoosterData
{
    public int amount;
    public string name = "";
    public string source = "";
    public bool in_level;
}
