/*
 * Carries an ad's type and case together with revenue and a count.
 */
namespace Vestry.Game.Monetisation.Telemetry.Events;

public sealed class AdsRevenueAnalyticData
{
    public string ad_type = "";
    public string case_id = "";
    public double revenue;
    public int count;
}
