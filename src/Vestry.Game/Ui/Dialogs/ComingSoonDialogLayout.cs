using Vestry.Art.Ui;

namespace Vestry.Game.Ui.Dialogs;

internal static class ComingSoonDialogLayout
{
    // The notice has no shade, so it keeps to the room between the chapter's name and the widgets at the top of the main
    // screen and Play below, which stay to be seen and pressed: nothing shows half under it.
    private const float PictureSize = 240;
    private const float Drop = 60;

    public static ComingSoonDialog Build()
    {
        var dialog = new ComingSoonDialog();
        return Kit.Dialog(dialog, Kit.Panel("coming_soon_title", null,
            Kit.Icon(Illustrations.ComingSoon, PictureSize),
            Kit.Caption("coming_soon_text"),
            Kit.Button("common_continue", Tone.Go, dialog.OnContinueButtonClicked)).At(Anchor.Center, y: -Drop));
    }
}
