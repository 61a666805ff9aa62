/*
 * Tries the admin tabs for play, adverts and technical tools, in and out of a level. Each test
 * starts an admin game, opens a tab through the robot, presses its buttons and reads the tab's
 * texts, the camera, the coins or the log. A run without a given player begins inside a level,
 * where the room camera exists; three won levels begin outside one. Waits stand between a press
 * and a check wherever the effect takes time to arrive.
 */
using System.Globalization;
using Vestry.Game.Admin.Tabs;
using Vestry.Game.Boosters.Outcome;
using Vestry.Game.Core.Localization;
using Vestry.Game.Monetisation.Ads;
using Vestry.Game.Player.Profile;
using Vestry.Game.Rooms;
using Vestry.Playtest;
using Vestry.StandIns;

namespace Vestry.Tests.Game.Admin;

public sealed class PlayTabsTests
{
    private static GameRun StartAdmin(SavedPlayer? player = null, Action<StandInServices>? prepare = null) => GameRun.Start(
        new GameRunOptions { Player = player, IsAdmin = true, Prepare = (standIns, _) => prepare?.Invoke(standIns) });

    /// <summary>
    /// Needs a current room, so it is read only in the tests that start inside a level.
    /// </summary>
    private static RoomCamera Camera => RoomService.Instance!.CurrentRoom!.Camera;

    /// <summary>
    /// Zero and a negative number parse but are not positive. "NaN" and, in some cultures, "∞"
    /// parse as floats too, so a successful parse alone is not enough to accept a size.
    /// </summary>
    [Theory]
    [InlineData("0")]
    [InlineData("-2")]
    [InlineData("NaN")]
    [InlineData("∞")]
    [InlineData("huge")]
    public void ACameraSizeThatIsNoPositiveNumberLeavesTheCameraWhereItIs(string typed)
    {
        using var game = StartAdmin();
        game.Robot.OpenAdminTab("Game");
        game.Robot.Wait(2);
        // Taken after the wait, so that a camera still moving at the start is not mistaken for an
        // effect of the typed text.
        float size = Camera.GetCameraSize();

        SceneTree.Find<GameAdminTab>()!._cameraSize!.Text = typed;
        game.Robot.PressAdmin("Set size");
        game.Robot.Wait(2);

        Assert.Equal(size, Camera.GetCameraSize(), tolerance: 0.01f);
        Assert.Equal(
            string.Create(Loc.Culture, $"Size: {Camera.GetCameraSize()}"), SceneTree.Find<GameAdminTab>()!._sizeInfoLabel!.Text);
    }

    [Fact]
    public void InALevelTheGameTabZoomsJumpsAndForcesTheWin()
    {
        using var game = StartAdmin();
        game.Robot.OpenAdminTab("Game");
        game.Robot.Wait(2);
        float size = Camera.GetCameraSize();
        // Written in the invariant culture, so that the decimal point does not depend on the
        // machine that runs the test.
        SceneTree.Find<GameAdminTab>()!._cameraSize!.Text = (size * 0.8f).ToString(CultureInfo.InvariantCulture);
        game.Robot.PressAdmin("Set size");
        game.Robot.Wait(3);
        Assert.Equal(size * 0.8f, Camera.GetCameraSize(), tolerance: 0.05f);

        game.Robot.PressAdmin("Force win");
        // This lookup is the check itself: the test passes when the win dialog is there to be
        // found.
        game.Robot.Find<WinDialog>();
    }

    [Fact]
    public void OutsideALevelTheGameTabOnlyWarns()
    {
        using var game = StartAdmin(new SavedPlayer { LevelsWon = 3 });
        game.Robot.OpenAdminTab("Game");

        game.Robot.PressAdmin("Force win");
        game.Robot.PressAdmin("Slot jump");

        // Compares the exact list, so order and repeats matter: forcing the win gives the first
        // two lines and the slot jump the third. Other log lines are filtered out.
        Assert.Equal(["The game has been won!", "EndGameManager not found on scene!", "ItemBox not found on scene!"],
            game.Host.LogEntries.Select(entry => entry.Message).Where(line => line.Contains("won!",
                StringComparison.Ordinal) || line.Contains("not found on scene", StringComparison.Ordinal)));
    }

