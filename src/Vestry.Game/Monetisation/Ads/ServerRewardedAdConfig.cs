/*
 * Adds the rewarded cases to the type-wide thresholds; the list starts empty, not null.
 */
namespace Vestry.Game.Monetisation.Ads;

public sealed class ServerRewardedAdConfig : ServerSingleAdConfig
{
    public List<ServerRewardedAdCase> cases = [];
}
