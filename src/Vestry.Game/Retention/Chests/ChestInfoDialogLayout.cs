/*
 * Builds the dialog that names the next chest's goal: a closed chest, a text that
 * ChestInfoDialog.Setup fills in, and a button that hides the dialog.
 */
using Vestry.Art.Ui;
using Vestry.Game.Ui;

namespace Vestry.Game.Retention.Chests;

internal static class ChestInfoDialogLayout
{
    public static ChestInfoDialog Build()
    {
        var dialog = new ChestInfoDialog();
        return Kit.Dialog(dialog, "chest_next", onClose: null,
            new RectNode("Chest", Kit.Radiance(620), Kit.Icon(ChestArt.Closed, 640).At(Anchor.Center, y: 80)).Sized(640, 440),
            Kit.Text().Ref(out dialog._goalText),
            Kit.Button("common_continue", Tone.Go, dialog.Continue));
    }
}
