using Vestry.Art.Ui;
using Vestry.Game.Ui;

namespace Vestry.Game.Boosters.Outcome;

internal static class BuyLivesDialogLayout
{
    public static BuyLivesDialog Build()
    {
        var dialog = new BuyLivesDialog();
        return Kit.Dialog(dialog, "buy_lives_title", onClose: null,
            Kit.Icon(ItemIcons.Life, 340),
            Kit.Caption("buy_lives_text"),
            Kit.Button(Tone.Go, null,
                Kit.Text("", TextStyle.On(Tone.Go)).Ref(out dialog._acceptButtonText),
                Kit.Icon(ItemIcons.Coin, 76)).Wide(720).Ref(out dialog.acceptButton),
            Kit.CornerClose().Ref(out dialog.closeButton));
    }
}
