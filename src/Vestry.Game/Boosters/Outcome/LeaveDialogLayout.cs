using Vestry.Art.Ui;
using Vestry.Game.Ui;

namespace Vestry.Game.Boosters.Outcome;

internal static class LeaveDialogLayout
{
    /// <summary>Staying lies where the pause dialog had its exit, so that a double click there costs no life.</summary>
    public static LeaveDialog Build()
    {
        var dialog = new LeaveDialog();
        return Kit.Dialog(dialog, "leave_title", dialog.CloseButton,
            OutcomePieces.Losses(),
            Kit.Button("leave_quit", Tone.Warn, dialog.QuitButton),
            Kit.Button("leave_stay", Tone.Go, dialog.StayButton));
    }
}
