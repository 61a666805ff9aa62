/*
 * Plays short seeded monkey runs and tests the ledger that watches what a player owns. Each ledger
 * test starts a game from a saved player, builds a Ledger on it and calls Look after a batch of
 * changes. A look returns its complaints as text and becomes the baseline for the next, so the
 * order of changes and looks matters. What the game reported or logged in between decides whether
 * a change passes.
 */
using Vestry.Game.Boosters;
using Vestry.Game.Player.Profile;
using Vestry.Game.Player.Rewards;
using Vestry.Playtest;
using Vestry.Playtest.Monkey;

namespace Vestry.Tests.Playtest;

[Trait("Category", "Long")]
public sealed class MonkeyTests
{
    /// <summary>
    /// Adds a second Category to the class's own; SideBySide reads it from the case's traits to set
    /// IsLongest on the case's collection.
    /// </summary>
    [Trait("Category", LongFirst.Longest)]
    [Theory]
    [InlineData(0, "game")]
    [InlineData(3, "game")]
    [InlineData(1, "map")]
    [InlineData(4, "map")]
    [InlineData(2, "editor")]
    public void A_short_monkey_run_ends_with_a_clean_log_a_balance_that_adds_up_and_a_level_won(int seed, string area)
    {
        var outcome = new Monkey(seed, minutes: 1.5).Play();

        Assert.True(outcome.Failure is null, $"{outcome.Failure}\n{string.Join('\n', outcome.LastMoves)}");
        Assert.Equal(area, outcome.Area);
    }

    [Fact]
    public void The_ledger_passes_what_the_game_reported_and_names_a_change_that_nobody_reported()
    {
        using var game = GameRun.Start(new SavedPlayer { LevelsWon = 3, Coins = 100 });
        var ledger = new Ledger(game);
        Assert.Empty(ledger.Look());

        // Read before the change, as the expected text is built from it. The coins go down through
        // UserManager, which reports the 30, so the look is silent on them; the hints rise by 2 on
        // the profile itself, against a reported 0.
        long hints = game.Profile.items.hints.Amount;
        UserManager.AddCoins(-30, "test");
        game.Profile.items.hints.Amount += 2;
        Assert.Equal([$"Hints went from {hints} to {hints + 2}, but the game reported 0"], ledger.Look());

        // The last look left 70 coins (100 - 30) as the baseline, so one write earns two
        // complaints: a negative balance and an unreported change. The hints, already named, are
        // not named again.
        game.Profile.items.coins.Amount = -5;
        UserManager.Lives.Amount--;
        Assert.Equal(
            ["coins are -5", "coins went from 70 to -5, but the game reported 0", "lives went from 5 to 4, though no level ended"],
            ledger.Look());
    }

    [Fact]
    public void The_ledger_names_a_level_a_chest_and_a_paid_pack_that_are_lost()
    {
        using var game = GameRun.Start(new SavedPlayer { LevelsWon = 7 });
        var ledger = new Ledger(game);
        var pack = new Reward("shop_purchase");
        game.Profile.rewards.guaranteedRewards.Add(pack);
        Assert.Empty(ledger.Look());

        // The look above has seen the pack, so its removal without a claim in the log is a loss.
        game.Profile.progress.levels.Amount--;
        game.Profile.events.levelChestEvent.lastClaimedRewardNumber--;
        game.Profile.rewards.guaranteedRewards.Remove(pack);
        Assert.Equal(
            [
                "levels won went from 7 to 6",
                "chests opened went from 1 to 0",
                $"the paid packs [{pack._id}] are gone, though not claimed",
            ],
            ledger.Look());
    }

    /// <summary>What a kill between two writes could bring back: a pack paid for once more, a gift taken once more.</summary>
    [Fact]
    public void The_ledger_names_a_claimed_pack_that_waits_again_and_a_daily_gift_offered_again()
    {
        using var game = GameRun.Start(new SavedPlayer { LevelsWon = 7 });
        var ledger = new Ledger(game);
        var pack = new Reward("shop_purchase");
        game.Profile.rewards.guaranteedRewards.Add(pack);
        var gifts = game.Profile.progress.dailyRewards.RewardsTakenReactive;
        Assert.True(gifts.Value[0]);
        Assert.Empty(ledger.Look());

        game.Profile.rewards.guaranteedRewards.Remove(pack);
        // This line, with the pack's id, is what makes the removal a claim; without it the pack
        // would be named as gone.
        Log.Info($"Shop reward claimed: {pack._id}, 1 items");
        Assert.Empty(ledger.Look());

        game.Profile.rewards.guaranteedRewards.Add(pack);
        // Only the first entry turns back to not taken; index 0 is day 1 in the complaint.
        gifts.Value = [false, .. gifts.Value[1..]];
        Assert.Equal(
            [$"the paid pack {pack._id}, claimed, waits to be claimed again", "the daily gift of day 1, taken, is offered again"],
            ledger.Look());
    }

    /// <summary>A lesson may raise its stock after a restart or a dialog, looks after it began; it does so once.</summary>
    [Fact]
    public void The_ledger_lets_a_booster_lesson_top_up_its_stock_once_whenever_it_comes()
    {
        using var game = GameRun.Start(new SavedPlayer { LevelsWon = 3 });
        var ledger = new Ledger(game);
        var freeze = Boosters.GetItemByType(BoosterType.Freeze)!;
        freeze.Amount = 3;
        ledger.Look();

        // The log line allows one rise. The look right after it finds no rise and leaves the
        // allowance standing, so 3 to 4 passes later; the drop back to 3 is named, and so is the
        // second rise to 4.
        Log.Info("[FTUE Runner] Running stage: Freeze");
        Assert.Empty(ledger.Look());
        freeze.Amount = 4;
        Assert.Empty(ledger.Look());
        freeze.Amount = 3;
        Assert.Single(ledger.Look());
        freeze.Amount = 4;
        Assert.Equal(["Freeze went from 3 to 4, but the game reported 0"], ledger.Look());
    }
}
