namespace Vestry.Game.Monetisation.Ads.Mediation;

/// <param name="Revenue">In US dollars; negative when the network could not tell.</param>
public sealed record AdInfo(string NetworkName, double Revenue);
