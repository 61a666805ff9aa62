/*
 * Pairs an amount of revenue and its currency with the monetising and mediation networks.
 */
namespace Vestry.Game.Monetisation.Attribution;

public sealed record AdRevenue(string MonetisingNetwork, string MediationNetwork, string Currency, double Amount);
