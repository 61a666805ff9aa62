using Vestry.Backend.Storage;
using Vestry.Game.Monetisation.Services;
using Vestry.Game.Monetisation.Telemetry.Product;
using Vestry.Game.Player.Auth;
using Vestry.Game.Player.Profile;
using Vestry.Playtest;
using Vestry.StandIns;
using Vestry.StandIns.Analytics;

namespace Vestry.Tests.Game.Monetisation.Services;

public sealed class OutsideServiceTests
{
    [Fact]
    public void AFirstStartIntroducesThePlayerToEveryServiceAndARestartRepeatsNothing()
    {
        using var game = GameRun.Start();
        var (first, id) = (game.StandIns, UserManager.Instance.User._id);

        Assert.Equal((id, id, 1), (first.Ads.UserId, first.Attribution.CustomerUserId, first.Social.Activations));
        // The login request must carry the same attribution id that the service reports, so that
        // the server can match the two.
        Assert.Equal(first.Attribution.GetAttributionId(), new LoginRequestGetParams().appsflyer_id);
        Assert.Equal("first_open", Assert.Single(first.SecondAnalytics.Journal).Name);
        Assert.False(first.ProductAnalytics.Configuration!.FirstActivationAsUpdate);

        game.Restart();
        // The new journal is empty because first_open belongs to the first start alone.
        Assert.Empty(game.StandIns.SecondAnalytics.Journal);
        var product = game.StandIns.ProductAnalytics;
        Assert.Equal((id, false), (product.UserProfileId, product.Configuration!.FirstActivationAsUpdate));
        Assert.Empty(game.Host.Errors);
    }

    /// <summary>
    /// The saved profile counts as an update only when the slot is 0: with slot 2 the same data are
    /// not taken for the current profile. Without a key nothing is activated, so there is no
    /// configuration to read.
    /// </summary>
    [Theory]
    [InlineData("key", 0, true)]
    [InlineData("key", 2, false)]
    [InlineData("", 0, null)]
    public void ProductAnalyticsNeedAKeyAndCountASavedProfileAsAnUpdate(string key, int slot, bool? isUpdate)
    {
        using var host = new HeadlessHost();
        var service = new ProductAnalyticsService();
        // Has to be registered before Activate, which takes no service as an argument.
        PerRun.Set<IProductAnalytics>(service);
        Preferences.SetString(SavedPlayer.ProfileKey, "{}");
        Preferences.SetInt("profileIndex", slot);

        AppMetricaInitializer.Activate(key);

        Assert.Equal(isUpdate, service.Configuration?.FirstActivationAsUpdate);
    }

    [Fact]
    public void ConversionDataWaitsForTheLoginAndIsSentEachTimeUnlessItIsMalformed()
    {
        // The broken text and the null come between two good entries, so the organic install also
        // proves that a bad entry does not stop those after it.
        using var game = GameRun.Start(new GameRunOptions
        {
            Prepare = (standIns, _) => standIns.Attribution.Conversions =
                [AttributionService.CampaignInstall, "{ broken", null, AttributionService.OrganicInstall],
        });
        game.StandIns.Attribution.OpenThroughLink(AttributionService.CampaignInstall);
        game.Host.Run(10);

        var sent = game.Server.Journals.Read(Journal.Analytics).Where(each => (string?)each["name"] == "conversionData").ToList();
        Assert.Equal(["housewarming", ""], sent.Select(each => (string?)each["data"]!["campaign"]));
        // The data arrive while the game starts, yet each event bears the user's id, so sending
        // has to wait for the login.
        Assert.All(sent, each => Assert.Equal(UserManager.Instance.User._id, (string?)each["user_id"]));
        Assert.Equal(3, game.Host.Errors.Count());
    }

    [Theory]
    [InlineData(ServiceMood.Fails)]
    [InlineData(ServiceMood.Works)]
    public void ServicesThatThrowOrDeclineAreLeftOutAndTheGameOpens(ServiceMood mood)
    {
        using var game = GameRun.Start(new GameRunOptions
        {
            Prepare = (standIns, _) =>
            {
                // Fails makes the services throw; with Works they answer but decline, through the
                // refused subscribers, the incomplete initialization and the unavailable
                // dependencies set here.
                standIns.Attribution.Mood = standIns.SecondAnalytics.Mood = standIns.Social.Mood = mood;
                standIns.Attribution.RefusesSubscribers = standIns.Social.CompletesUninitialized = true;
                standIns.SecondAnalytics.Dependencies = DependencyStatus.Unavailable;
            },
        });

        FacebookManager.Instance!.LogEvent("skipped");

        Assert.False(FirebaseAnalyticsManager.Instance!.IsInitialized || FacebookManager.Instance.IsInitialized);
        Assert.Empty(game.StandIns.Social.Journal);
        // Refusing subscribers does not put attribution out of use: it still receives the user id
        // when it works, and only a throwing service goes without.
        Assert.Equal(mood == ServiceMood.Works, game.StandIns.Attribution.CustomerUserId is not null);
    }

    [Fact]
    public void EventParametersKeepTheKindsThatEachServiceKnows()
    {
        using var game = GameRun.Start();
        var (analytics, social) = (FirebaseAnalyticsManager.Instance!, FacebookManager.Instance!);

        // Whole numbers of type int arrive as long and doubles stay as they are; a short is turned
        // into text, and null into empty text.
        analytics.LogCustomEvent("mixed",
            new Dictionary<string, object?> { ["a"] = 1, ["b"] = 2.5, ["c"] = (short)3, ["d"] = null });
        analytics.LogPurchase("pack", "USD", 0.99, transactionId: "");
        // An event with an empty name is dropped, and an empty set of parameters is passed on as
        // null, so the journal holds just "bare".
        social.LogEvent("");
        social.LogEvent("bare", new Dictionary<string, object?>());

        var journal = game.StandIns.SecondAnalytics.Journal;
        Assert.Equal([1L, 2.5, "3", ""], journal[^2].Parameters!.Values);
        Assert.Equal(["pack", "USD", 0.99, "0", "1"], journal[^1].Parameters!.Values);
        Assert.Equal(("bare", null), Assert.Single(game.StandIns.Social.Journal));
        // Initializing again reports success without a second activation.
        Assert.Equal((true, 1), (game.Host.Finish(social.InitializeAsync()), game.StandIns.Social.Activations));
    }
}
