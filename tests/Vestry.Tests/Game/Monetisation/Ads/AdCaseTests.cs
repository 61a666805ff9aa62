/*
 * Checks how the server's advert configuration becomes a table of cases, and when the conditions
 * of a case or of a whole advert type hold. Build feeds JSON to a new AdCaseManager, which also
 * passes the type-wide rules on to the AdTypeConditionsManager it was given. The second test needs
 * a running game, because the conditions read its profile.
 */
using Vestry.Game.Monetisation.Ads;
using Vestry.Game.Monetisation.Ads.Conditions;
using Vestry.Playtest;

namespace Vestry.Tests.Game.Monetisation.Ads;

public sealed class AdCaseTests
{
    [Fact]
    public void TheTableSkipsEmptyIdsKeepsTheLastOfADuplicateAndIsBuiltOnce()
    {
        using var host = new HeadlessHost();
        // The id "both" stands in both sections and the rewarded one wins. The configured
        // "test_rewarded" has no conditions, yet the table's entry carries Admin, so the built-in
        // case prevails.
        var (cases, _) = Build("""
            { "interstitial": { "cases": [{ "id": "" }, { "id": "both" }, { "id": "test_rewarded" },
                { "id": "all", "interval": 2, "fromGame": 3, "fromLevel": 5 }, { "id": "none", "interval": -1 }] },
              "rewarded": { "cases": [{ "id": "both", "reward": { "_id": "gift" } }] } }
            """);

        Assert.Equal((AdType.Rewarded, "gift"), (cases.GetCase("both").Data.AdType, cases.GetCase("both").Data.Reward?._id));
        Assert.Equal(["MinLevel(5)", "MinGame(3)", "Interval(2)"], cases.GetCase("all").Conditions.GetConditionNames());
        Assert.Equal(0, cases.GetCase("none").Conditions.ConditionsCount);
        Assert.Equal(["Admin"], cases.GetCase("test_rewarded").Conditions.GetConditionNames());
        Assert.False(cases.HasCase("") || cases.HasCase(null) || cases.HasCase("ALL"));
        Assert.Throws<InvalidOperationException>(() => cases.GetCase("missing"));
        Assert.Throws<ArgumentException>(() => cases.GetCase(""));

        // A second call logs one error and leaves the table as it was.
        cases.InitializeFromServerConfig(new() { rewarded = new() { cases = [new() { id = "late" }] } });
        Assert.False(cases.HasCase("late"));
        Assert.Equal("AdCaseManager уже инициализирован!", Assert.Single(host.Errors).Message);
    }

    [Fact]
    public void ConditionsFollowTheProfile()
    {
        using var game = GameRun.Start(new SavedPlayer { LevelsWon = 1 });
        var (cases, types) = Build("""
            { "interstitial": { "fromGame": 3, "interval": 5,
                "cases": [{ "id": "third", "interval": 2 }, { "id": "late", "fromLevel": 5 }] } }
            """);

        // An interval of 2 leaves two counts out between shows, hence 0, 3 and 6. Count 0 passes
        // although the type asks for game 3: a case does not check its type's rules.
        Assert.Equal([0, 3, 6], CountsAtWhich(cases.GetCase("third").IsAvailable));
        // The level is one more than the levels won, so fromLevel 5 already holds at 4 wins.
        Assert.Equal([4, 5, 6], CountsAtWhich(cases.GetCase("late").IsAvailable));
        Assert.Equal([3, 4, 5, 6], CountsAtWhich(() => types.IsTypeAvailable(AdType.Interstitial)));
        Assert.True(types.IsTypeAvailable(AdType.Rewarded));

        IEnumerable<int> CountsAtWhich(Func<bool> holds) => Enumerable.Range(0, 7).Where(count =>
        {
            // Wins and games played move together, so one count drives every kind of condition.
            game.Profile.progress.levels.Amount = game.Profile.progress.gamePlayed = count;
            return holds();
        });
    }

    private static (AdCaseManager, AdTypeConditionsManager) Build(string json)
    {
        var types = new AdTypeConditionsManager(new AdConditionFactory());
        var cases = new AdCaseManager(new AdConditionFactory(), types);
        cases.InitializeFromServerConfig(RecordJson.Read<ServerAdsConfig>(json));
        return (cases, types);
    }
}
