/*
 * Reports the stages of one attempt to show an advert: case not found, start, failure or success.
 * Each stage goes to the game's own analytics through AdsFacade.Track and to the product
 * analytics, and a success also sends the view and its revenue to the attribution service. The
 * case id and type are fixed per instance, while connection and progress are read at the moment of
 * the report. Without a facade or an attribution service, their share is skipped.
 */
using Vestry.Game.Monetisation.Attribution;
using Vestry.Game.Monetisation.Telemetry;
using Vestry.Game.Monetisation.Telemetry.Events;
using Vestry.Game.Monetisation.Telemetry.Product;
using Vestry.Game.Player.Backend;
using Vestry.Game.Rooms.Chapters;
using Vestry.Game.Rooms.Play;

namespace Vestry.Game.Monetisation.Ads;

/// <summary>Tells our own analytics, the product analytics and the attribution service how one show goes.</summary>
/// <param name="type">Null for a case that the table does not hold.</param>
internal sealed class AdReports(string caseId, AdType? type)
{
    private const string Currency = "USD";
    private const string AvailabilityEvent = "video_ads_available";

    /// <summary>
    /// Sent as 1 or 0; a missing manager counts as no connection.
    /// </summary>
    private static int Connection => InternetManager.Instance is { IsAvailable: true } ? 1 : 0;

    private string TypeName => type?.ToString() ?? "unknown";

    /// <summary>
    /// Static, because a click is reported with the advert type alone and needs no case.
    /// </summary>
    public static void Clicked(AdType type) => Attribute("af_ad_click", type.ToString());

    public void NotFound()
    {
        TrackError(AdsResult.CaseNotFound);
        Report(AvailabilityEvent, "placement_not_found");
    }

    public void Starting(bool isLoaded)
    {
        var data = new AdsAnalyticData { ad_type = TypeName, case_id = caseId };

        // For a rewarded advert, the dialog has sent this when its button came into view.
        if (type == AdType.Interstitial)
            AdsFacade.Instance?.Track(data, AnalyticEventNames.AD_INIT);
        Report(AvailabilityEvent, isLoaded ? "available" : "not_available");
        AdsFacade.Instance?.Track(data, AnalyticEventNames.AD_START);
        Report("video_ads_started", "start");
    }

    /// <summary>
    /// The enum member's name is what gets sent, so renaming a member of AdsResult changes the
    /// reported values.
    /// </summary>
    public void Failed(AdsResult result)
    {
        TrackError(result);
        ReportWatch(result.ToString());
    }

    public void Shown(AdsResultData shown)
    {
        // A negative revenue, such as -1, is reported as 0.
        double revenue = Math.Max(0, shown.revenue);
        var data = new AdsRevenueAnalyticData { ad_type = TypeName, case_id = caseId, revenue = revenue, count = 1 };
        AdsFacade.Instance?.Track(data, AnalyticEventNames.AD_SHOWN);
        ReportWatch("watched");
        Attribute("af_ad_view", TypeName);
        PerRun.Get<IAttribution>()?.LogAdRevenue(
            new AdRevenue(shown.networkName ?? "", OutsideService.Require<IAdsMediation>().Name, Currency, revenue),
            new Dictionary<string, string> { ["ad_type"] = TypeName, ["ad_unit"] = shown.adUnitId, ["placement"] = caseId });
    }

    private static void Attribute(string name, string typeName) => PerRun.Get<IAttribution>()?.SendEvent(
        name, new Dictionary<string, string> { ["af_adrev_ad_type"] = typeName, ["af_currency"] = Currency });

    private void TrackError(AdsResult reason) => AdsFacade.Instance?.Track(
        new AdsAnalyticErrorData { ad_type = TypeName, case_id = caseId, reason = reason.ToString() },
        AnalyticEventNames.AD_ERROR);

    /// <summary>
    /// The type goes out in lower case here, while the game's own analytics get the enum name as it
    /// stands: "interstitial" against "Interstitial".
    /// </summary>
    private void Report(string name, string result) => ProductAnalytics.Report(name, new AppMetricaAdsEventData
    {
        ad_type = TypeName.ToLowerInvariant(),
        placement = caseId,
        result = result,
        connection = Connection,
    });

    private void ReportWatch(string result)
    {
        // Without a user there is no progress, and the level is not looked up either: level number
        // and count go out as 0 and the loop as 1.
        var progress = TelemetryContext.User?.clientData.progress;
        var level = progress is null ? null : SceneTree.Find<LevelStartupDataReceiver>()?.LevelStartupData;
        ProductAnalytics.Report("video_ads_watch", new AppMetricaAdsWatchData
        {
            ad_type = TypeName.ToLowerInvariant(),
            placement = caseId,
            result = result,
            connection = Connection,
            level_number = progress is null ? 0 : Whole32.Next(progress.levels.Amount),
            level_name = level?.Name ?? "",
            level_count = progress?.gamePlayed ?? 0,
            level_loop = level is null ? 1 : SceneTree.Find<LevelManager>()?.GetLevelLoop(level.IsReplay) ?? 1,
        });
    }
}
