/*
 * Carries the label and amount that the service reports for a rewarded advert.
 */
namespace Vestry.Game.Monetisation.Ads.Mediation;

public sealed record AdReward(string Label, int Amount);
