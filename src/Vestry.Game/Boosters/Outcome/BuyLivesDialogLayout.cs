/*
 * Builds the lives refill dialog and wires its pieces: the Ref calls and out arguments fill the
 * label and button fields that BuyLivesDialog and CurrentLivesView use later.
 */
using Vestry.Art.Kit;
using Vestry.Art.Ui;
using Vestry.Game.Ui;
using Vestry.Game.Ui.Counters;

namespace Vestry.Game.Boosters.Outcome;

internal static class BuyLivesDialogLayout
{
    public static BuyLivesDialog Build()
    {
        var dialog = new BuyLivesDialog();
        var lives = new CurrentLivesView();
        // No onClose is given because BuyLivesDialog subscribes to closeButton itself whenever it
        // is shown.
        return Kit.Dialog(dialog, "buy_lives_title", onClose: null,
            lives,
            OutcomePieces.InnerPurse(dialog),
            OutcomePieces.Showcase(ItemIcons.Life, Palette.Rose, OutcomePieces.Beat)
                .With(Kit.Text("", TextStyle.On(Tone.Warn, 130)).At(Anchor.Center, y: 10).Ref(out lives.livesText)),
            OutcomePieces.TimeRow("buy_lives_next", out lives.timerText),
            Kit.Caption("buy_lives_text"),
            OutcomePieces.PayButton(null, out dialog._acceptButtonText).Ref(out dialog.acceptButton),
            Kit.CornerClose().Ref(out dialog.closeButton));
    }
}
