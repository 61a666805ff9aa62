/*
 * Builds the card for one reward item and hands its image, label, mark and clip to the
 * RewardViewItem that drives them.
 */
using Vestry.Art.Ui;

namespace Vestry.Game.Ui.Rewards;

internal static class RewardViewItemLayout
{
    /// <summary>
    /// Also sets the spacing in CommonRewardDialogLayout: at scale 1.35, card centres stand 270 *
    /// 1.35 + 28 = 392.5 apart.
    /// </summary>
    public static readonly Vector2 Size = new(270, 310);

    private const float AppearSeconds = 0.35f;

    /// <summary>A card with the icon over the amount. Scale its node to make it larger or smaller.</summary>
    public static RewardViewItem Build()
    {
        var item = new RewardViewItem();
        var card = Kit.Layer("Card", new Image(Panels.Card),
            Kit.Icon(null, 184).At(Anchor.Center, y: 42).Ref(out item.image),
            Kit.Text("", TextStyle.Line with { Size = 56 }).Tall(72).Dock(Anchor.Bottom, 30, 24).Ref(out item.valueTextMesh),
            Kit.Icon(Icons.Done).At(Anchor.TopRight, -24, -24).Ref(out item._claimedIcon).Inactive());
        // Scales the inner card and not the item's node, whose scale belongs to the dialog's
        // entrance clip.
        item._appearClip = new Clip("Appear").Scale(card, (0, 0), (AppearSeconds, 1, EasingKind.OutBack));
        item._animation = new ClipPlayer(item._appearClip);
        new RectNode("RewardItem", item, item._animation, new CanvasGroup().As(out item._canvasGroup), card)
            .Sized(Size.X, Size.Y);
        return item;
    }
}
