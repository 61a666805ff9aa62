using Vestry.Art.Ui;
using Vestry.Game.Player.Economy;

namespace Vestry.Game.Ui.Counters;

public static class CounterLayout
{
    public static RectNode Coins() => Build(new CoinsCounter(), "coins");

    /// <summary>A pill with the item's icon and amount. It carries the counter, so icons can be flown to it.</summary>
    public static RectNode Build(ItemCounter counter, string itemKey)
    {
        var icon = ItemIcons.ByKey[itemKey];
        var pill = Kit.Pill(icon).Named(counter.GetType().Name).Ref(out counter._valuesText).With(counter);
        counter._icon = pill.FindAll<Image>().Single(image => image.Sprite == icon);
        counter._currencyType = new ItemKey(itemKey);
        return pill;
    }
}
