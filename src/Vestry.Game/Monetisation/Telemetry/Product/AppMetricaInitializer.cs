using Vestry.Game.Player.Profile;

namespace Vestry.Game.Monetisation.Telemetry.Product;

/// <summary>Activates the product-analytics service before anything reports to it, and tells it who plays.</summary>
public static class AppMetricaInitializer
{
    public const string AppMetricaMigrationKey = "appmetrica_migration_checked_v1";

    private const int SessionTimeoutSeconds = 300;
    private const string Tag = ProductAnalytics.Tag;

    private static IProductAnalytics? Service => PerRun.Get<IProductAnalytics>();

    /// <summary>Once a run: a scene that is loaded later finds the service active.</summary>
    public static void Activate(string apiKey)
    {
        if (PerRun.Get<ProductAnalyticsConfiguration>() is not null)
            return;
        if (apiKey == "")
        {
            Log.Warning($"{Tag} The API key is not set");
            return;
        }

        string? userId = ResolveUserId();
        var configuration = new ProductAnalyticsConfiguration(apiKey, CrashReporting: true, SessionTimeoutSeconds,
            LocationTracking: false, Logs: true, DataSending: false, HandleFirstActivationAsUpdate(), userId);
        PerRun.Set(configuration);
        Service?.Activate(configuration);
        Service?.SetDataSendingEnabled(true);
        Log.Info($"{Tag} Activated: crash reporting {configuration.CrashReporting}, session timeout {SessionTimeoutSeconds}, "
            + $"location tracking {configuration.LocationTracking}, logs {configuration.Logs}, "
            + $"data sending {configuration.DataSending}, first activation as update {configuration.FirstActivationAsUpdate}");
        BindUserProfileIdIfAvailableOrOnInit();
    }

    private static string? ResolveUserId() => TelemetryContext.User?._id;

    /// <summary>True at most once in an installation's life: when an earlier build has left a profile behind.</summary>
    private static bool HandleFirstActivationAsUpdate()
    {
        if (Preferences.GetInt(AppMetricaMigrationKey) == 1)
            return false;
        bool isUpdate = DetectPreExistingInstall();
        Preferences.SetInt(AppMetricaMigrationKey, 1);
        Preferences.Flush();
        return isUpdate;
    }

    private static bool DetectPreExistingInstall() => Preferences.Has($"saveProfile_{Preferences.GetInt("profileIndex")}");

    private static void BindUserProfileIdIfAvailableOrOnInit()
    {
        if (!TryBindUserProfileId("UserProfileID set: ") && !UserProfileManagerBase.IsInited)
            UserProfileManagerBase.OnInited += OnUserProfileInitedHandler;
    }

    private static void OnUserProfileInitedHandler()
    {
        UserProfileManagerBase.OnInited -= OnUserProfileInitedHandler;
        TryBindUserProfileId("UserProfileID set after init: ");
    }

    private static bool TryBindUserProfileId(string logLine)
    {
        if (ResolveUserId() is not { Length: > 0 } id)
            return false;
        Service?.SetUserProfileId(id);
        Log.Info($"{Tag} {logLine}{id}");
        return true;
    }
}
