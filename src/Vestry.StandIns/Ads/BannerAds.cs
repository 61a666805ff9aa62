/*
 * Keeps banner adverts by their ad unit id. Create builds one hidden, Show and Hide switch its
 * node on and off, and Destroy removes the node and forgets the id. Each request is logged through
 * AdsMediation.Note, also when its id is unknown.
 */
using Vestry.Art.Ui;
using Vestry.Game.Monetisation.Ads.Mediation;
using Vestry.Game.Ui;

namespace Vestry.StandIns.Ads;

/// <summary>A strip along an edge of the screen.</summary>
public sealed class BannerAds : IBannerAds
{
    public const string NodeName = "AdvertBanner";

    private const float Height = 160;

    private readonly Dictionary<string, Node> _banners = [];

    public void Create(string adUnitId, BannerConfiguration configuration)
    {
        AdsMediation.Note($"Creating banner {adUnitId}");
        // Positions other than TopCenter end up at the bottom.
        var edge = configuration.Position == BannerPosition.TopCenter ? Anchor.Top : Anchor.Bottom;
        // Inactive until Show is called. The turn is fixed at 0, so each banner is for the first
        // shop in Advertiser's list.
        _banners[adUnitId] = SceneTree.Add(Build(Advertiser.InTurn(0), edge).Inactive());
    }

    public void Show(string adUnitId) => Find(adUnitId, "Showing")?.IsActive = true;

    public void Hide(string adUnitId) => Find(adUnitId, "Hiding")?.IsActive = false;

    public void Destroy(string adUnitId)
    {
        Find(adUnitId, "Destroying")?.Destroy();
        _banners.Remove(adUnitId);
    }

    private static RectNode Build(Advertiser shop, Vector2 edge) => new(NodeName,
        new Canvas { SortingOrder = CanvasOrder.Adverts },
        new RectNode("Strip", new Image(Panels.Card) { IsHitTarget = true },
            Kit.Row(
                Kit.Icon(shop.Ware(1), 116),
                Kit.Column(
                    Kit.Caption(shop.Key, TextStyle.Line),
                    Kit.Caption(shop.SloganKey, TextStyle.Small with { Wraps = false })).Spaced(4),
                Kit.Icon(Icons.Advert, 64)).Fill(new Insets(Kit.Margin, 12))).Tall(Height).Dock(edge));

    /// <summary>
    /// Null for an id that was not created or is already destroyed; the callers' null checks then
    /// make the request do nothing.
    /// </summary>
    private Node? Find(string adUnitId, string purpose)
    {
        AdsMediation.Note($"{purpose} banner {adUnitId}");
        return _banners.GetValueOrDefault(adUnitId);
    }
}
