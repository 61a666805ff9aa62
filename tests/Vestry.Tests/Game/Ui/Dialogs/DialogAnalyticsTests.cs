/*
 * Stacks one dialog over another for a logged-in client, closes both and reads the analytics
 * journal: each must be reported once as opened and once as closed, although the lower one was put
 * aside in between.
 */
using Vestry.Backend.Storage;
using Vestry.Tests.Game.Player;

namespace Vestry.Tests.Game.Ui.Dialogs;

public sealed class DialogAnalyticsTests
{
    [Fact]
    public void OpeningAndClosingAreReportedButATripToTheStackIsNot()
    {
        using var client = new ConnectedClient();
        client.LogIn();
        var stage = new DialogStage(client.Host);
        stage.Queue("below");
        stage.Stack("top");
        stage.Settle();
        stage.Close("top");
        stage.Close("below");
        client.Host.Run(10);

        var records = client.Read(Journal.Analytics).Where(record => (string?)record["type"] == "dialog").ToList();
        Assert.Equal(
            ["openDialog Note in none", "openDialog Note in below", "closeDialog Note in top", "closeDialog Note in below"],
            records.Select(record => $"{record["name"]} {record["data"]!["name"]} in {record["dialog"]}"));
        // Two settles of 1.5 seconds pass before the lower dialog is closed, hence nearly 3000
        // milliseconds.
        Assert.InRange((long)records[^1]["data"]!["time"]!, 2900, 3000);
    }
}
