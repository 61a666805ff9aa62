/*
 * Holds the ids by which the chest dialogs are loaded and opened.
 */
using Vestry.Game.Retention.Chests;

namespace Vestry.Game.Ui.Dialogs;

public static class ChestsDialogs
{
    public static readonly DialogId<ChestRewardDialog> ChestRewardDialog = new();
    public static readonly DialogId<ChestInfoDialog> ChestInfoDialog = new();
}
