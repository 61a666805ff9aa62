/*
 * Holds the shared, typed id by which callers ask for TutorialBoosterDialog.
 */
using Vestry.Game.Ui.Dialogs;

namespace Vestry.Game.Boosters.Offers;

public static class TutorialDialogs
{
    public static readonly DialogId<TutorialBoosterDialog> TutorialBoosterDialog = new();
}
