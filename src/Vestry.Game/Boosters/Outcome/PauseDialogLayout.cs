/*
 * Builds the pause dialog around a swaying hourglass; the panel's close control and the continue
 * button share one handler, so closing the dialog counts as continuing the level.
 */
using Vestry.Art.Kit;
using Vestry.Art.Ui;
using Vestry.Game.Ui;

namespace Vestry.Game.Boosters.Outcome;

internal static class PauseDialogLayout
{
    public static PauseDialog Build()
    {
        var dialog = new PauseDialog();
        return Kit.Dialog(dialog, "pause_title", dialog.OnCloseButtonClicked,
            OutcomePieces.Showcase(Icons.Hourglass, Palette.Sky, OutcomePieces.Sway),
            Kit.Caption("pause_text"),
            Kit.Button("common_continue", Tone.Go, dialog.OnCloseButtonClicked),
            Kit.Button("pause_exit", Tone.Warn, dialog.OnExitButtonClicked));
    }
}
