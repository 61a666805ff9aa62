/*
 * Pairs an item's key with an amount, such as a price.
 */
namespace Vestry.Game.Player.Economy;

public sealed class ItemValue
{
    public ItemKey key = new();
    public long amount;
}
