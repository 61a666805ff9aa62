namespace Vestry.Game.Core.Device;

/// <summary>The device as the backend and the telemetry know it.</summary>
public interface IDeviceInfo
{
    string GetOsName();

    string GetOsVersion();

    string GetBrowserName();

    string GetBrowserVersion();

    /// <summary>Made once for the installation. Any thread may ask.</summary>
    string GetDeviceId();

    int GetPlatformId();
}
