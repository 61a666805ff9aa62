namespace Vestry.Game.Monetisation.Ads;

/// <summary>The banner's section, which is read but not applied.</summary>
public sealed class ServerStickyAdConfig : ServerSingleAdConfig;
