/*
 * Holds the ids of the dialogs for simple messages and common rewards.
 */
using Vestry.Game.Ui.Rewards;

namespace Vestry.Game.Ui.Dialogs;

public static class CommonDialogs
{
    public static readonly DialogId<SimpleDialog> SimpleDialog = new();
    public static readonly DialogId<CommonRewardDialog> CommonRewardDialog = new();
}
