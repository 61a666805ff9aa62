/*
 * Builds the purchase and unlock dialogs and stores their parts in the dialogs' fields through
 * Ref. Both use the same floating showcase for the icon. Names, descriptions, the count and the
 * icon start empty, because the booster's type is set only after the dialog has been built.
 */
using Vestry.Art.Ui;
using Vestry.Game.Boosters.Outcome;
using Vestry.Game.Player.Economy;
using Vestry.Game.Ui;
using Vestry.Game.Ui.Rewards;

namespace Vestry.Game.Boosters.Offers;

internal static class BoosterDialogLayout
{
    private const float FloatSeconds = 2.4f;

    public static BuyBoosterDialog BuildPurchase()
    {
        var dialog = new BuyBoosterDialog { gameEconomyConfig = GameEconomyConfig.Load() };
        // The ribbon here carries the booster's name, while the unlock dialog has a fixed title
        // there and puts the name below the showcase.
        var ribbon = Kit.Ribbon(Kit.Text("", Kit.RibbonStyle(Tone.Calm)).Ref(out dialog.itemNameText), Tone.Calm);
        // The panel gets no close action of its own, since the corner button is added as a part
        // and kept in closeButton.
        return Kit.Dialog(dialog, Kit.Panel(ribbon, onClose: null,
            Showcase(dialog).With(OutcomePieces.Tag(Kit.Text("", TextStyle.On(Tone.Go)).Ref(out dialog.countText), Tone.Go)),
            Kit.Text().Ref(out dialog.description),
            OutcomePieces.PayButton(null, out dialog.priceText).Ref(out dialog.acceptButton),
            Kit.Button("buy_booster_free", Tone.Plum, icon: Icons.Advert).Wide(OutcomePieces.ButtonWidth)
                .Ref(out dialog.acceptWithAdButton),
            Kit.Link("buy_booster_decline", dialog.CloseButton).Ref(out dialog.noThanksButton),
            Kit.CornerClose().Ref(out dialog.closeButton),
            OutcomePieces.Purse(dialog)));
    }

    public static TutorialBoosterDialog BuildUnlock()
    {
        var dialog = new TutorialBoosterDialog();
        return Kit.Dialog(dialog, Kit.Panel(Kit.Ribbon("unlock_booster_title", Tone.Plum), onClose: null,
            Showcase(dialog),
            Kit.Column(
                Kit.Text("", TextStyle.Heading with { Size = 68 }).Ref(out dialog.itemNameText),
                Kit.Text().Ref(out dialog.description)).Spaced(12).GrowWide(),
            Kit.Button("common_continue", Tone.Go).Ref(out dialog.continueButton),
            Kit.CornerClose().Ref(out dialog.closeButton)));
    }

    /// <summary>The booster floats in its own light.</summary>
    private static RectNode Showcase(BoosterDialog dialog)
    {
        // Besides building the node, this sets the icon config and the image, which Describe needs
        // to show the booster.
        dialog.itemIconConfig = ItemIconConfig.Load();
        var icon = Kit.Icon(null, 300).Ref(out dialog.itemImage);
        // Height and tilt end where they began, so the loop has no jump: the icon goes from -8 to
        // 10 in 1.2 s and is back at 2.4 s.
        var drift = new Clip("idle") { IsLooping = true }
            .Y(icon, (0, -8), (FloatSeconds / 2, 10), (FloatSeconds, -8))
            .Rotation(icon, (0, -3), (FloatSeconds / 2, 3), (FloatSeconds, -3));
        return new RectNode("Showcase", new ClipPlayer(drift) { PlaysOnEnable = true }, Kit.Radiance(560), icon).Sized(380);
    }
}
