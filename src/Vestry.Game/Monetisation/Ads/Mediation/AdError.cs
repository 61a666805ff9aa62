/*
 * Carries a failure's message and numeric code to the load and display failure callbacks.
 */
namespace Vestry.Game.Monetisation.Ads.Mediation;

public sealed record AdError(string Message, int Code);
