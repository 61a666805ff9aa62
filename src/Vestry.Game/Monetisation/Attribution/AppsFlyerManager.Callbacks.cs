/*
 * Handles what the attribution service reports back. Read logs and parses the JSON of both data
 * callbacks; conversion data then goes on to the game's analytics once a user id is known, while
 * app-open data goes no further than the log. The response handlers are attached and detached
 * through WarnOfFailureTo, so that an exception there stops neither the start nor the destruction
 * of the component.
 */
using Vestry.Game.Monetisation.Telemetry;
using Vestry.Game.Monetisation.Telemetry.Events;

namespace Vestry.Game.Monetisation.Attribution;

public sealed partial class AppsFlyerManager : IConversionDataListener
{
    public void OnConversionDataReceived(string json)
    {
        // Unreadable JSON gives null and sends nothing. The send is not awaited, so the callback
        // returns without waiting for a user id.
        if (Read(json, "Conversion") is { } data)
            SendConversionDataToAnalytics(data).Forget();
    }

    public void OnConversionDataFailed(string error) => Log.Error($"{Tag}: Conversion data failed: {error}");

    public void OnAppOpenAttribution(string json) => Read(json, "Attribution");

    public void OnAppOpenAttributionFailed(string error) => Log.Error($"{Tag}: App-open attribution failed: {error}");

    private static AppsFlyerData? Read(string json, string kind)
    {
        Log.Info($"{Tag}: {kind} data received: {json}");
        try
        {
            var data = RecordJson.Read<AppsFlyerData>(json);
            AttributionLog.ProcessAppsFlyerData(data, $"{Tag}: [{kind}]");
            return data;
        }
        catch (Exception error)
        {
            Log.Error($"{Tag}: Failed to read {kind} data: {error.Message}");
            Log.Error($"{Tag}: Raw data: {json}");
            return null;
        }
    }

    private async Task SendConversionDataToAnalytics(AppsFlyerData data)
    {
        Log.Info($"{Tag}: Waiting for the user ID to send the conversion data");
        // Conversion data can arrive before there is a user id, so this waits until one is set.
        // The wait takes the DestroyToken so as not to outlive the component.
        await Frames.WaitWhile(() => string.IsNullOrEmpty(TelemetryContext.User?._id), DestroyToken);
        Log.Info($"{Tag}: Sending the conversion data of user {TelemetryContext.User!._id}");
        Analytics.Send(AnalyticEventTypes.SESSION, AnalyticEventNames.CONVERSION_DATA, data);
    }

    private static void SubscribeToResponses() => WarnOfFailureTo("subscribe to", () =>
    {
        Service.RequestResponded += AttributionLog.OnRequestResponse;
        Service.EventResponded += AttributionLog.OnEventResponse;
    });

    private static void UnsubscribeFromResponses() => WarnOfFailureTo("unsubscribe from", () =>
    {
        // The service may be absent by now; the null-conditional operators then skip both
        // removals.
        var service = PerRun.Get<IAttribution>();
        service?.RequestResponded -= AttributionLog.OnRequestResponse;
        service?.EventResponded -= AttributionLog.OnEventResponse;
    });

    private static void WarnOfFailureTo(string verb, Action attempt)
    {
        try
        {
            attempt();
        }
        catch (Exception error)
        {
            Log.Warning($"{Tag}: Failed to {verb} the responses: {error.Message}");
        }
    }
}
