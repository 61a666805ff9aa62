using Vestry.Game.Core.Device;

namespace Vestry.Game.Monetisation.Telemetry;

/// <summary>Describes the device for telemetry records when no container does.</summary>
internal sealed class FallbackDeviceInfo : DeviceInfoBase<FallbackDeviceInfo>
{
    public override int GetPlatformId() => PlatformUtility.GetPlatformId();

    protected override string GenerateStableDeviceId() => DeviceInfoNative.NewDeviceId("fallback");
}
