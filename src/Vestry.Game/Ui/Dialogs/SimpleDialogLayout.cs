/*
 * Builds the node tree of a SimpleDialog and stores the parts that SetData changes in the dialog's
 * fields. The dialog is created first, because the buttons bind to its methods.
 */
using Vestry.Art.Ui;

namespace Vestry.Game.Ui.Dialogs;

internal static class SimpleDialogLayout
{
    private const float ButtonWidth = 372;

    public static SimpleDialog Build()
    {
        var dialog = new SimpleDialog();
        var ribbon = Kit.Ribbon(Kit.Text("", Kit.RibbonStyle()).Ref(out dialog._headerText));
        // No onClose is given, since the panel would keep that button to itself; the corner button
        // goes in as content, so that the dialog can hide it.
        return Kit.Dialog(dialog, Kit.Panel(ribbon, onClose: null,
            Kit.Icon(null, 240).Ref(out dialog._icon),
            Kit.Text().Ref(out dialog._descriptionText),
            Kit.Row(
                Answer(Tone.Warn, dialog.CancelButton, out dialog._cancelButtonText).As(out dialog._cancelButton),
                Answer(Tone.Go, dialog.ConfirmButton, out dialog._okButtonText).As(out dialog._okButton)),
            Kit.RoundButton(Glyphs.Info, Tone.Calm, dialog.InfoButton).At(Anchor.TopLeft, 36, -36).As(out dialog._infoButton),
            Kit.CornerClose(dialog.CloseButton).As(out dialog._closeButton)));
    }

    private static RectNode Answer(Tone tone, Action onClick, out Label caption) =>
        Kit.Button(tone, onClick, Kit.Text("", TextStyle.On(tone)).Ref(out caption)).Wide(ButtonWidth);
}
