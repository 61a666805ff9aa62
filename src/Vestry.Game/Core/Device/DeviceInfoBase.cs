using System.Runtime.InteropServices;

namespace Vestry.Game.Core.Device;

/// <summary>All kinds share one stored id, so whichever is asked first decides it.</summary>
/// <typeparam name="TSelf">Gives each kind a cache of its own.</typeparam>
public abstract class DeviceInfoBase<TSelf> : IDeviceInfo where TSelf : DeviceInfoBase<TSelf>
{
    public const string DEVICE_ID_KEY = "stable_device_id";

    private const string NoBrowser = "none";

    /// <summary>The stored id stays, and is read back next time.</summary>
    public static void ClearCache()
    {
        var cache = PerRun.Of<Cache>();
        lock (cache)
            cache.DeviceId = null;
    }

    public string GetOsName() => OperatingSystem.IsWindows() ? "Windows" : OperatingSystem.IsMacOS() ? "macOS" : "Linux";

    public string GetOsVersion() => RuntimeInformation.OSDescription;

    public string GetBrowserName() => NoBrowser;

    public string GetBrowserVersion() => NoBrowser;

    public string GetDeviceId()
    {
        var cache = PerRun.Of<Cache>();
        lock (cache)
            return cache.DeviceId ??= ReadOrCreateDeviceId();
    }

    public abstract int GetPlatformId();

    protected abstract string GenerateStableDeviceId();

    private string ReadOrCreateDeviceId()
    {
        if (!Preferences.Has(DEVICE_ID_KEY))
        {
            Preferences.SetString(DEVICE_ID_KEY, GenerateStableDeviceId());
            Preferences.Flush();
        }

        return Preferences.GetString(DEVICE_ID_KEY);
    }

    private sealed class Cache
    {
        public string? DeviceId { get; set; }
    }
}
