/*
 * Builds a reward of 1000 coins and five each of three other items, as a new object on each call,
 * so that no two callers share one.
 */
using Vestry.Game.Player.Rewards;

namespace Vestry.Game.Admin.Tabs;

/// <summary>The chest tab's test reward.</summary>
public static class ChestsMock
{
    public static Reward CreateMockRewards()
    {
        var reward = new Reward("Chest");
        foreach (var (type, amount) in ((string, long)[])[("coins", 1000), ("timer", 5), ("lives", 5), ("magicWand", 5)])
            reward.itemsData.items.Add(new RewardItem(type, new RewardItemData(amount)));
        return reward;
    }
}
