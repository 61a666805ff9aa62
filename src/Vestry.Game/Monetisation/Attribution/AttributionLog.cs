/*
 * Turns the attribution service's data and responses into log lines. AppsFlyerManager passes
 * parsed data to ProcessAppsFlyerData and attaches the two response handlers to the service's
 * events. Data is logged in growing detail: first the status, then the source and campaign if the
 * install is not organic and names a source, and last those conversion and link fields that are
 * set.
 */
namespace Vestry.Game.Monetisation.Attribution;

/// <summary>Writes what the attribution service says into the log. Nothing else depends on it.</summary>
internal static class AttributionLog
{
    /// <summary>
    /// Takes the manager's name, so that response lines carry the same tag as the manager's own.
    /// </summary>
    private const string Tag = nameof(AppsFlyerManager);

    public static void ProcessAppsFlyerData(AppsFlyerData? data, string tag)
    {
        if (data is null)
        {
            Log.Warning($"{tag} No data");
            return;
        }

        Log.Info($"{tag} Status: {data.af_status}, organic: {data.IsOrganic}");
        // Organic data and data without a media source end here, with only the status logged.
        if (!data.HasAttributionData)
            return;

        Log.Info($"{tag} Media source: {data.media_source}, campaign: {data.campaign}, ad set: {data.adset}, ad: {data.ad}, "
            + $"channel: {data.af_channel}, keywords: {data.af_keywords}, click time: {data.click_time}");
        if (data.IsConversionData)
        {
            // Without a value the cost stays empty and LogThoseSet leaves it out. A value of 2.5
            // with currency USD and model CPI reads "2.5 USD (CPI)".
            string cost = data.af_cost_value == "" ? "" : $"{data.af_cost_value} {data.af_cost_currency} ({data.af_cost_model})";
            LogThoseSet(tag, ("Install time", data.install_time), ("Cost", cost), ("Sub 1", data.af_sub1),
                ("Sub 2", data.af_sub2), ("Sub 3", data.af_sub3), ("Sub 4", data.af_sub4), ("Sub 5", data.af_sub5));
        }

        // Not an alternative to the block above: data with both an install time and a deep link
        // gets both groups of lines.
        if (data.IsAttributionData)
            LogThoseSet(tag, ("Deep link", data.af_dp), ("Short link", data.shortlink), ("Mail provider", data.esp_name));
    }

    public static void OnRequestResponse(object? sender, EventArgs arguments)
    {
        if (arguments is not AttributionResponse response)
            Log.Warning($"{Tag}: A request's response came without a status");
        else if (response.IsSuccess)
            Log.Info($"{Tag}: Request succeeded with status {response.StatusCode}");
        else
            Log.Warning($"{Tag}: Request failed with status {response.StatusCode}");
    }

    public static void OnEventResponse(object? sender, EventArgs arguments)
    {
        // The order sets the severity: a status of 0 without success is only a warning, as the
        // event may still be queued, and any other failure is an error.
        if (arguments is not AttributionResponse response)
            Log.Warning($"{Tag}: An event's response came without a status");
        else if (response.IsSuccess)
            Log.Info($"{Tag}: Event delivered with status {response.StatusCode}");
        else if (response.StatusCode == 0)
            Log.Warning($"{Tag}: No connection, or the event is queued");
        else
            Log.Error($"{Tag}: Event failed with status {response.StatusCode}");
    }

    private static void LogThoseSet(string tag, params (string Name, string Value)[] fields)
    {
        // Skips empty values, so callers can pass every field without checking it first.
        foreach (var (name, value) in fields.Where(each => each.Value != ""))
            Log.Info($"{tag} {name}: {value}");
    }
}
