namespace Vestry.Game.Monetisation.Ads;

/// <summary>How one show ended. Only a success has a revenue and a network.</summary>
public readonly record struct AdsResultData(AdsResult result, string adUnitId, double revenue = 0, string? networkName = null);
