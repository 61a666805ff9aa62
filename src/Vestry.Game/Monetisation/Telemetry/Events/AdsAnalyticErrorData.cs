/*
 * Carries the same ad fields as AdsAnalyticData, plus a failure reason.
 */
namespace Vestry.Game.Monetisation.Telemetry.Events;

public sealed class AdsAnalyticErrorData
{
    public string ad_type = "";
    public string case_id = "";
    public string reason = "";
}
