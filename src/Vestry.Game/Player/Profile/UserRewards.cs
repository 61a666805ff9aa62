using Vestry.Game.Player.Rewards;

namespace Vestry.Game.Player.Profile;

public sealed class UserRewards
{
    /// <summary>Promised now and claimed later, oldest first.</summary>
    public List<Reward> guaranteedRewards = [];

    /// <summary>The server's rewards that the player has seen.</summary>
    public List<string> fetchedRewardUids = [];

    /// <summary>The server's rewards that were claimed here and that it still lists.</summary>
    public List<string> claimingRewardUids = [];
}
