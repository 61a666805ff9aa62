using Vestry.Engine.Container;
using Vestry.Game.Core.Device;

namespace Vestry.Game.Monetisation.Telemetry;

/// <summary>What all records of a run share. Any thread may ask, since an error is reported on the thread that failed.</summary>
internal sealed class TelemetrySession
{
    private const int RandomDigits = 8;

    private readonly Lock _cacheLock = new();
    private IDeviceInfo? _deviceInfo;
    private DeviceFields? _device;
    private string? _sessionId;

    public static TelemetrySession Current => PerRun.Of<TelemetrySession>();

    public string SessionId
    {
        get
        {
            lock (_cacheLock)
                return _sessionId ??= GenerateSessionId();
        }
    }

    public DeviceFields Device
    {
        get
        {
            lock (_cacheLock)
                return _device ??= DescribeDevice();
        }
    }

    public void SetDeviceInfo(IDeviceInfo deviceInfo)
    {
        lock (_cacheLock)
            (_deviceInfo, _device) = (deviceInfo, null);
        Log.Info("[LogData] IDeviceInfo manually set, cache will be reinitialised");
    }

    public void ClearCache()
    {
        lock (_cacheLock)
            (_device, _sessionId) = (null, null);
        Log.Info("[LogData] Device info cache cleared");
    }

    private static string GenerateSessionId()
    {
        string id = $"{Clock.UnixMilliseconds}_{Dice.NewGuid().ToString("N")[..RandomDigits]}";
        Log.Info($"[LogData] Session ID generated: {id}");
        return id;
    }

    private static IDeviceInfo? TryGetDeviceInfoFromContainer()
    {
        try
        {
            foreach (var scope in SceneTree.FindAll<ContainerScope>())
            {
                if (scope.Container is { } container && container.TryResolve<IDeviceInfo>(out var deviceInfo))
                {
                    Log.Info("[LogData] Container cached for future use");
                    return deviceInfo;
                }
            }

            Log.Warning("[LogData] No scope in the scene offers IDeviceInfo");
        }
        catch (Exception error)
        {
            Log.Warning($"[LogData] Failed to get IDeviceInfo from container: {error.Message}");
        }

        return null;
    }

    private DeviceFields DescribeDevice()
    {
        _deviceInfo ??= TryGetDeviceInfoFromContainer();
        var source = _deviceInfo ?? new FallbackDeviceInfo();
        var device = new DeviceFields(
            source.GetDeviceId(), source.GetOsName(), source.GetOsVersion(), source.GetBrowserName(),
            source.GetBrowserVersion(), source.GetPlatformId(), IsFallback: _deviceInfo is null);

        if (device.IsFallback)
            Log.Warning("[LogData] IDeviceInfo not available, using fallback device info");
        else
            Log.Info($"[LogData] Device info from IDeviceInfo cached: {device.Id}");
        return device;
    }

    public sealed record DeviceFields(
        string Id, string OsName, string OsVersion, string BrowserName, string BrowserVersion, int PlatformId, bool IsFallback);
}
