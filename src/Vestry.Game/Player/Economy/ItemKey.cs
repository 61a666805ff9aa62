namespace Vestry.Game.Player.Economy;

/// <summary>An inventory item's id, or a reward item's key.</summary>
public sealed class ItemKey(string key)
{
    public string key = key;

    public ItemKey() : this("") { }
}
