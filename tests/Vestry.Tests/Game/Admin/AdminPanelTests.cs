/*
 * Checks that the admin panel exists only in an admin run, opens one tab at a time, and changes
 * coins and lives in a way that lasts. The robot taps the real buttons, and the results are read
 * from the scene and from UserManager. StartAdmin begins with the Regular player unless told
 * otherwise, so its 40 coins enter into the expected sums.
 */
using Vestry.Game.Admin;
using Vestry.Game.Player.Profile;
using Vestry.Game.Ui.Counters;
using Vestry.Playtest;

namespace Vestry.Tests.Game.Admin;

public sealed class AdminPanelTests
{
    private static readonly SavedPlayer Regular = new() { LevelsWon = 3, Coins = 40 };

    private static GameRun StartAdmin(SavedPlayer? player = null) =>
        GameRun.Start(new GameRunOptions { Player = player ?? Regular, IsAdmin = true });

    private static AdminPanel Panel => SceneTree.Find<AdminPanel>(includeInactive: true)!;

    [Fact]
    public void APlayersRunHasNoPanelAndNoShortcuts()
    {
        // Started without the admin option. Inactive nodes are searched too, so a panel that is
        // merely hidden would fail the test.
        using var game = GameRun.Start(Regular);

        Assert.Null(SceneTree.Find<AdminPanel>(includeInactive: true));
        Assert.Null(SceneTree.Find<AdminKeyboardManager>(includeInactive: true));
    }

    [Fact]
    public void TheToggleOpensTheClosedPanelAndOneTabAtATime()
    {
        using var game = StartAdmin();
        var views = SceneTree.FindAll<AdminPanelTabsView>(includeInactive: true).Single().Tabs;
        Assert.Equal(10, views.Count);
        Assert.False(Panel.IsOpen);

        game.Robot.Tap(AdminPanelLayout.ToggleName);
        Assert.True(Panel.IsOpen);
        game.Robot.PressAdmin("Currency");
        game.Robot.Wait(0.3);
        game.Robot.PressAdmin("Boosters");
        game.Robot.Wait(0.3);
        // Opening the second tab must have closed the first, so exactly one name is left. Pressing
        // the open tab's own button then closes it, while the panel stays open until its toggle is
        // tapped.
        Assert.Equal(["Boosters"], views.Where(view => view.IsOpen).Select(view => view.Node.Children[0].Name));

        game.Robot.PressAdmin("Boosters");
        game.Robot.Wait(0.3);
        Assert.DoesNotContain(views, view => view.IsOpen);
        game.Robot.Tap(AdminPanelLayout.ToggleName);
        Assert.False(Panel.IsOpen);
    }

    [Fact]
    public void CoinsAndLivesFollowTheButtonsIntoTheCounterAndThroughARestart()
    {
        using var game = StartAdmin();
        game.Robot.OpenAdminTab("Currency");

        game.Robot.PressAdmin("Add 1000 coins");
        game.Robot.PressAdmin("Clear lives");
        // 40 + 1000 = 1040, and the counters must show it with a thousands separator.
        Assert.Equal(1040, UserManager.UserCoins);
        Assert.Equal(0, UserManager.Lives.Amount);
        Assert.All(SceneTree.FindAll<CoinsCounter>(), counter => Assert.Equal("1,040", counter.Text.Text));

        game.Robot.PressAdmin("Infinite lives +90 s");
        Assert.True(UserManager.Lives.IsInfiniteLives());
        // Coins and infinite lives must come back from what was stored, not from the running
        // game's memory.
        game.Restart();
        Assert.Equal(1040, UserManager.UserCoins);
        Assert.True(UserManager.Lives.IsInfiniteLives());
    }
}
