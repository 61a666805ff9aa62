using Vestry.Art.Ui;

namespace Vestry.Game.Ui.Dialogs;

internal static class ComingSoonDialogLayout
{
    public static ComingSoonDialog Build()
    {
        var dialog = new ComingSoonDialog();
        return Kit.Dialog(dialog, "coming_soon_title", onClose: null,
            Kit.Icon(Illustrations.ComingSoon, 600),
            Kit.Caption("coming_soon_text"),
            Kit.Button("common_continue", Tone.Go, dialog.OnContinueButtonClicked));
    }
}
