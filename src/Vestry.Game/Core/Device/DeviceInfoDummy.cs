namespace Vestry.Game.Core.Device;

/// <summary>For code that runs without the container.</summary>
internal sealed class DeviceInfoDummy : DeviceInfoBase<DeviceInfoDummy>
{
    public override int GetPlatformId() => PlatformUtility.DefaultPlatformId;

    protected override string GenerateStableDeviceId() => $"dummy_device_{Dice.NewGuid():N}";
}
