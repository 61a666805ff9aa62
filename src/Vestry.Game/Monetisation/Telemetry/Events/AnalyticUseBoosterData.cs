/*
 * Carries only the booster's name, filled by BoostersAnalytics.TrackUseBooster.
 */
namespace Vestry.Game.Monetisation.Telemetry.Events;

public sealed class AnalyticUseBoosterData
{
    public string name = "";
}
