/*
 * Holds the shared ids by which the chest dialogs are loaded and created.
 */
using Vestry.Game.Ui.Dialogs;

namespace Vestry.Game.Retention.Chests;

public static class ChestsDialogs
{
    public static readonly DialogId<ChestRewardDialog> ChestRewardDialog = new();
    public static readonly DialogId<ChestInfoDialog> ChestInfoDialog = new();
}
