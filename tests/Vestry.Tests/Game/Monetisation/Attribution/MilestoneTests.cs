/*
 * Checks which milestones go to the attribution service, when they go and that none is repeated.
 * Each test brings a saved player to a given session, day, win count or coin balance, and compares
 * the whole journal, flattened by Sent, with an expected string. Order and absence are thus
 * checked along with content. Milestones already sent are remembered in the profile, so they
 * survive a restart.
 */
using System.Globalization;
using Vestry.Game.Home.Pages;
using Vestry.Game.Monetisation.Attribution;
using Vestry.Game.Player.Profile;
using Vestry.Playtest;
using Vestry.StandIns;
using Vestry.Tests.Game.Boosters.Outcome;

namespace Vestry.Tests.Game.Monetisation.Attribution;

public sealed class MilestoneTests
{
    private static readonly SavedPlayer Player = new() { LevelsWon = 1, Coins = 150 };

    private static AppsFlyerEventsManager Events => SceneTree.Find<AppsFlyerEventsManager>()!;

    /// <summary>
    /// The retention_d events need the exact day, while the r_ret_d ones also go out late: day 8
    /// still sends r_ret_d7, and day 100 sends four at once. Session 2 has one event for the first
    /// day and another for the first week.
    /// </summary>
    [Theory]
    [InlineData(2, 0, "session_2_24h")]
    [InlineData(2, 3, "session_2_in_7d retention_d3")]
    [InlineData(2, 8, "r_ret_d7")]
    [InlineData(3, 4, "")]
    [InlineData(3, 7, "retention_d7 r_ret_d7")]
    [InlineData(3, 100, "r_ret_d7 r_ret_d28 r_ret_d60 r_ret_d90")]
    public void ALoginSendsTheMilestonesOfItsSessionAndDayOnce(int session, int days, string expected)
    {
        using var game = GameRun.Start(Player);
        var (id, created) = (UserManager.Instance.User._id, Clock.UtcNow.AddDays(-days));
        // The rewrite runs between the two games and stores one session fewer, because the login
        // that follows counts itself: 1 becomes 2.
        game.Restart(() => game.Server.Players.Rewrite(id, created, session - 1));
        Assert.Equal(expected, Sent(game));

        game.Restart();
        Assert.Equal("", Sent(game));
    }

    [Fact]
    public void TheDayOfTheInstallIsNoRetentionDayEastOfUtc()
    {
        using var game = new GameRun(new() { Player = Player });
        game.Host.Clock.Zone = TimeZoneInfo.CreateCustomTimeZone("East", TimeSpan.FromHours(3), null, null);
        // Moves to 22:00 UTC on the following day, which is already 01:00 of the day after in the
        // zone set above. A day count mixing the two calendars would be off by one.
        game.Host.Clock.Advance(TimeSpan.FromHours(24 + 22) - Clock.UtcNow.TimeOfDay);
        game.Open();

        Assert.Equal("", Sent(game));
    }

    /// <summary>
    /// The first win reports the tutorial instead of a level; later wins report the level just won,
    /// one above the wins saved.
    /// </summary>
    [Theory]
    [InlineData(0, "af_tutorial_completion(af_success=True)")]
    [InlineData(2, "af_level_achieved(af_level=3,af_score=3)")]
    [InlineData(4, "games_played_5 af_level_achieved(af_level=5,af_score=3)")]
    public void AWinIsReported(int levelsWon, string expected)
    {
        using var attempt = new LevelAttempt(new SavedPlayer { LevelsWon = levelsWon });
        attempt.Manager.AdminForceWin();
        attempt.Robot.Wait(5);

        Assert.Equal(expected, Sent(attempt.Game));
        var reports = attempt.Game.StandIns.ProductAnalytics.Journal.Select(each => each.Name);
        Assert.Equal(["level_start", "level_finish"], reports.Where(name => name.StartsWith("level_", StringComparison.Ordinal)));
    }

    [Fact]
    public void GamesCoinsAndShopVisitsAreCountedAndAPurchaseReportsOurShare()
    {
        // Twelve games pass the marks of 5 and 10 together, and both must be sent.
        using var game = GameRun.Start(Player with { LevelsWon = 5, Edit = data => data.progress.gamePlayed = 12 });
        // With a decimal comma in force, the expected 6.5 proves that amounts are written
        // independently of the culture.
        CultureInfo.CurrentCulture = new CultureInfo("") { NumberFormat = { NumberDecimalSeparator = "," } };

        // 150 coins fall to 100, which is no deficit yet; the next coin makes 99 and sends
        // deficit_first, and the one after sends nothing.
        UserManager.AddCoins(-50, "test");
        Events.OnPurchaseCompleted();
        UserManager.AddCoins(-1, "test");
        UserManager.AddCoins(-1, "test");
        for (int visit = 0; visit < 6; visit++)
            SceneTree.Find<ShopPage>(includeInactive: true)!.OnSelected();
        // The reported share is 65 percent: 10 becomes 6.5.
        Events.SendPurchaseEvent("pack", "Coins", 10, "EUR", "7");

        Assert.Equal(
            "games_played_5 games_played_10 games_won_5 purchase_1 deficit_first shop_opened_1 shop_opened_2 shop_opened_3 "
            + "shop_opened_5 "
            + "af_purchase(af_revenue=6.5,af_currency=EUR,af_price=6.5,af_content=Coins,af_content_id=pack,af_order_id=7)",
            Sent(game));
    }

    [Fact]
    public void WhatCannotBeSentIsNotMarkedAsSent()
    {
        using var game = GameRun.Start(new GameRunOptions
        {
            Player = Player,
            Prepare = (standIns, _) => standIns.Attribution.Mood = ServiceMood.Fails,
        });

        // Each of the three calls would normally send an event; here 150 coins drop to 50, well
        // into the deficit.
        UserManager.AddCoins(-100, "test");
        Events.SendTutorialCompletionEvent();
        Events.OnShopOpened();

        // Compared as JSON with a new record, so a flag set despite the failed sending shows up
        // whichever it is.
        Assert.Equal(RecordJson.Write(new AppsFlyerEventsData()), RecordJson.Write(game.Profile.appsFlyerEvents));
    }

    /// <summary>
    /// Writes the current run's journal as names parted by spaces, with parameters in brackets
    /// where there are any. A restart begins a new journal.
    /// </summary>
    private static string Sent(GameRun game) => string.Join(' ', game.StandIns.Attribution.Journal.Select(each =>
        each.Parameters is null
            ? each.Name
            : $"{each.Name}({string.Join(',', each.Parameters.Select(pair => $"{pair.Key}={pair.Value}"))})"));
}
