/*
 * Plays adverts from the buttons and level endings that lead to them, and checks what the player
 * gets and what is reported. Most tests start a LevelAttempt, reach the offer with the robot, then
 * watch or close the Placard that stands for the advert. Rewarded adverts must pay only when
 * watched to the end, and interstitials must hold the game until closed. EndLevel brings about the
 * win, loss or exit that each interstitial belongs to.
 */
using Vestry.Game.Boosters.Controls;
using Vestry.Game.Boosters.Offers;
using Vestry.Game.Boosters.Outcome;
using Vestry.Game.Boosters.Start;
using Vestry.Game.Boosters.Timing;
using Vestry.Game.Core.Audio;
using Vestry.Game.Monetisation.Ads;
using Vestry.Game.Player.Profile;
using Vestry.Game.Rooms;
using Vestry.Playtest;
using Vestry.StandIns.Ads;
using Vestry.Tests.Game.Boosters.Outcome;

namespace Vestry.Tests.Game.Monetisation.Ads;

/// <summary>The six cases, by pointer.</summary>
[Trait("Category", "Long")]
public sealed class AdvertPlayTests
{
    private static float Volume => AudioVolumeManager.Instance!.CurrentVolume;

    [Fact]
    public void ExtraTimeComesForAnAdvertWatchedToItsEndAndNotForOneClosedEarly()
    {
        using var attempt = new LevelAttempt(new SavedPlayer { LevelsWon = 1 });
        var (robot, standIns) = (attempt.Robot, attempt.Game.StandIns);
        var offer = attempt.RunOutOfTime();
        int limit = attempt.Clock.LevelTimeLimit;

        // The second click must not start a second advert: adStart is counted below as 2, one for
        // this advert and one for the next.
        attempt.DoubleClick(robot.Find("common_free", offer.Node));
        Assert.Equal(0, Volume);
        robot.CloseAdvert();
        // Closing early brings the lose dialog back with the time limit unchanged and the sound
        // on.
        Assert.Equal((nameof(LoseDialog), limit, 1), (attempt.SettledDialog, attempt.Clock.LevelTimeLimit, Volume));

        // A negative revenue must be reported as 0, both in adShown and to attribution.
        standIns.Ads.Rewarded.Advert = new("Somewhere", Revenue: -1);
        robot.Tap("common_free", offer.Node);
        // A tap on the advert itself is what produces af_ad_click, ahead of the af_ad_view for
        // watching it.
        robot.Tap(robot.Find<Placard>().ClickArea);
        robot.WatchAdvert();
        Assert.Equal((null, true, 1), (attempt.SettledDialog, attempt.Clock.IsTimerRunning, Volume));
        Assert.True(attempt.Clock.LevelTimeLimit > limit);

        Assert.Equal("UserCancelled", (string?)Assert.Single(attempt.Events("adError"))["reason"]);
        Assert.Equal(0, (double)Assert.Single(attempt.Events("adShown"))["revenue"]!);
        Assert.Equal((2, 1), (attempt.Events("adStart").Count, AdsFacade.Instance!.GetAdShownCount()));
        Assert.Equal(["af_ad_click", "af_ad_view"], standIns.Attribution.Journal.Select(each => each.Name));
        var (revenue, details) = Assert.Single(standIns.Attribution.Revenues);
        Assert.Equal(("Somewhere", 0, AdCases.Rewarded_ExtraTimeOnLoss),
            (revenue.MonetisingNetwork, revenue.Amount, details["placement"]));
        var watched = standIns.ProductAnalytics.Journal[^1];
        Assert.Equal("video_ads_watch", watched.Name);
        // One level won means that level 2 is being played.
        Assert.Contains("\"result\":\"watched\",\"connection\":1,\"level_number\":2,", watched.Json, StringComparison.Ordinal);
        Assert.DoesNotContain("\"level_name\":\"\"", watched.Json, StringComparison.Ordinal);
    }

    [Fact]
    public void ABoosterForAnAdvertComesWithTheCasesOwnRewardEveryTime()
    {
        // With no freeze left, the button's add control leads to the purchase dialog and its
        // advert.
        var player = new SavedPlayer { LevelsWon = 9, Coins = 200, Edit = data => data.items.freeze.Amount = 0 };
        using var attempt = new LevelAttempt(player);
        var robot = attempt.Robot;
        robot.Tap(robot.Find<BoosterButtonView>(view => view.boosterType == BoosterType.Freeze).addButton);
        robot.Tap(attempt.Dialog<BuyBoosterDialog>().acceptWithAdButton!);
        // Read before the advert is watched; the same value once the freeze shows means that the
        // level clock stood still in between.
        int passed = attempt.Clock.PassedTimeSec;
        robot.WatchAdvert();

        attempt.Game.Host.RunUntil(() => robot.Find<BoosterFreeze>().fadeAnimation.Node.IsActive);
        Assert.Equal((205, passed), (attempt.Game.Profile.items.coins.Amount, attempt.Clock.PassedTimeSec));

        // Shown directly this time, without the dialog: the case's own 5 coins come again, 205
        // becoming 210.
        var again = AdsFacade.Instance!.ShowVideoAd(AdCases.Rewarded_BuyBooster);
        robot.WatchAdvert();
        Assert.Equal((AdsResult.Success, 210), (attempt.Game.Host.Finish(again), attempt.Game.Profile.items.coins.Amount));
    }