    [Fact]
    public void TheTestRewardedAdvertPaysAndACancelledOneSaysSo()
    {
        using var game = StartAdmin(new SavedPlayer { LevelsWon = 3, Coins = 0 });
        game.Robot.OpenAdminTab("Adverts");
        var tab = SceneTree.Find<AdsAdminTab>()!;
        var units = AdsFeatureConfig.From(Vestry.Game.Monetisation.OutsideServiceSettings.Load());
        Assert.Contains($"• Rewarded: {units.RewardedAdUnitId}\n", tab._adUnitIdsText!.Text, StringComparison.Ordinal);
        var button = (RectNode)game.Robot.Find("Test rewarded", tab.Node);
        // The distance from the tab's top edge, since the tab grows with its texts and a bare
        // position could shift with it.
        float below = ((RectNode)tab.Node).Bounds.Max.Y - button.Bounds.Center.Y;

        game.Robot.PressAdmin("Test rewarded");
        game.Robot.WatchAdvert();
        game.Robot.Wait(1);
        Assert.EndsWith("Rewarded ad result: Success", tab._resultText!.Text, StringComparison.Ordinal);

        // The result line and the grown status come after the buttons, which stay where the pointer left them.
        Assert.Equal(below, ((RectNode)tab.Node).Bounds.Max.Y - button.Bounds.Center.Y, 0.5f);
        Assert.Equal(100, UserManager.UserCoins);
        // The test advert must not leave the admin cases switched on for the adverts that follow.
        Assert.False(AdsFacade.Instance!.AdminCasesEnabled);

        // Pressed before the test advert, it makes that advert end as cancelled. No advert is
        // watched this time, and the coins stay at 100.
        game.Robot.PressAdmin("Cancel current");
        game.Robot.PressAdmin("Test rewarded");
        game.Robot.Wait(1.5);
        Assert.EndsWith("Rewarded ad result: OperationCancelled", tab._resultText.Text, StringComparison.Ordinal);
        Assert.Equal(100, UserManager.UserCoins);
    }

    [Fact]
    public void WithoutAnAdvertServiceTheDebuggerAndTheBannerSaySo()
    {
        // Built by hand, so the test leads the start itself: it accepts the consent until the
        // adverts begin to initialise, runs on while the failing service is tried, and only then
        // opens the game.
        using var game = new GameRun(new GameRunOptions
        {
            Player = new SavedPlayer { LevelsWon = 3 },
            IsAdmin = true,
            Prepare = (standIns, _) => standIns.Ads.Mood = ServiceMood.Fails,
        });
        game.AcceptConsentUntil(() => game.Host.Messages.Contains("AdsManager: Initializing ads from server config"));
        game.Host.Run(29);
        game.Open();
        game.Robot.OpenAdminTab("Adverts");
        var tab = SceneTree.Find<AdsAdminTab>()!;

        foreach (string button in (string[])["Debugger", "Banner on"])
        {
            game.Robot.PressAdmin(button);
            // Only the end is compared, as the text before the bracket is of no interest here.
            Assert.EndsWith("] SdkNotInitialized", tab._resultText!.Text, StringComparison.Ordinal);
        }
    }

    [Fact]
    public void AThrownErrorIsReportedAndPlayGoesOn()
    {
        using var game = StartAdmin(new SavedPlayer { LevelsWon = 3 });
        game.Robot.OpenAdminTab("Tech");

        game.Robot.PressAdmin("Throw an error");
        game.Robot.Wait(1);
        // The button still works after the exception, which shows that the error was recorded
        // without stopping the game.
        game.Robot.PressAdmin("Frame rate");
        game.Robot.Wait(1);

        Assert.Contains(game.Host.Errors, entry => entry.ToString().Contains(nameof(NotImplementedException),
            StringComparison.Ordinal));
        Assert.Matches(@"^FPS \d+$", SceneTree.Find<Vestry.Game.Admin.PerformanceOverlay>()!._fpsText.Text);
    }
}
