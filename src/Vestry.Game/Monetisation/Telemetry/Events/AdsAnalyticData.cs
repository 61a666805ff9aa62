/*
 * Carries an ad event's type and case as plain fields.
 */
namespace Vestry.Game.Monetisation.Telemetry.Events;

public sealed class AdsAnalyticData
{
    public string ad_type = "";
    public string case_id = "";
}
