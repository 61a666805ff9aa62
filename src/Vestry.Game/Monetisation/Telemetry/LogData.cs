using Vestry.Game.Core.Device;

namespace Vestry.Game.Monetisation.Telemetry;

/// <summary>The keys with which every record for our own servers begins. Making a record stamps it.</summary>
public abstract class LogData
{
    /// <summary>What the servers expect where there is nothing to say.</summary>
    public const string None = "none";

    public long client_time;
    public string client_version = App.Version;
    public string social_id = "";
    public string device_id;
    public string user_id = "";

    /// <summary>The id of this run.</summary>
    public string loading_id = GetCurrentSessionId();

    public string os;
    public string os_version;
    public string browser;
    public string browser_version;
    public string source = "client";
    public int platform_id;

    protected LogData()
    {
        StampTimeAndPlayer();
        (device_id, os, os_version, browser, browser_version, platform_id, _) = TelemetrySession.Current.Device;
    }

    /// <summary>The next record reads its device fields afresh, from this source.</summary>
    public static void SetDeviceInfo(IDeviceInfo deviceInfo) => TelemetrySession.Current.SetDeviceInfo(deviceInfo);

    public static string GetCurrentSessionId() => TelemetrySession.Current.SessionId;

    public static string GetCachedDeviceId() => TelemetrySession.Current.Device.Id;

    public static int GetCachedPlatformId() => TelemetrySession.Current.Device.PlatformId;

    public static bool IsUsingDeviceInfo() => !TelemetrySession.Current.Device.IsFallback;

    /// <summary>The next record starts a new session. The source of the device fields stays.</summary>
    public static void ClearCache() => TelemetrySession.Current.ClearCache();

    protected void StampTimeAndPlayer()
    {
        var user = TelemetryContext.User;
        client_time = Clock.UnixMilliseconds;
        social_id = user?.socialId ?? "";
        user_id = user?._id ?? "";
    }
}
