namespace Vestry.Game.Core.Device;

public static class DeviceInfoUtility
{
    /// <summary>Always null: no desktop has a CID.</summary>
    public static Task<string?> GetDeviceCidAsync()
    {
        Log.Info("DeviceInfoUtility: Device CID поддерживается только на iOS");
        return Task.FromResult<string?>(null);
    }
}
