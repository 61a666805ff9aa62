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
}
