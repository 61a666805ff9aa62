namespace Vestry.Game.Player.Economy;

/// <summary>A list of reward keys for the makers; the game does not read it.</summary>
public sealed class ItemListConfig
{
    public List<string> rewardTypes = [];
}
