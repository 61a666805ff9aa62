/*
 * Checks a reward's way from its JSON to the player's counters: reading amounts, holding
 * guaranteed rewards in the profile, fetching server rewards, paying them and reporting the claim.
 * RewardManager works on the logged-in profile, so most tests log a ScriptedPlayer in first, and
 * RewardStorage sets what its GET calls receive. A claimed server reward stays in
 * claimingRewardUids until a good answer no longer lists it. Tests therefore restart or fetch
 * again before they look at what was kept.
 */
using System.Globalization;
using Vestry.Engine.Net;
using Vestry.Game.Player.Profile;
using Vestry.Game.Player.Rewards;

namespace Vestry.Tests.Game.Player.Rewards;

public sealed class RewardTests
{
    /// <summary>
    /// The amount is a text, as AmountsReadTheSameOnAGermanSystem also has it, and g1 is the id
    /// that claims and the profile's uid lists carry.
    /// </summary>
    private const string OneGift = """[{"_id":"g1","type":"gift","itemsData":{"items":[{"type":"coins","data":{"amount":"100"}}]}}]""";

    private static RewardManager Rewards => RewardManager.Instance;

    /// <summary>
    /// Minutes win over the amount and count in seconds: amount 1 with 30 minutes gives 30 × 60 =
    /// 1800. An empty amount is a quiet 0, while "many" and "NaN" also give 0 but log an error.
    /// </summary>
    [Theory]
    [InlineData("250", 0, 250, 250f, false)]
    [InlineData("2.5", 0, 2, 2.5f, false)]
    [InlineData("1", 30, 1800, 1800f, false)]
    [InlineData("", 0, 0, 0f, false)]
    [InlineData("many", 0, 0, 0f, true)]
    [InlineData("NaN", 0, 0, 0f, true)]
    public void AmountsReadTheSameOnAGermanSystem(string amount, int minutes, long whole, float exact, bool isError)
    {
        using var host = new HeadlessHost();
        // German writes the decimal sign as a comma and groups digits with a dot, so "2.5" read by
        // the current culture would become 25.
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("de-DE");

        var data = RecordJson.Read<RewardItemData>($$"""{"amount":"{{amount}}","minutes":{{minutes}}}""");

        Assert.Equal((whole, exact, isError), (data.AmountLong, data.AmountFloat, host.Errors.Any()));
    }

    /// <summary>Each kind of item a reward may hold, with the counter of the profile that it fills.</summary>
    public static TheoryData<string, string> Counters => new()
    {
        { "coins", "coins" },
        { "noAds", "coins" },
        { "gems", "gems" },
        { "life", "life" },
        { "bonusStars", "stars" },
        { "timer", "timer" },
        { "magicWand", "magicWand" },
        { "hints", "hints" },
        { "compass", "compass" },
        { "freeze", "freeze" },
    };

    /// <summary>
    /// The pairs differ in places: noAds pays into coins, bonusStars into stars, and life into the
    /// counter life, which is not the lives entry.
    /// </summary>
    [Theory]
    [MemberData(nameof(Counters))]
    public void AGuaranteedRewardSurvivesARestartAndFillsItsCounter(string type, string counter)
    {
        using var player = new ScriptedPlayer().LogIn();
        var chest = new Reward("LevelChest") { itemsData = { items = [new RewardItem(type, new RewardItemData(7))] } };
        Rewards.AddGuaranteedReward(chest);
        // The second add must not make a second entry: one claim below has to leave none behind
        // and pay 7, not 14.
        Rewards.AddGuaranteedReward(chest);

        // This restart proves that the unclaimed chest is saved. The one after the claim proves
        // the same of the payment and the removal.
        player.Restart();
        Rewards.ClaimReward(Rewards.GetGuaranteedReward("LevelChest")!, "test");
        player.Restart();

        Assert.Equal(7, ScriptedPlayer.Data.items.Find(counter)!.Amount);
        Assert.False(Rewards.HasGuaranteedReward("LevelChest"));
    }

    [Theory]
    [MemberData(nameof(Counters))]
    public void ACounterNearItsLargestStopsThereAndThePlayerStillLoads(string type, string counter)
    {
        using var player = new ScriptedPlayer().LogIn();
        // The using covers the one assignment, so the data change is closed before the reward is
        // added and claimed.
        using (var change = UserManager.Instance.BeginDataChange())
            change.ClientData.items.Find(counter)!.Amount = long.MaxValue - 3;

        var gift = new Reward("LevelChest") { itemsData = { items = [new RewardItem(type, new RewardItemData(7))] } };
        Rewards.AddGuaranteedReward(gift);
        Rewards.ClaimReward(Rewards.GetGuaranteedReward("LevelChest")!, "test");
        player.Restart();

        // Adding 7 to the largest value less 3 would wrap round to a negative number. The limit
        // must also be read back exactly, which a double could not do.
        Assert.Equal(long.MaxValue, ScriptedPlayer.Data.items.Find(counter)!.Amount);
    }

