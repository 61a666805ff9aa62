/*
 * Adds claim status and totals to rewards as extension methods. The status comes from the
 * profile's claimingRewardUids, reached through the manager that Construct puts into PerScene, so
 * Construct must have run first. The totals need no profile: Amounts flattens the items of the
 * wanted types and the Get methods sum them.
 */
using Vestry.Engine.Container;
using Vestry.Game.Player.Profile;

namespace Vestry.Game.Player.Rewards;

public enum RewardStatus
{
    Unclaimed,
    Claimed,
}

public static class RewardsUtility
{
    public static void Construct(ServiceContainer resolver) => PerScene.Set(resolver.Resolve<IUserProfileManager>());

    /// <summary>Only the server's rewards ever count as claimed: one of the client's own pays every time.</summary>
    public static RewardStatus GetStatus(this Reward reward)
    {
        // A missing manager fails this pattern, and so does a sync that is pending, faulted or
        // cancelled.
        if (PerScene.Get<IUserProfileManager>() is not { WhenFirstSynced.IsCompletedSuccessfully: true } profile)
        {
            Log.Error($"Trying to get reward status before first sync: {reward}");
            return RewardStatus.Unclaimed;
        }

        return profile.User.clientData.rewards.claimingRewardUids.Contains(reward._id) ? RewardStatus.Claimed : RewardStatus.Unclaimed;
    }

    public static bool IsClaimed(this Reward reward) => reward.GetStatus() == RewardStatus.Claimed;

    /// <summary>
    /// Sum is checked for long, so an overflow throws instead of wrapping round.
    /// </summary>
    public static long GetCoins(this IEnumerable<Reward> rewards) => Amounts(rewards, RewardItemType.Coins).Sum(data => data.AmountLong);

    public static long GetGems(this IEnumerable<Reward> rewards) => Amounts(rewards, RewardItemType.Gems).Sum(data => data.AmountLong);

    public static float GetTons(this IEnumerable<Reward> rewards) =>
        Amounts(rewards, RewardItemType.Ton, RewardItemType.Tons).Sum(data => data.AmountFloat);

    /// <summary>
    /// True for an empty sequence too.
    /// </summary>
    public static bool AllEmpty(this IEnumerable<Reward> rewards) => rewards.All(reward => reward.IsEmpty());

    private static IEnumerable<RewardItemData> Amounts(IEnumerable<Reward> rewards, params string[] types) =>
        rewards.SelectMany(reward => reward.itemsData.GetItems(types)).Select(item => item.data);
}
