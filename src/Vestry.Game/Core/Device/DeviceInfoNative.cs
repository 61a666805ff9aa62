using System.Globalization;
using System.Runtime.InteropServices;
using System.Security.Cryptography;
using System.Text;

namespace Vestry.Game.Core.Device;

internal sealed class DeviceInfoNative : DeviceInfoBase<DeviceInfoNative>
{
    private const int BytesPerMegabyte = 1024 * 1024;
    private const int TimeDigits = 6;

    public override int GetPlatformId() => PlatformUtility.GetPlatformId();

    protected override string GenerateStableDeviceId() => NewDeviceId("device");

    /// <summary>The prefix, a hash of this machine and this moment, and the clock's last digits.</summary>
    internal static string NewDeviceId(string prefix)
    {
        string device = string.Join(
            '_',
            RuntimeInformation.RuntimeIdentifier,
            Environment.MachineName,
            RuntimeInformation.OSDescription,
            RuntimeInformation.OSArchitecture,
            GC.GetGCMemoryInfo().TotalAvailableMemoryBytes / BytesPerMegabyte);
        string time = Clock.UnixMilliseconds.ToString($"D{TimeDigits}", CultureInfo.InvariantCulture);

        // Widened first: the most negative hash has no absolute value in 32 bits.
        long hash = BitConverter.ToInt32(SHA256.HashData(Encoding.UTF8.GetBytes(device + time)));
        return $"{prefix}_{Math.Abs(hash):X8}_{time[^TimeDigits..]}";
    }
}
