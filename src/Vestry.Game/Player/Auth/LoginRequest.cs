/*
 * Gathers what the server is told at login: the social id, the client's time and version, and the
 * device's description. Field initialisers read the clock and the preferences before the
 * constructor body runs, so getParams is already filled when it is logged.
 */
using Vestry.Game.Core.Device;

namespace Vestry.Game.Player.Auth;

public sealed class LoginRequest
{
    public string socialId;
    public LoginRequestGetParams getParams = new();
    /// <summary>
    /// Taken when the request is built; AuthAPI builds one per attempt, so a retry carries its own
    /// time.
    /// </summary>
    public long client_time = Clock.UnixMilliseconds;

    /// <summary>Minutes, negated: three hours ahead of UTC is -180.</summary>
    public int client_offset = -(int)Clock.LocalNow.Offset.TotalMinutes;

    public string connection_type = "none";
    public string client_version = App.Version;
    public string os;
    public string os_version;
    public string browser;
    public string browser_version;
    public string device_id;
    public int platform_id;

    public LoginRequest(string socialId, IDeviceInfo device)
    {
        this.socialId = socialId;
        os = device.GetOsName();
        os_version = device.GetOsVersion();
        browser = device.GetBrowserName();
        browser_version = device.GetBrowserVersion();
        device_id = device.GetDeviceId();
        platform_id = device.GetPlatformId();
        Log.Info("# LoginRequest: Заполнены getParams из кэша - "
            + $"appsflyer_id: {getParams.appsflyer_id ?? "null"}, device_cid: {getParams.device_cid ?? "null"}");
    }
}
