/*
 * Builds the daily widget from a gift icon and a bar, and hands the widget the label on that bar
 * for its countdown.
 */
using Vestry.Art.Ui;
using Vestry.Game.Ui;

namespace Vestry.Game.Retention.Daily;

internal static class DailyRewardsWidgetLayout
{
    public static DailyRewardsWidget Build()
    {
        var widget = new DailyRewardsWidget();
        var countdown = Kit.Text("", TextStyle.Line with { Size = 28 }).Fill(new Insets(14, 0)).Ref(out widget._timerText);
        return PrizeWidgetLayout.Side(widget, Icons.Gift, Kit.Bar().With(countdown), "common_claim");
    }
}
