using Vestry.Backend;
using Vestry.Game.Monetisation.Telemetry;
using Vestry.Game.Monetisation.Telemetry.Events;
using Vestry.Game.Monetisation.Telemetry.Upload;
using Vestry.Game.Player.Profile;
using Vestry.Game.Scenes;
using Vestry.Playtest;

namespace Vestry.Tests.Game.Scenes;

public sealed class CannotSaveNoticeTests
{
    [Fact]
    public void AFailedSaveIsToldOverThePlayUntilOneGetsThrough()
    {
        using var game = GameRun.Start(new SavedPlayer { LevelsWon = 3 });
        var notice = game.Robot.Find<CannotSaveNotice>();
        Assert.False(notice._message.IsActive || notice._mark.IsActive);

        // The preferences are written to a temporary file first, and a folder in its way stops every save.
        var obstacle = Directory.CreateDirectory(Path.Combine(App.DataFolder, Preferences.FileName + ".tmp"));
        using (var change = UserManager.Instance.BeginDataChange(immediately: true))
            change.ClientData.items.coins.Amount += 5;
        game.Robot.Wait(1);

        Assert.True(notice.IsShown && notice._message.IsActiveInHierarchy);
        var words = game.Robot.Find(CannotSaveNoticeLayout.TextKey, notice._message).Require<Label>();
        Assert.Equal(("The game cannot save, and keeps what changed until it can.", false), (words.Text, words.IsClipped));
        Assert.Null(Robot.PointOn(notice._message));

        // Read, the message folds into a mark that stays while the saves fail.
        game.Robot.Wait(10);
        Assert.True(notice._mark.IsActiveInHierarchy && !notice._message.IsActive);

        // The tries back off: after those at 0, 1, 3 and 7 s the next comes at 15 s at the latest.
        obstacle.Delete();
        game.Robot.Wait(5);

        Assert.False(notice.IsShown || notice._message.IsActive || notice._mark.IsActive);
    }

    /// <summary>
    /// On a disk that is all but full the preferences may still get through while the queues and the server's store do not:
    /// the notice followed the preferences alone, and a full disk in a level was said only in the log. The server tells a
    /// full disk apart, by 507.
    /// </summary>
    [Theory]
    [InlineData("queue")]
    [InlineData("server")]
    public void A_queue_or_a_server_that_cannot_save_is_told_as_the_preferences_are(string place)
    {
        using var game = GameRun.Start(new SavedPlayer { LevelsWon = 3 });
        var notice = game.Robot.Find<CannotSaveNotice>();
        string queue = Path.Combine(App.DataFolder, "telemetry", "analytics");
        if (place == "server")
        {
            game.Server.Faults.Set("/user/data/", Fault.Error(StatusCodes507, LocalBackend.DiskFullMessage));
        }
        else
        {
            // A file where the queue's folder should be stops every write of the queue, and none of the preferences.
            Directory.Move(queue, queue + ".moved");
            SafeFile.Write(queue, "in the way");
        }

        Analytics.Send(AnalyticEventTypes.GAME, "noticed", new AnalyticCoinsData { source = "test" });
        using (var change = UserManager.Instance.BeginDataChange(immediately: true))
            change.ClientData.items.coins.Amount += 5;
        game.Robot.Wait(3);
        Assert.True(notice.IsShown && notice._message.IsActiveInHierarchy);
        Assert.False(Preferences.IsUnsaved);

        game.Server.Faults.Clear();
        if (place == "queue")
            File.Delete(queue);
        using (var change = UserManager.Instance.BeginDataChange(immediately: true))
            change.ClientData.items.coins.Amount += 5;
        game.Robot.Wait(3);
        Assert.False(notice.IsShown);
    }

    /// <summary>
    /// A server filled by other players keeps the reports' journal full while the player's own profile still saves: the
    /// notice came and went with each frame-time report, and told the player of a save that never failed.
    /// </summary>
    [Fact]
    public void A_report_that_the_server_has_no_room_for_is_not_told()
    {
        using var game = GameRun.Start(new SavedPlayer { LevelsWon = 3 });
        var notice = game.Robot.Find<CannotSaveNotice>();
        game.Server.Faults.Set("/ct/", Fault.Error(StatusCodes507, "The server has no room for reports"));

        long? status = null;
        async Task SendAsync() => status = (await APILog.LogFps("""{"fps":60}""")).statusCode;
        SendAsync().Forget();
        game.Host.RunUntil(() => status is not null, what: "the report's answer");
        game.Robot.Wait(0.1);

        Assert.Equal(((long?)507, false), (status, notice.IsShown));
    }

    private const int StatusCodes507 = 507;
}
