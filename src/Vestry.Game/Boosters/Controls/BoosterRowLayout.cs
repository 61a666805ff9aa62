/*
 * Builds the row of booster buttons for a level and registers each one with the boosters panel.
 * AddTo makes one button per type in the order given, and that order sets the index the panel
 * reports on a tap. The panel attaches its handlers in OnCreate, so the row has to be filled
 * before that runs.
 */
using Vestry.Art.Ui;
using Vestry.Game.Player.Economy;
using Vestry.Game.Player.Profile;
using Vestry.Game.Rooms.Play;
using Vestry.Game.Ui;
using Vestry.Game.Ui.Counters;
using Vestry.Game.Ui.Lessons;

namespace Vestry.Game.Boosters.Controls;

internal static class BoosterRowLayout
{
    private const float Side = 168;

    /// <summary>Fills the row at the foot of a game screen. Five buttons fit.</summary>
    public static void AddTo(GameScreenFrame frame, params ReadOnlySpan<BoosterType> types)
    {
        foreach (var type in types)
            frame.BoostersPanel.boosterButtons.Add(frame.BoosterRow.Add(Build(type)).Require<BoosterButtonView>().button);
    }

    private static RectNode Build(BoosterType type)
    {
        var view = new BoosterButtonView { boosterType = type, buyBoosterSource = BuyBoosterSource.InGame };
        // Needs a type that has a profile item; None has none and would throw here.
        string itemId = Boosters.GetItemByType(type)!.id;
        var tile = BoosterPieces.Tile("Use", ItemIcons.ByKey[itemId], Tone.Cream, Side).Ref(out view.button);
        // The view fades the count through this canvas group, which also lets taps pass through
        // the badge.
        var count = BoosterPieces.Count().With(new CanvasGroup { BlocksHits = false });
        // Starts hidden; the view shows it when the count reaches zero.
        var add = Kit.Pressable("Add", null, new Image(Buttons.Badge(Tone.Go)), BoosterPieces.Plus())
            .Sized(BoosterPieces.BadgeSide).Inactive();
        (view.counter, view.addButton) = (count, add.Require<Button>());
        var node = new RectNode($"Booster{type}", view, new FtueAnchor($"Booster{type}"), tile, count.InCorner(), add.InCorner());
        if (type == BoosterType.BonusTime)
            node.Add(Receiver(tile, count, itemId));
        return node.Sized(Side);
    }

    /// <summary>Lets icons of bonus time be flown to the button.</summary>
    private static BoosterTimerCounter Receiver(RectNode tile, RectNode count, string itemId) => new()
    {
        _icon = tile.FindAll<Image>()[^1],
        _valuesText = count.Find<Label>()!,
        _currencyType = new ItemKey(itemId),
    };
}
