/*
 * Holds the id by which the daily rewards dialog is created.
 */
using Vestry.Game.Ui.Dialogs;

namespace Vestry.Game.Retention.Daily;

public static class DailyRewardsDialogs
{
    public static readonly DialogId<DailyRewardsDialog> DailyRewardsDialog = new();
}
