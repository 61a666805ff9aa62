/*
 * Controls banners by ad unit id; a created banner stays unseen until Show is called for its unit.
 */
namespace Vestry.Game.Monetisation.Ads.Mediation;

public interface IBannerAds
{
    /// <summary>The new banner is hidden.</summary>
    void Create(string adUnitId, BannerConfiguration configuration);

    void Show(string adUnitId);

    void Hide(string adUnitId);

    void Destroy(string adUnitId);
}
