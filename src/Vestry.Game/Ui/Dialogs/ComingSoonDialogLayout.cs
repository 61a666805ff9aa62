using Vestry.Art.Ui;

namespace Vestry.Game.Ui.Dialogs;

internal static class ComingSoonDialogLayout
{
    /// <summary>
    /// The notice has no shade, so it keeps to the room between the widgets at the top of the main screen and Play below,
    /// which stay to be seen and pressed.
    /// </summary>
    private const float PictureSize = 320;

    public static ComingSoonDialog Build()
    {
        var dialog = new ComingSoonDialog();
        return Kit.Dialog(dialog, "coming_soon_title", onClose: null,
            Kit.Icon(Illustrations.ComingSoon, PictureSize),
            Kit.Caption("coming_soon_text"),
            Kit.Button("common_continue", Tone.Go, dialog.OnContinueButtonClicked));
    }
}
