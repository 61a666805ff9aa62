/*
 * Checks how a player's profile is first stored, merged with the server's copy at login, changed
 * and uploaded. A ScriptedPlayer runs the game against a server whose answers the test writes, and
 * LogIn performs the merge before UserManager is asked for results. Changes are saved and uploaded
 * as frames pass, so a test steps the host before it counts calls with Uploads. Restart closes the
 * game, moves the clock if asked and logs in again, so what is read after it has been through
 * storage and another merge.
 */
using System.Globalization;
using Newtonsoft.Json.Linq;
using Vestry.Game.Player.Economy;
using Vestry.Game.Player.Profile;

namespace Vestry.Tests.Game.Player.Profile;

public sealed class ProfileTests
{
    [Fact]
    public void ANewProfileIsStoredInTheAgreedShapeAndHasFiveLives()
    {
        // No login is made here: starting the services is enough to write the profile to
        // Preferences.
        using var player = new ScriptedPlayer();
        var client = (JObject)JObject.Parse(Preferences.GetString("saveProfile_0"))["clientData"]!;

        // The names are joined in stored order, so a key that is added, renamed or moved fails the
        // test.
        Assert.Equal(
            "rewards isNewUser lastUpdate items settings statistics purchases events progress appsFlyerEvents",
            string.Join(' ', client.Properties().Select(key => key.Name)));
        Assert.Equal(
            $$"""
            {"id":"lives","amount":0,"lastIncreaseTimestamp":0,"infiniteFinalTimestamp":0,"isLiveReserved":false,"infiniteSeenTimestamp":0,"infiniteRewound":0,"savedTimestamp":{{Clock.UnixMilliseconds}},"infiniteLeapFrom":0,"infiniteLeapEnd":0}
            """,
            client["items"]!["lives"]!.ToString(Newtonsoft.Json.Formatting.None));
        // This is 0001-01-01 UTC in Unix milliseconds, the earliest DateTime, so a new profile
        // loses to a server copy with a usable later stamp.
        Assert.Equal(-62135596800000, (double)client["lastUpdate"]!);
        // The stored entry above says amount 0, yet the player has five lives: the stored number
        // alone is not what Lives reports.
        Assert.Equal(5, UserManager.Lives.Amount);
    }

    /// <summary>
    /// The local stamp is -62135596800000. An equal stamp keeps the local part, and 0, which is
    /// 1970, is newer and brings the 70 coins. The other three are larger as numbers but are not
    /// taken: 1e308 is far outside the range of dates, 0.5 is no whole millisecond, and
    /// 253402300800000 is the year 10000, one millisecond past the last DateTime.
    /// </summary>
    [Theory]
    [InlineData(-62135596800000, 0)]
    [InlineData(0, 70)]
    [InlineData(1e308, 0)]
    [InlineData(0.5, 0)]
    [InlineData(253402300800000, 0)]
    public void TheServersClientPartIsTakenOnlyWhenItIsNewer(double stamp, long coins)
    {
        using var player = new ScriptedPlayer();
        player.ServerParts = $$$"""
            "serverData":{"day_num":3},"clientData":{"items":{"coins":{"amount":70}},"lastUpdate":{{{stamp.ToString("R", CultureInfo.InvariantCulture)}}} }
            """;

        player.LogIn();

        // The server's own part, day_num 3, arrives in all five cases, whichever client part wins.
        Assert.Equal((coins, 3), (UserManager.UserCoins, UserManager.Instance.User.serverData.day_num));
        Assert.Equal(1, Uploads(player));
    }

    /// <summary>
    /// After one run with the clock ahead, stamps by the right clock lost to that run's: the server refused the uploads, and the
    /// next login took its older copy in place of what had been won since.
    /// </summary>
    [Theory]
    [InlineData(10)]
    [InlineData(2 * 24 * 60)]
    [InlineData(-10)]
    [InlineData(-2 * 24 * 60)]
    public void WhatIsWonAfterTheClockIsPutRightOutlivesEveryRestart(int minutesOff)
    {
        using var player = new ScriptedPlayer { KeepsUploads = true };
        var off = TimeSpan.FromMinutes(minutesOff);
        player.Host.Clock.Advance(off);
        player.LogIn();
        UserManager.AddCoins(5, "test");
        player.Host.Step(2);

        // With minutesOff 10, the 5 coins were stamped ten minutes ahead of the time that now
        // holds. The 7 coins need a stamp no lower than that one, or the server keeps its copy
        // with 5 and hands it back.
        player.Restart(after: -off);
        UserManager.AddCoins(7, "test");
        player.Host.Step(2);
        player.Restart();
        player.Restart();

        Assert.Equal(12, UserManager.UserCoins);
        Assert.Equal(12, (long)player.KeptClientData!["items"]!["coins"]!["amount"]!);
    }

