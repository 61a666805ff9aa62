/*
 * Sends purchases, custom events and a single first_open to the second analytics service.
 * StartServiceAsync checks the service's dependencies, configures it and only then sets
 * IsInitialized; the sending methods return silently while that is false, so earlier events are
 * lost. Whether first_open has gone out is kept in Preferences, and so outlasts the run.
 */
using System.Globalization;
using Vestry.Game.Monetisation.Telemetry;

namespace Vestry.Game.Monetisation.Services;

/// <summary>Wraps the second analytics service.</summary>
public sealed class FirebaseAnalyticsManager : ServiceWrapper<FirebaseAnalyticsManager>
{
    /// <summary>
    /// Preferences key: 1 once first_open has been sent; any other value lets the next successful
    /// start send it.
    /// </summary>
    public const string FirstOpenSentKey = "firebase_first_open_sent";

    private static readonly TimeSpan SessionTimeout = TimeSpan.FromMinutes(3);

    /// <summary>The service, once it has all that it needs.</summary>
    [FilledLater("once the service has started; every use waits for IsInitialized")]
    private ISecondAnalytics _firebaseApp = null!;

    public void SendFirstOpenEventIfNeeded()
    {
        if (!IsInitialized || Preferences.GetInt(FirstOpenSentKey) == 1)
            return;
        Log("Sending first_open");
        _firebaseApp.LogEvent("first_open");
        // Set after the event, so an exception while logging leaves first_open to be tried again;
        // flushed at once so that the mark does not wait for a later save.
        Preferences.SetInt(FirstOpenSentKey, 1);
        Preferences.Flush();
    }

    public void LogPurchase(string itemId, string currency, double value, string? transactionId)
    {
        if (!IsInitialized)
            return;
        Log($"Purchase of {itemId}: {value} {currency}");
        var parameters = new Dictionary<string, object> { ["item_id"] = itemId, ["currency"] = currency, ["value"] = value };
        if (!string.IsNullOrEmpty(transactionId))
            parameters["transaction_id"] = transactionId;
        // Without a loaded player the purchase is still reported, only without these two
        // parameters. They go as culture-independent text, not as numbers.
        if (TelemetryContext.User?.serverData is { } player)
        {
            parameters["user_day_num"] = player.day_num.ToString(CultureInfo.InvariantCulture);
            parameters["session_index"] = player.session_index.ToString(CultureInfo.InvariantCulture);
        }

        _firebaseApp.LogEvent("purchase", parameters);
    }

    public void LogCustomEvent(string eventName, IReadOnlyDictionary<string, object?>? parameters = null)
    {
        if (!IsInitialized)
            return;
        _firebaseApp.LogEvent(eventName,
            parameters is { Count: > 0 } ? parameters.ToDictionary(pair => pair.Key, pair => ToParameter(pair.Value)) : null);
    }

    protected override async Task<bool> StartServiceAsync()
    {
        Log("Initializing...");
        var service = OutsideService.Require<ISecondAnalytics>();
        var status = await service.CheckAndFixDependenciesAsync();
        if (status != DependencyStatus.Available)
        {
            LogError($"Could not resolve the dependencies: {status}");
            return false;
        }

        // The field must be filled before IsInitialized turns true, because the other methods use
        // it on the strength of that flag alone. SendFirstOpenEventIfNeeded tests the flag too, so
        // calling it any earlier would send nothing.
        _firebaseApp = service;
        service.SetCollectionEnabled(true);
        service.SetSessionTimeout(SessionTimeout);
        service.SetUserProperty("app_version", App.Version);
        service.SetUserProperty(OutsideServiceSettings.Load().engineVersionProperty, App.EngineVersion);
        IsInitialized = true;
        Log("Initialized successfully");
        SendFirstOpenEventIfNeeded();
        return true;
    }

    /// <summary>
    /// Narrows a value to the three types that ISecondAnalytics.LogEvent accepts: int 3 becomes
    /// long 3, 2.5 stays a double, true becomes the text "True" and null an empty string.
    /// </summary>
    private static object ToParameter(object? value) => value switch
    {
        int number => (long)number,
        long or double => value,
        _ => value?.ToString() ?? "",
    };
}
