/*
 * Builds the toggle with which a booster is reserved before a level. The free, reserved and locked
 * tiles are children of one node, and the ReserveBoosterButton on that node decides which is
 * active. Ref stores each part in the field the component reads.
 */
using Vestry.Art.Ui;
using Vestry.Game.Player.Profile;
using Vestry.Game.Ui;
using Vestry.Game.Ui.Lessons;

namespace Vestry.Game.Boosters.Controls;

internal static class ReserveBoosterButtonLayout
{
    private const float Side = 220;
    private const float NameWidth = 330;
    private const float PopSeconds = 0.3f;

    /// <summary>The toggle, with the booster's name under it.</summary>
    public static RectNode Build(BoosterType type)
    {
        var toggle = new ReserveBoosterButton { boosterType = type };
        // Needs a type that has a profile item, whose id selects both the icon and the caption.
        string itemId = Boosters.GetItemByType(type)!.id;
        var icon = ItemIcons.ByKey[itemId];
        return Kit.Column(
            new RectNode($"Reserve{type}", toggle, new FtueAnchor($"BoosterReserve{type}"),
                BoosterPieces.Tile("Free", icon, Tone.Cream, Side).Ref(out toggle.activeButton),
                Reserved(icon).Ref(out toggle.deactiveButton),
                BoosterPieces.Tile("Locked", Icons.Lock, Tone.Disabled, Side).Ref(out toggle.lockedButton),
                BoosterPieces.Count().Ref(out toggle.counterText).With(BoosterPieces.Plus().Ref(out toggle.plusIcon)).InCorner())
                .Sized(Side),
            Kit.Caption($"booster_name_{itemId}", TextStyle.Line with { Size = 34 }).Sized(NameWidth, 48))
            .Spaced(20);
    }

    private static RectNode Reserved(Sprite icon)
    {
        var tick = Kit.Icon(Icons.Done, 92).At(Anchor.TopLeft, 18, -18);
        var tile = BoosterPieces.Tile("Reserved", icon, Tone.Sun, Side).With(tick);
        // Over the same 0.3 s the tile grows from 0.9 of its size and the tick from nothing.
        var pop = new Clip("pop")
            .Scale(tile, (0, 0.9f), (PopSeconds, 1, EasingKind.OutBack))
            .Scale(tick, (0, 0), (PopSeconds, 1, EasingKind.OutBack));
        // Plays on enable, so the pop repeats each time the toggle turns to reserved.
        return tile.With(new ClipPlayer(pop) { PlaysOnEnable = true });
    }
}
