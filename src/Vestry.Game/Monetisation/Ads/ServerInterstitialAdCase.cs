/*
 * Gives interstitial cases a type of their own, with the shared case fields unchanged.
 */
namespace Vestry.Game.Monetisation.Ads;

public sealed class ServerInterstitialAdCase : ServerAdCase;
