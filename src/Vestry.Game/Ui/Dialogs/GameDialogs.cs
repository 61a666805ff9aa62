using Vestry.Game.Boosters.Outcome;

namespace Vestry.Game.Ui.Dialogs;

public static class GameDialogs
{
    public static readonly DialogId<PauseDialog> PauseDialog = new();
}
