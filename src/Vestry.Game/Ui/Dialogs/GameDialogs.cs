/*
 * Gives each dialog listed here one shared id, whose type argument names the dialog's class, so
 * callers can refer to a dialog without holding an instance.
 */
using Vestry.Game.Boosters.Outcome;
using Vestry.Game.Boosters.Start;

namespace Vestry.Game.Ui.Dialogs;

public static class GameDialogs
{
    public static readonly DialogId<WinDialog> WinDialog = new();
    public static readonly DialogId<LoseDialog> LoseDialog = new();
    public static readonly DialogId<LoseInfoDialog> LoseInfoDialog = new();
    public static readonly DialogId<RetryDialog> RetryDialog = new();
    public static readonly DialogId<PauseDialog> PauseDialog = new();
    public static readonly DialogId<LeaveDialog> LeaveDialog = new();
}