    [Fact]
    public void TheRewardLogKeepsItsStepsAtInfoAndTheDetailOfAClaimAtTrace()
    {
        using var player = new ScriptedPlayer().LogIn();
        var chest = new Reward("LevelChest") { itemsData = { items = [new RewardItem("coins", new RewardItemData(5))] } };
        Rewards.AddGuaranteedReward(chest);
        Rewards.ClaimReward(chest, "test");

        // The texts are compared whole, so rewording a log line breaks this test. They say that a
        // reward was added to the guaranteed ones, removed from them, and processed; the last is
        // the trace detail that must be absent.
        string[] written = [.. player.Host.Messages.Where(line => line.StartsWith("[Rewards] ", StringComparison.Ordinal))];
        Assert.Contains("[Rewards] Награда успешно добавлена в гарантированные", written);
        Assert.Contains("[Rewards] Награда успешно удалена из гарантированных", written);
        Assert.DoesNotContain("[Rewards] Награда успешно обработана", written);
    }

    [Fact]
    public void AServerRewardIsAnnouncedOncePaidOnceAndItsLostClaimIsSentAgain()
    {
        using var player = new ScriptedPlayer { RewardStorage = new(200, OneGift) };
        int announced = 0;
        // The handler is added before the login, because the first fetch happens during it.
        Rewards.NewRewardsFetched += rewards => announced += rewards.Count;
        player.LogIn();
        var gift = Assert.Single(player.Host.Finish(Rewards.GetUnclaimedRewards("gift")));

        Rewards.ClaimReward(gift, "test");
        // The same gift is claimed a second time, through the list method, and must not pay
        // another 100.
        Rewards.ClaimRewards([gift], "test");
        player.Host.Run(61);
        player.Restart();

        Assert.Equal((1, 100), (announced, UserManager.UserCoins));
        Assert.Empty(player.Host.Finish(Rewards.GetUnclaimedRewards()));
        // The server answers the claim but goes on offering g1, so the claim counts as lost and is
        // sent once more. The repeat pays nothing and the gift is no longer listed as unclaimed.
        Assert.Equal(
            ["""{"rewardsIds":["g1"]}""", """{"rewardsIds":["g1"]}"""],
            player.Calls(HttpMethod.Put, "/reward_storage/u%2F1").Select(call => call.Body));
    }

    /// <summary>
    /// A claim is forgotten when a readable list arrives without its id. The 503 carries such a
    /// list too, which shows that the status counts as well as the body.
    /// </summary>
    [Theory]
    [InlineData(503, "[]", true)]
    [InlineData(200, "<html>", true)]
    [InlineData(200, "[]", false)]
    public void OnlyAGoodAnswerForgetsAClaim(int status, string body, bool isRemembered)
    {
        using var player = new ScriptedPlayer { RewardStorage = new(200, OneGift) }.LogIn();
        Rewards.ClaimRewards(player.Host.Finish(Rewards.GetUnclaimedRewards()), "test");

        player.RewardStorage = new WebAnswer(status, body);
        player.Host.Finish(Rewards.ForceFetch());

        Assert.Equal(isRemembered, ScriptedPlayer.Data.rewards.claimingRewardUids.Contains("g1"));
    }

    [Fact]
    public void ARewardWhoseIdIsNoTextIsNeitherAnnouncedNorPaid()
    {
        // The replacement turns the id into the bare number 71. The answer is then not accepted as
        // a fetch, so FirstFetch stays open, whereas an empty list completes it in the next test.
        using var player = new ScriptedPlayer { RewardStorage = new(200, OneGift.Replace("\"g1\"", "71", StringComparison.Ordinal)) }.LogIn();

        player.Host.Run(2);

        Assert.False(Rewards.FirstFetch.IsCompleted);
        Assert.Empty(ScriptedPlayer.Data.rewards.fetchedRewardUids);
    }

    [Fact]
    public void AnEmulatedRewardArrivesWithAFasterPollAndIsNeverReported()
    {
        using var player = new ScriptedPlayer().LogIn();
        Assert.True(Rewards.FirstFetch.IsCompleted);

        Rewards.EmulateNewServerReward("gift", "order", new RewardItemsData());
        Rewards.RequestPollingInterval(TimeSpan.FromSeconds(1), this, sendFetchBugReports: false);
        // One and a half seconds leave room for a poll at the requested interval of one second.
        player.Host.Run(1.5);
        var gift = Assert.Single(player.Host.Finish(Rewards.GetUnclaimedRewards()));
        Rewards.ClaimReward(gift, "test");
        player.Restart();

        Assert.Equal("order", gift.itemsData.orderId);
        Assert.Empty(player.Host.Finish(Rewards.GetUnclaimedRewards()));
        // The path leaves out the player's id, so a report for any player would be found.
        Assert.Empty(player.Calls(HttpMethod.Put, "/reward_storage/"));
    }
}
