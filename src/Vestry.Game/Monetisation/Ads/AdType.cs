/*
 * Tells apart the two kinds of full-screen advert that cases use.
 */
namespace Vestry.Game.Monetisation.Ads;

public enum AdType
{
    Interstitial,
    Rewarded,
}
