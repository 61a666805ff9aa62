namespace Vestry.Game.Monetisation.Ads.Mediation;

/// <param name="ConsentRegion">Which kind of consent law the player lives under.</param>
public sealed record MediationConfiguration(string CountryCode, string ConsentRegion);
