/*
 * Holds the id by which the daily rewards dialog is opened.
 */
using Vestry.Game.Retention.Daily;

namespace Vestry.Game.Ui.Dialogs;

public static class DailyRewardsDialogs
{
    public static readonly DialogId<DailyRewardsDialog> DailyRewardsDialog = new();
}
