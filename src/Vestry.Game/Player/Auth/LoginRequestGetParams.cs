namespace Vestry.Game.Player.Auth;

/// <summary>The ids that outside services gave this installation, as start-up left them in the preferences.</summary>
public sealed class LoginRequestGetParams
{
    public const string AttributionIdKey = "cached_appsflyer_id";
    public const string DeviceCidKey = "cached_device_cid";

    public string? appsflyer_id = Cached(AttributionIdKey);
    public string? device_cid = Cached(DeviceCidKey);

    private static string? Cached(string key) => Preferences.GetString(key) is { Length: > 0 } value ? value : null;
}
