/*
 * Builds the failed-purchase dialog and stores its two buttons in the dialog's fields through Ref,
 * where Initialize looks for them. With onClose null, hiding is left to those handlers.
 */
using Vestry.Art.Ui;
using Vestry.Game.Ui;

namespace Vestry.Game.Monetisation.Shop;

internal static class FailedPurchaseDialogLayout
{
    public static FailedPurchaseDialog Build()
    {
        var dialog = new FailedPurchaseDialog();
        return Kit.Dialog(dialog, "shop_failed_title", onClose: null,
            Kit.Icon(Icons.Warning, 220),
            Kit.Caption("shop_failed_text"),
            Kit.Button("common_continue", Tone.Go).Ref(out dialog._continueButton),
            Kit.CornerClose().Ref(out dialog._closeButton));
    }
}
