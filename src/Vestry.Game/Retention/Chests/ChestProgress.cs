/*
 * Gives the chest code one way to the level count, the chest record and the waiting chest. The
 * properties look up their managers at each access, so no profile is held here.
 */
using Vestry.Game.Player.Profile;
using Vestry.Game.Player.Rewards;

namespace Vestry.Game.Retention.Chests;

/// <summary>What the profile holds for the chests.</summary>
internal static class ChestProgress
{
    public static Item Levels => Profile.progress.levels;

    public static LevelChestEvent Record => Profile.events.levelChestEvent;

    public static bool IsChestWaiting => RewardManager.Instance.HasGuaranteedReward(ChestRewardManager.RewardType);

    private static UserClientData Profile => UserManager.Instance.User.clientData;
}
