/*
 * Checks the admin tabs that change a player's boosters, levels, chests and daily rewards. Each
 * test starts an admin game with a given saved player, presses buttons through the robot and
 * compares the profile with what the tab shows. The two are checked together where a tab could go
 * on showing, or editing, a profile that is no longer in use.
 */
using System.Globalization;
using Vestry.Game.Admin.Tabs;
using Vestry.Game.Player.Profile;
using Vestry.Game.Retention.Chests;
using Vestry.Playtest;

namespace Vestry.Tests.Game.Admin;

public sealed class PlayerDataTabsTests
{
    private static GameRun StartAdmin(SavedPlayer player) => GameRun.Start(new GameRunOptions { Player = player, IsAdmin = true });

    private static long Levels => UserManager.Instance.User.clientData.progress.levels.Amount;

    /// <summary>The tabs start before the login's merge replaces the profile's parts.</summary>
    [Fact]
    public void TheBoosterTabEditsTheProfileThatTheLoginLeftAndSaysSo()
    {
        // Hints begin at 0, so taking one away must leave 0 and not -1.
        using var game = StartAdmin(new SavedPlayer { LevelsWon = 3, Edit = client => client.items.hints.Amount = 0 });
        game.Robot.OpenAdminTab("Boosters");

        game.Robot.PressAdmin("− Hint");
        game.Robot.PressAdmin("+ Compass");
        game.Robot.PressAdmin("Use hint");

        // Read from the game's present profile: a tab that held on to the parts from before the
        // merge would change objects that nobody reads.
        Assert.Equal((0, 4), (game.Profile.items.hints.Amount, game.Profile.items.compass.Amount));
        Assert.Contains("Compass: 4,", SceneTree.Find<BoostersAdminTab>()!.info!.Text, StringComparison.Ordinal);
        Assert.Contains(game.Host.LogEntries, entry => entry.Message == "Can't activate Hints, because not in game screen");
    }

    /// <summary>
    /// The highest count accepted is 2147483646, one below the largest int, so that the number of
    /// the next level still fits. Empty, non-numeric, negative and too large entries leave the 7
    /// levels as they were.
    /// </summary>
    [Theory]
    [InlineData("12", 12)]
    [InlineData("2147483646", 2147483646)]
    [InlineData("", 7)]
    [InlineData("twelve", 7)]
    [InlineData("-3", 7)]
    [InlineData("2147483647", 7)]
    public void OnlyALevelCountThatLeavesANextLevelIsSet(string typed, long levels)
    {
        using var game = StartAdmin(new SavedPlayer { LevelsWon = 7 });
        game.Robot.OpenAdminTab("Chest");
        var tab = SceneTree.Find<ChestAdminTab>()!;

        tab._level!.Text = typed;
        game.Robot.PressAdmin("Set levels");

        Assert.Equal(levels, Levels);
        // After a refused entry the field must show the real count again and not what was typed.
        Assert.Equal(levels.ToString(CultureInfo.InvariantCulture), tab._level.Text);
    }

    [Fact]
    public void DroppedLevelsShowAndTheTestChestPaysItsThousandCoins()
    {
        using var game = StartAdmin(new SavedPlayer { LevelsWon = 7, Coins = 0 });
        game.Robot.OpenAdminTab("Chest");
        game.Robot.PressAdmin("Drop levels");
        Assert.Equal("Current level: 0\nLast claimed reward index: 0", SceneTree.Find<ChestAdminTab>()!._levelInfo!.Text);

        game.Robot.PressAdmin("Test chest");
        var chest = game.Robot.Find<ChestRewardDialog>();
        game.Robot.Tap("OpenChest");
        // The claim button is looked for inside this dialog only, and only after the chest has
        // been opened. The player began with no coins, so the balance is the chest's whole
        // payment.
        game.Robot.Tap("common_claim", chest.Node);
        game.Robot.Wait(2);

        Assert.Equal(1000, UserManager.UserCoins);
    }

    [Fact]
    public void TheNextDayOffersTheNextGiftAndTheLastDayStaysPut()
    {
        using var game = StartAdmin(new SavedPlayer { LevelsWon = 3 });
        game.Robot.OpenAdminTab("Daily rewards");
        // Taken before the press, so the test does not depend on which day a new run starts with.
        int day = DailyRewardsData.Current.CurrentDayReactive.Value;

        game.Robot.PressAdmin("Next day");
        Assert.Equal(day + 1, DailyRewardsData.Current.CurrentDayReactive.Value);
        Assert.True(DailyRewardsData.Current.CanTakeReward());
        Assert.EndsWith(" (Can take)", SceneTree.Find<DailyRewardsAdminTab>()!.info!.Text, StringComparison.Ordinal);

        game.Robot.PressAdmin("Last day");
        // The second press finds the last day already reached: the zero-based index stays at
        // DAYS_COUNT - 1, and a log line says why.
        game.Robot.PressAdmin("Last day");
        Assert.Equal(DailyRewardsData.DAYS_COUNT - 1, DailyRewardsData.Current.CurrentDayReactive.Value);
        Assert.Contains(game.Host.LogEntries, entry => entry.Message.StartsWith("DailyRewardsData: Already at or past last day",
            StringComparison.Ordinal));
    }
}
