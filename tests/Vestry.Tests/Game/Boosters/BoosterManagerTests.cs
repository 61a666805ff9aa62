/*
 * Tests the rules behind the boosters without the game's dialogs: unlocking, queueing, reserving
 * and paying. ScriptedPlayer supplies a logged-in player, whose items the tests set and read
 * directly. Place adds a booster manager to the scene with a freeze effect that a test can forbid
 * to start and that lasts until it is cancelled. Queued boosters therefore move on only when a
 * test ends the stage and steps the host.
 */
using Vestry.Game.Boosters;
using Vestry.Game.Player.Economy;
using Vestry.Game.Player.Profile;
using Vestry.Tests.Game.Player;
using BoosterManager = Vestry.Game.Boosters.Boosters;

namespace Vestry.Tests.Game.Boosters;

public sealed class BoosterManagerTests
{
    private static UserItems Items => ScriptedPlayer.Data.items;

    [Theory]
    [InlineData(0, "MagicWand BonusTime BonusStars")]
    [InlineData(2, "MagicWand Hints Compass BonusTime BonusStars")]
    [InlineData(3, "MagicWand Hints Compass Freeze BonusTime BonusStars")]
    public void Boosters_unlock_level_by_level(int levelsWon, string available)
    {
        using var player = new ScriptedPlayer().LogIn();
        ScriptedPlayer.Data.progress.levels.Amount = levelsWon;

        // GetValues gives the kinds in the order of their values, which fixes the order of the
        // expected names.
        Assert.Equal(available, string.Join(' ', Enum.GetValues<BoosterType>().Where(BoosterLockManager.Instance.IsAvailable)));
    }

    [Fact]
    public void Queued_boosters_of_a_kind_are_paid_at_once_and_run_in_turn()
    {
        using var player = new ScriptedPlayer().LogIn();
        var manager = Place(out var effect);
        Items.freeze.Amount = 3;

        // Three of the four calls are paid from the stock of 3. The first starts at once and the
        // other two wait, while the fourth finds nothing left to pay with.
        for (int attempt = 0; attempt < 4; attempt++)
            manager.EnqueueBoosterToUse(BoosterType.Freeze);
        Assert.Equal((1, 0), (effect.Starts, Items.freeze.Amount));

        // Leaving the stage cancels the running effect, which reports itself completed. The next
        // one starts at the following step.
        manager.OnStageExit(default);
        player.Host.Step();
        Assert.Equal(2, effect.Starts);

        // The last one finds that it cannot start, and is lost.
        effect.IsPossible = false;
        manager.OnStageExit(default);
        player.Host.Step();
        effect.IsPossible = true;
        // A booster from the field starts though the stock is 0, so it is not paid from the items.
        // It also shows that the lost one did not block the queue.
        manager.EnqueueBoosterFromField(BoosterType.Freeze);
        Assert.Equal((3, 0), (effect.Starts, Items.freeze.Amount));
        Assert.Contains("Failed to activate booster Freeze, skipping...", player.Host.Messages);
    }

    [Fact]
    public void A_booster_that_cannot_start_costs_nothing()
    {
        using var player = new ScriptedPlayer().LogIn();
        var manager = Place(out var effect);
        (Items.freeze.Amount, Items.stars.Amount, effect.IsPossible) = (1, 1, false);

        // Freeze has an effect that refuses to start, while BonusStars has none among the
        // available boosters. Both ways of using them must leave the stock alone.
        foreach (var type in (BoosterType[])[BoosterType.Freeze, BoosterType.BonusStars])
        {
            manager.ActivateOrBuyBooster(type, BuyBoosterSource.InGame);
            manager.EnqueueBoosterToUse(type);
        }

        Assert.Equal((0, 1, 1), (effect.Starts, Items.freeze.Amount, Items.stars.Amount));
    }

    [Fact]
    public void A_reservation_needs_stock_and_waits_for_a_game_screen()
    {
        using var player = new ScriptedPlayer().LogIn();
        var (reservation, changes) = (BoosterReservation.Instance, new List<string>());
        // Notes the state as a listener finds it during the event, which also shows that the
        // change is made before it is announced.
        reservation.ReservationChanged += name => changes.Add($"{name} {reservation.IsReserved(Enum.Parse<BoosterType>(name))}");
        (Items.freeze.Amount, Items.hints.Amount) = (2, 0);

        // There are no hints in stock, so neither this call nor the release after it raises an
        // event.
        reservation.Reserve(BoosterType.Hints);
        reservation.Unreserve(BoosterType.Hints);
        reservation.Reserve(BoosterType.Freeze);
        reservation.Reserve(BoosterType.Freeze);
        // No manager is in the scene yet, so the reservation stays and no event is raised.
        reservation.UseReservedBoosters();

        // As in a switch of screens, the old manager goes after the new one has come.
        var old = Place(out _);
        Place(out var effect);
        // The old manager's going must not take away the new one, which the call below relies on.
        old.Node.DestroyNow();
        reservation.UseReservedBoosters();

        // The second reservation is announced like the first but takes no second booster: there is
        // one start, and the stock goes from 2 to 1.
        Assert.Equal(["Freeze True", "Freeze True", "Freeze False"], changes);
        Assert.Equal((1, 1), (effect.Starts, Items.freeze.Amount));
    }

    [Fact]
    public void A_pack_is_paid_for_first_and_an_advert_pays_for_one()
    {
        using var player = new ScriptedPlayer().LogIn();
        var economy = GameEconomyConfig.Load();
        long price = economy.GetBoostersPrice("timer");
        // Coins for two packs less one: the first purchase leaves price - 1, a single coin short
        // of the second.
        var (pack, gift) = (economy.GetBoosterBuyCount("timer"), economy.GetBoosterForFreeCount("timer"));
        (Items.coins.Amount, Items.timer.Amount) = (2 * price - 1, 0);

        Assert.Equal(pack, BoosterManager.BuyBoosters(BoosterType.BonusTime, economy));
        Assert.Throws<NotEnoughCoinsException>(() => BoosterManager.BuyBoosters(BoosterType.BonusTime, economy));
        Assert.Equal(gift, BoosterManager.GetBoostersForAd(BoosterType.BonusTime, economy));
        Assert.Equal(0, BoosterManager.BuyBoosters(BoosterType.None, economy));

        // The refused purchase and the one for None took no coins and gave no boosters.
        Assert.Equal((price - 1, pack + gift), (Items.coins.Amount, Items.timer.Amount));
    }

    /// <summary>
    /// Each call adds another manager and leaves earlier ones in place, which the reservation test
    /// uses. As hands out the components while the node is being built.
    /// </summary>
    private static BoosterManager Place(out LastingEffect effect)
    {
        var manager = new BoosterManager();
        SceneTree.Add(new Node("Boosters", manager,
            new BoosterDummy().As(out manager.dummyBooster), new LastingEffect().As(out effect)));
        manager.availableBoosters.Add(effect);
        return manager;
    }

    /// <summary>Runs until it is cancelled.</summary>
    private sealed class LastingEffect : BoosterBehaviour
    {
        public int Starts { get; private set; }

        public bool IsPossible { get; set; } = true;

        public override BoosterType BoosterType => BoosterType.Freeze;

        public override bool CanActivate() => IsPossible;

        /// <summary>
        /// Counts the start without reporting completion, so the manager goes on treating the
        /// effect as running.
        /// </summary>
        public override void Action() => Starts++;

        public override void CancelAction() => OnCompleted();
    }
}
