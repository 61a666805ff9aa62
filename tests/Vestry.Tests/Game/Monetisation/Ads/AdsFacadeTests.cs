using Vestry.Backend;
using Vestry.Game.Core.Audio;
using Vestry.Game.Monetisation.Ads;
using Vestry.Playtest;
using Vestry.StandIns;
using Vestry.StandIns.Ads;

namespace Vestry.Tests.Game.Monetisation.Ads;

[Trait("Category", "Long")]
public sealed class AdsFacadeTests
{
    private const string Rewarded = AdCases.Rewarded_BuyBooster;

    private static AdsFacade Ads => AdsFacade.Instance!;

    /// <summary>
    /// 0 while an advert mutes the game and 1 otherwise; the tests use it to see that every way out
    /// of a show restores the sound.
    /// </summary>
    private static float Volume => AudioVolumeManager.Instance!.CurrentVolume;

    /// <summary>
    /// The last row reports ready at 33 seconds, after the limit of 30: the advert still loads, but
    /// the facade goes on refusing.
    /// </summary>
    [Theory]
    [InlineData(ServiceMood.Silent, 0, false)]
    [InlineData(ServiceMood.Fails, 0, false)]
    [InlineData(ServiceMood.Works, 33, true)]
    public void WithoutAReadyReportInThirtySecondsTheGameOpensAndRefusesAdverts(ServiceMood mood, int readyAfter, bool loads)
    {
        using var game = Launch(standIns => (standIns.Ads.Mood, standIns.Ads.SecondsUntilReady) = (mood, readyAfter));
        // The message marks the start of the 30 seconds, so the 29 run next must end with the game
        // still closed.
        game.AcceptConsentUntil(() => game.Host.Messages.Contains("AdsManager: Initializing ads from server config"));
        game.Host.Run(29);
        Assert.False(game.IsOpen);
        game.Open();
        game.Host.Run(5);

        Assert.Equal("[AdsManager] SDK initialization timeout after 30s", Assert.Single(game.Host.Errors).Message);
        Assert.Equal((loads, false, null),
            (game.StandIns.Ads.Rewarded.IsLoaded, Ads.IsVideoAdReady(Rewarded), Ads.GetCase("any")));
        Assert.Equal(AdsResult.SdkNotInitialized, Show(game, Rewarded));
        Ads.Track("dropped", "adInit");
        Assert.DoesNotContain(game.Host.Messages, line => line.Contains("adInit", StringComparison.Ordinal));
    }

    [Fact]
    public void WithoutAConfigurationNoCaseIsFound()
    {
        using var game = GameRun.Start(new GameRunOptions
        {
            Prepare = (_, server) => server.Faults.Set("/config", Fault.Error(500)),
        });
        // Admin cases are switched on so that the refusal comes from the missing table and not
        // from the Admin condition.
        Ads.AdminCasesEnabled = true;

        Assert.Equal(AdsResult.CaseNotFound, Show(game, AdCaseManager.TestRewarded));
        Assert.Contains("\"result\":\"placement_not_found\"", game.StandIns.ProductAnalytics.Journal[^1].Json,
            StringComparison.Ordinal);
    }

    [Fact]
    public void FailedLoadsWaitTwiceAsLongEachTimeAndMeanwhileNoAdvertIsAvailable()
    {
        // Seven failures cost 2 + 4 + 8 + 16 + 32 + 64 + 64 = 190 seconds, the delay being capped
        // at 64, and the eighth load succeeds.
        using var game = Open(standIns => standIns.Ads.Rewarded.LoadsToFail = 7);
        var changes = new List<bool>();
        Ads.OnVideoAdLoadedChanged += (_, isLoaded) => changes.Add(isLoaded);

        Assert.Equal(AdsResult.AdNotReady, Show(game, Rewarded));
        Assert.Contains("\"result\":\"not_available\"", game.StandIns.ProductAnalytics.Journal[0].Json, StringComparison.Ordinal);
        // The minutes before the last retry pass in long frames: a load that came sooner is seen at their end, too early.
        game.Host.Pass(188);
        game.Host.RunUntil(() => changes.Count > 0, 12);
        Assert.InRange(Time.Now, 190, 192);

        (game.StandIns.Ads.Rewarded.FailsToDisplay, game.StandIns.Ads.Rewarded.LoadsToFail) = (true, 1);
        Assert.Equal(AdsResult.DisplayFailed, Show(game, Rewarded));
        // Three seconds are enough for the single failed reload, because a successful load has put
        // the delay back to 2.
        game.Host.Run(3);
        Assert.Equal([true, false, true], changes);
        var retries = game.Host.Messages.Where(line => line.Contains("Retrying ad load", StringComparison.Ordinal));
        // The delay is the last word but one of each message, so rewording the log line breaks
        // this check.
        Assert.Equal("2 4 8 16 32 64 64 2", string.Join(' ', retries.Select(line => line.Split(' ')[^2])));
    }

