namespace Vestry.Game.Monetisation.Telemetry.Product;

public sealed record ProductAnalyticsConfiguration(
    string ApiKey, bool CrashReporting, int SessionTimeoutSeconds, bool LocationTracking, bool Logs, bool DataSending,
    bool FirstActivationAsUpdate, string? UserProfileId);
