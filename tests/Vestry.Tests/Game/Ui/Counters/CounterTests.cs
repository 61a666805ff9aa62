/*
 * Shows two coin counters over one scripted player and checks how their texts follow the balance.
 * Gains wait for flying coins, which the tests stand in for by calling the receiver methods of the
 * first counter only, while spends count down by themselves. The second counter must match it
 * throughout.
 */
using Vestry.Game.Player.Profile;
using Vestry.Game.Ui.Counters;
using Vestry.Tests.Engine.Ui;
using Vestry.Tests.Game.Player;

namespace Vestry.Tests.Game.Ui.Counters;

public sealed class CounterTests : IDisposable
{
    private readonly ScriptedPlayer _player = new ScriptedPlayer().LogIn();
    private readonly CoinsCounter _coins;
    private readonly CoinsCounter _mirror;

    public CounterTests()
    {
        // Set before the counters are shown, so that both start from 500.
        ScriptedPlayer.Data.items.coins.Amount = 500;
        (_coins, _mirror) = (Show<CoinsCounter>(CounterLayout.Coins()), Show<CoinsCounter>(CounterLayout.Coins()));
    }

    private (string, string) Shown => (_coins.Text.Text, _mirror.Text.Text);

    [Fact]
    public void AGainShowsOnlyAsItsCoinsLandAndOnEveryCoinCounter()
    {
        ScriptedPlayer.Data.items.gems.Amount = 7;
        var gems = Show<LivesCounter>(CounterLayout.Build(new LivesCounter(), "gems"));
        UserManager.AddCoins(100, "test");
        _player.Host.Run(1);
        Assert.Equal(("500", "500"), Shown);

        // Each landing brings its share of what is still missing: 0.1 of 100 gives 510, 0.2 of the
        // remaining 90 gives 528, 0.3 of 72 gives 550.
        string[] steps = ["510", "528", "550", "570", "585", "594", "598", "600", "600", "600"];
        foreach (var (index, step) in steps.Index())
        {
            _coins.OnItemReached((index + 1f) / steps.Length);
            _player.Host.Step();
            Assert.Equal((step, step), Shown);
        }

        _player.Host.Run(1);
        Assert.Equal(("7", Vector2.One), (gems.Text.Text, _coins.GetTargetTransform().LocalScale));
    }

    [Fact]
    public void ASecondSpendCountsDownFromWhatIsShownAndLandingCoinsDoNotDisturbIt()
    {
        UserManager.AddCoins(-100, "test");
        _player.Host.Run(0.1);
        Assert.Equal(("444", "444"), Shown);

        UserManager.AddCoins(-300, "test");
        _coins.OnAllItemsReached();
        _player.Host.Run(0.1);
        // A tenth of a second covers about 56% of the way: 500 to 400 stands at 444, then 444 to
        // 100 at 252. Starting again from 400 would give about 233.
        Assert.Equal(("252", "252"), Shown);
        _player.Host.Run(0.2);
        Assert.Equal(("100", "100"), Shown);
    }

    [Fact]
    public void CoinsSpentDuringAFlightAreNotCountedDownApart()
    {
        UserManager.AddCoins(300, "test");
        _coins.OnItemReached(0.5f);
        UserManager.AddCoins(-100, "test");
        _player.Host.Run(1);
        // Half of the 300 gained is shown, and the 100 spent stays hidden until the flight ends.
        Assert.Equal(("650", "650"), Shown);

        // Even after a share above 1, the ending must settle on the real balance, 500 + 300 - 100.
        _coins.OnItemReached(2);
        _coins.OnAllItemsReached();

        Assert.Equal(("700", "700"), Shown);
    }

    public void Dispose() => _player.Dispose();

    private T Show<T>(RectNode pill) where T : ItemCounter => _player.Host.Show(pill).Require<T>();
}
