namespace Vestry.Game.Player.Profile;

public sealed class UserItems
{
    public Item coins = new("coins");
    public Item gems = new("gems");

    /// <summary>An item of its own, which has nothing to do with <see cref="lives"/>.</summary>
    public Item life = new("life");

    public Item stars = new("stars");
    public Item magicWand = new("magicWand");
    public Item hints = new("hints");
    public Item timer = new("timer");
    public Item compass = new("compass");
    public Item freeze = new("freeze");
    public Lives lives = new("lives");

    public Item? Find(string id) =>
        Array.Find([coins, gems, life, stars, magicWand, hints, timer, compass, freeze, lives], item => item.id == id);
}
