using Vestry.Game.Player.Rewards;
using Vestry.Game.Ui.Flights;

namespace Vestry.Game.Ui.Rewards;

/// <summary>What every dialog that hands over a reward does with its slots.</summary>
internal static class RewardCards
{
    /// <summary>Shows as many items as there are slots. One without an amount keeps its place, but hidden.</summary>
    /// <param name="entrances">For one item, for two, and so on.</param>
    /// <returns>The entrance that fits best; null when there is nothing to show.</returns>
    public static Clip? Fill(this RewardViewItem[] slots, Reward reward, ItemIconConfig icons, List<Clip> entrances)
    {
        var items = reward.itemsData.items;
        foreach (var slot in slots)
            slot.Node.IsActive = false;
        foreach (var (slot, item) in slots.Zip(items).Where(pair => pair.Second is not null))
            SetRewardView(slot, item, icons);

        return entrances.Take(Math.Min(items.Count, slots.Length)).LastOrDefault();
    }

    /// <summary>Sends the items that show to their counters.</summary>
    public static void SendFlying(this RewardViewItem[] slots) => FxManager.Instance?.RequestMultipleFlyingFx(
        [.. slots.Where(slot => slot.IsRunning).Select(slot => slot.GetFlyingItemData())]);

    private static void SetRewardView(RewardViewItem slot, RewardItem item, ItemIconConfig icons)
    {
        slot.Node.IsActive = item.data.AmountLong > 0;
        slot.SetData(item);
        slot.SetSprite(icons.GetIcon(item.type), preserveAspect: true);
    }
}
