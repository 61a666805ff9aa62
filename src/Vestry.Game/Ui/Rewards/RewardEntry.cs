/*
 * Pairs an item key with its icon, for the list that ItemIconConfig searches.
 */
using Vestry.Game.Player.Economy;

namespace Vestry.Game.Ui.Rewards;

public sealed record RewardEntry(ItemKey key, Sprite icon);
