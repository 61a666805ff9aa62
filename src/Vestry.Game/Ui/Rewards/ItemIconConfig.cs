/*
 * Finds the icon for a reward type in a list that Load fills from ItemIcons.ByKey.
 */
using Vestry.Art.Ui;
using Vestry.Game.Player.Economy;

namespace Vestry.Game.Ui.Rewards;

public sealed class ItemIconConfig
{
    public List<RewardEntry> items = [];

    /// <summary>An icon for every kind of item in the game.</summary>
    public static ItemIconConfig Load() =>
        new() { items = [.. ItemIcons.ByKey.Select(icon => new RewardEntry(new ItemKey(icon.Key), icon.Value))] };

    public Sprite? GetIcon(string rewardType)
    {
        // The first entry whose key matches exactly wins. An unknown type logs a warning and gives
        // null, so callers must cope without an icon.
        var entry = items.Find(entry => entry.key.key == rewardType);
        if (entry is null)
            Log.Warning($"Icon not found for reward type: {rewardType}");
        return entry?.icon;
    }
}
