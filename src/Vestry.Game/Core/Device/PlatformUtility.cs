/*
 * Picks the platform number from the running system: 12 on iOS, 11 on any other.
 */
namespace Vestry.Game.Core.Device;

public static class PlatformUtility
{
    internal const int DefaultPlatformId = 11;
    private const int IPhonePlatformId = 12;

    /// <summary>The backend's number for the platform.</summary>
    public static int GetPlatformId() => OperatingSystem.IsIOS() ? IPhonePlatformId : DefaultPlatformId;
}