    [Fact]
    public void TheStartDialogOffersItsAdvertOnceOneHasLoadedAndThenStartsTheLevel()
    {
        // Three failed loads put the advert off by 2 + 4 + 8 = 14 seconds, so the dialog opens
        // with its advert button hidden and has to reveal it while open.
        using var game = GameRun.Start(new GameRunOptions
        {
            Player = new SavedPlayer { LevelsWon = 9 },
            Prepare = (standIns, _) => standIns.Ads.Rewarded.LoadsToFail = 3,
        });
        game.Robot.Tap("common_play");
        var button = game.Robot.Find<StartGameDialog>().acceptWithAdButton!;
        Assert.False(button.Node.IsActive);

        game.Host.RunUntil(() => button.Node.IsActive);
        game.Robot.Tap(button);
        game.Robot.WatchAdvert();

        game.Robot.Find<Level>();
        Assert.Equal(1, AdsFacade.Instance!.GetAdShownCount());
        Assert.Empty(game.Host.Errors);
    }

    [Theory]
    [InlineData(AdCases.Interstitial_Win)]
    [InlineData(AdCases.Interstitial_Lose)]
    [InlineData(AdCases.Interstitial_Exit)]
    public void AnInterstitialHoldsTheGameUntilItIsClosed(string caseId)
    {
        using var attempt = new LevelAttempt(new SavedPlayer { LevelsWon = 1 });
        var (robot, manager) = (attempt.Robot, attempt.Manager);
        // The advert must stay up until the robot closes it, or the check that the game is held
        // would have nothing to observe. The counters are then raised to 6 wins and 9 games, as
        // interstitials depend on progress that a player with one win lacks.
        attempt.Game.StandIns.Ads.Interstitials.ClosesItself = false;
        (attempt.Game.Profile.progress.levels.Amount, attempt.Game.Profile.progress.gamePlayed) = (6, 9);

        EndLevel(attempt, caseId);
        robot.Find<Placard>(placard => placard.IsOver);
        // While the advert is up the level still exists, its clock is stopped and no dialog offers
        // another game.
        Assert.True(manager.Exists() && !OffersAnotherGame() && !attempt.Clock.IsTimerRunning);
        robot.CloseAdvert();

        // The endings differ: either the level is destroyed or a dialog offers another game, and
        // both count as going on.
        attempt.Game.Host.RunUntil(() => manager.IsDestroyed || OffersAnotherGame());
        Assert.Equal(caseId, (string?)Assert.Single(attempt.Events("adShown"))["case_id"]);
    }

    [Fact]
    public void ClosingTheGameDuringAnAdvertIsNoError()
    {
        using var attempt = new LevelAttempt(new SavedPlayer { LevelsWon = 1 });
        attempt.Robot.Tap("common_free", attempt.RunOutOfTime().Node);
        attempt.Robot.Find<Placard>();
        // The restart finds both an open advert and a requested banner, so the shutdown has to
        // cope with the two together.
        AdsFacade.Instance!.RequestBanner(this);

        attempt.Game.Restart();

        // Instance is read again because the restart builds the game anew; full volume shows that
        // the mute did not carry over.
        Assert.Equal((true, 1), (AdsFacade.Instance.IsInitialized, Volume));
    }

    private static bool OffersAnotherGame() =>
        SceneTree.Find<RetryDialog>() is not null || SceneTree.Find<StartGameDialog>() is not null;

    private static void EndLevel(LevelAttempt attempt, string caseId)
    {
        var robot = attempt.Robot;
        if (caseId == AdCases.Interstitial_Win)
        {
            // Winning alone shows no advert here; it follows the tap on the continue button.
            attempt.Manager.AdminForceWin();
            robot.Tap(attempt.Dialog<WinDialog>()._continueButton);
        }
        else if (caseId == AdCases.Interstitial_Lose)
        {
            var offer = attempt.RunOutOfTime();
            // The same offer is closed twice before the loss is final and its advert can come.
            attempt.Close(offer);
            attempt.Close(offer);
        }
        else
        {
            robot.Tap("Pause");
            robot.Tap("pause_exit");
            robot.Tap("leave_quit");
        }
    }
}
