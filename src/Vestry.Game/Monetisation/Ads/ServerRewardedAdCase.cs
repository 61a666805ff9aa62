namespace Vestry.Game.Monetisation.Ads;

public sealed class ServerRewardedAdCase : ServerAdCase;