    [Fact]
    public void TheCopyThatTheMergeDropsFallsSilent()
    {
        using var player = new ScriptedPlayer();
        long now = Clock.UnixMilliseconds;
        // The server's copy has one life whose refill starts now, so a copy still ticking would
        // have lives to add during the three days below.
        player.ServerParts = $$$"""
            "clientData":{"items":{"lives":{"amount":1,"lastIncreaseTimestamp":{{{now}}} } } }
            """;
        player.LogIn().Host.Run(2);
        // The daily rewards have a timer of their own, stopped here so that it cannot disturb the
        // count of uploads.
        ScriptedPlayer.Data.progress.dailyRewards.StopTimer();
        int uploads = Uploads(player);
        UserManager.OnLivesChanged += lives => Assert.Fail($"Reported {lives.Amount} lives.");

        player.Host.Clock.Advance(TimeSpan.FromDays(3));
        player.Host.Run(2);

        Assert.Equal(uploads, Uploads(player));
        Assert.Empty(player.Host.Errors);
    }

    [Fact]
    public void AChangeBeforeTheLoginIsKeptButReportedAndNotUploaded()
    {
        using var player = new ScriptedPlayer();
        player.Host.Run(3);
        Assert.Empty(player.Host.Errors);

        // Nobody has logged in yet, so there is no account to upload this change to.
        ScriptedPlayer.Data.settings.Music = false;
        player.Host.Step();

        Assert.Equal(2, player.Host.Errors.Count());
        Assert.Equal(0, Uploads(player));
        // Restart makes the first login. The server's answer holds no client part, so the setting
        // must come from the local save.
        player.Restart();
        Assert.False(ScriptedPlayer.Data.settings.Music);
    }

    [Fact]
    public void ManyChangesInAFrameMakeOneUploadAndCoinsStopAtNone()
    {
        using var player = new ScriptedPlayer();
        player.LogIn();
        List<(long, long)> reports = [];
        UserManager.CoinsChanged += (total, change) => reports.Add((total, change));

        UserManager.AddCoins(20, "test");
        var refusal = Assert.Throws<NotEnoughCoinsException>(() => UserManager.TrySpendCoins(21, "test"));
        // Taking 30 from 20 stops at 0, but the report below carries the change that was asked
        // for, -30. The refused spend reports nothing.
        UserManager.AddCoins(-30, "test");
        player.Host.Step(2);

        Assert.Equal("Not enough coins. Required: 21, Current: 20", refusal.Message);
        Assert.Equal([(20, 20), (0, -30)], reports);
        // One upload belongs to the login. The two coin changes share the other, as no frame
        // passes between them.
        Assert.Equal(2, Uploads(player));
    }

    [Fact]
    public void TheShippedEconomyPricesEveryBoosterAndStocksANewPlayer()
    {
        using var player = new ScriptedPlayer();
        player.LogIn();
        var economy = GameEconomyConfig.Load();

        GameEconomyConfigApplier.ApplyStartValues(economy, UserManager.Instance.User);

        // A new player can pay for at least one refill of lives from the starting coins.
        Assert.True(UserManager.UserCoins >= economy.refillLivePrice);
        Assert.All((string[])["magicWand", "hints", "compass", "freeze", "timer", "stars"], id =>
        {
            Assert.True(economy.GetBoostersPrice(id) > 0 && economy.GetBoosterForFreeCount(id) > 0);
            Assert.True(ScriptedPlayer.Data.items.Find(id)!.Amount > 0);
        });
    }

    /// <summary>
    /// The null key, the empty key and the unknown gold are skipped without an exception. Coins end
    /// at 50 and not 90, because a start value replaces the amount instead of adding to it.
    /// </summary>
    [Fact]
    public void StartItemsWithoutAKnownKeyArePassedOverAndTheLastOfTwoCounts()
    {
        using var player = new ScriptedPlayer().LogIn();
        var economy = RecordJson.Read<GameEconomyConfig>("""
            {"startItems":[{"key":null,"amount":1},{"key":{"key":""},"amount":2},{"key":{"key":"gold"},"amount":3},
              {"key":{"key":"coins"},"amount":40},{"key":{"key":"coins"},"amount":50}]}
            """);

        GameEconomyConfigApplier.ApplyStartValues(economy, UserManager.Instance.User);

        Assert.Equal(50, UserManager.UserCoins);
    }

    /// <summary>
    /// The login answer names the player u/1, whose slash is escaped in the address. The count runs
    /// over all restarts, since one scripted transport serves the whole test.
    /// </summary>
    private static int Uploads(ScriptedPlayer player) => player.Calls(HttpMethod.Post, "/user/data/u%2F1").Count;
}
