/*
 * Carries the platform's ready answer: whether to ask, about which services, and where.
 */
namespace Vestry.Game.Player.Consent.Platform;

public sealed record ConsentReadyStatus(
    bool ShouldCollectConsent,
    bool IsBannerRequiredAtLocation,
    IReadOnlyList<ServiceConsent> Consents,
    string CountryCode,
    string RegionCode);