    [Fact]
    public void ACancelledShowUnmutesAtOnceLeavesTheAdvertUpAndPaysNothing()
    {
        using var game = Open();
        using var cancellation = new CancellationTokenSource();
        Assert.Equal(AdsResult.ConditionsNotMet, Show(game, AdCaseManager.TestRewarded));
        Assert.Empty(game.StandIns.ProductAnalytics.Journal);
        Ads.AdminCasesEnabled = true;

        // Left unfinished on purpose: the advert has to be up for the refusals and the
        // cancellation below.
        var show = Ads.ShowVideoAd(AdCaseManager.TestRewarded, cancellation.Token);
        Assert.Equal(AdsResult.AlreadyShowing, Show(game, Rewarded));
        // The interstitial's failure must not unmute the rewarded advert that is still showing, so
        // the volume stays 0.
        Assert.Equal((AdsResult.DisplayFailed, 0), (Show(game, AdCaseManager.TestInterstitial), Volume));
        cancellation.Cancel();
        Assert.Equal((AdsResult.OperationCancelled, 1), (game.Host.Finish(show), Volume));
        // The advert outlives its cancelled show. Watching it to the end now adds no coins and is
        // not counted.
        game.Robot.WatchAdvert();
        game.Host.Step(2);
        Assert.Equal((200, 0), (game.Profile.items.coins.Amount, Ads.GetAdShownCount()));

        game.StandIns.Ads.Rewarded.ClosesItself = true;
        Assert.Equal((AdsResult.Success, 300), (Show(game, AdCaseManager.TestRewarded), game.Profile.items.coins.Amount));
    }

    [Fact]
    public void AThrowingReportFailsTheShowAndUnmutes()
    {
        using var game = Open();
        var show = Ads.ShowVideoAd(Rewarded);
        // Set once the show has begun, so that the report at its end throws; the exception must
        // reach the caller through the task.
        game.StandIns.ProductAnalytics.FailsToReport = true;
        game.Robot.CloseAdvert();

        Assert.Throws<InvalidOperationException>(() => game.Host.Finish(show));
        Assert.Equal(1, Volume);
    }

    [Fact]
    public void TheBannerWaitsForTheServiceAndStaysUntilItsLastOwnerCancels()
    {
        using var game = Launch();
        object first = new(), second = new();
        // Asked for before the game is open, so the request has to be kept until the service is
        // ready.
        Ads.RequestBanner(first);
        game.Open();
        var banner = game.Robot.Find(BannerAds.NodeName);

        Ads.RequestBanner(second);
        // Owners are held once each: a single cancel undoes both requests of the second owner, and
        // a null owner does not bring the banner back.
        Ads.RequestBanner(second);
        Ads.CancelBanner(first);
        Assert.True(banner.IsActive);
        Ads.CancelBanner(second);
        Ads.RequestBanner(null);
        Assert.False(banner.IsActive);
        Ads.RequestBanner(first);
        Assert.True(banner.IsActive);
    }

    [Fact]
    public void AdvertsWorkAgainAfterTheSceneIsReloadedDuringOne()
    {
        using var game = Open();
        Ads.ShowVideoAd(Rewarded).Forget();
        Ads.RequestBanner(this);
        // The reload comes with an advert up and a banner requested; neither may leave the next
        // show stuck as already showing.
        App.LoadScene(0);
        game.Host.Step();
        game.Open();

        var show = Ads.ShowVideoAd(Rewarded);
        game.Robot.WatchAdvert();

        // 205 is the saved 200 coins and the 5 of one watched advert, so the interrupted one paid
        // nothing.
        Assert.Equal((AdsResult.Success, 205), (game.Host.Finish(show), game.Profile.items.coins.Amount));
        Assert.Empty(game.Host.Errors);
    }

    private static GameRun Launch(Action<StandInServices>? prepare = null) => new(new()
    {
        Player = new SavedPlayer { LevelsWon = 4, Coins = 200 },
        Prepare = (standIns, _) => prepare?.Invoke(standIns),
    });

    private static GameRun Open(Action<StandInServices>? prepare = null)
    {
        var game = Launch(prepare);
        game.Open();
        return game;
    }

    /// <summary>
    /// Only for shows that end by themselves or are refused; one that waits for the player needs
    /// the robot between start and finish.
    /// </summary>
    private static AdsResult Show(GameRun game, string caseId) => game.Host.Finish(Ads.ShowVideoAd(caseId));
}
