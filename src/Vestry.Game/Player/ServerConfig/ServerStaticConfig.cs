using Vestry.Game.Monetisation.Ads;

namespace Vestry.Game.Player.ServerConfig;

/// <summary>What the server sets for every player. A new one is the empty configuration: no adverts and no packs.</summary>
public sealed class ServerStaticConfig
{
    /// <summary>The content file that the local backend serves. The shop's buttons and the store stand-in read it too.</summary>
    public const string ContentPath = "server/config.json";

    public ServerAdsConfig? ads;
    public long serverTime;
    public string? currency;
    public List<ServerPurchaseItem> purchases = [];
}
