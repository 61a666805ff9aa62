/*
 * Holds the shared id of the booster tutorial dialog.
 */
using Vestry.Game.Boosters.Offers;

namespace Vestry.Game.Ui.Dialogs;

public static class TutorialDialogs
{
    public static readonly DialogId<TutorialBoosterDialog> TutorialBoosterDialog = new();
}
