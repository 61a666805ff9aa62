/*
 * Checks the icons that fly to a counter when items are gained. Requests go to the manager, which
 * hands them to the player, and the player's effects then report each landing and the end of the
 * flight to a receiver. Some tests play an effect directly instead, to time it or to make its load
 * fail. The receivers note shares and times, which the tests compare after running the host.
 */
using Vestry.Engine.Assets;
using Vestry.Game.Ui.Flights;

namespace Vestry.Tests.Game.Ui.Flights;

public sealed class FlightTests : IDisposable
{
    private readonly HeadlessHost _host = new();
    private readonly Receiver _coins = new();
    private readonly Receiver _others = new();
    private readonly FlyingFxPlayer _player;

    public FlightTests()
    {
        SceneTree.Add(FlightsLayout.Manager());
        // Two of the player's three targets share a receiver, so the tests tell only coins from
        // everything else.
        var (coins, others) = (new RectNode("coins", _coins), new RectNode("others", _others));
        SceneTree.Add(new RectNode("page", new Canvas(), coins, others,
            FlightsLayout.Player(coins, others, others, autoStart: true).Ref(out _player)));
    }

    private static FxManager Manager => FxManager.Instance!;

    private FlyingItemFx CoinEffect => _player._flyingItemFxs.Single(effect => effect.ItemKey == "coins");

    [Theory]
    [InlineData(-1, 0)]
    [InlineData(3, 3)]
    [InlineData(500, 30)]
    public void IconsArriveInTurnUpToTheLimit(long amount, int icons)
    {
        // Default tuning replaces the shipped one, so that the times expected below do not depend
        // on it.
        CoinEffect._config.itemFxData.fxData = new FxEffectData();
        // Loading is finished before the clock is read and so does not count as flight time.
        _host.Finish(CoinEffect.Initialize());
        double start = Time.Now;

        _host.Finish(CoinEffect.Play(Vector2.Zero, amount));

        Assert.Equal(Enumerable.Range(1, icons).Select(count => (float)count / icons), _coins.Shares);
        // The icons land a tenth of a second apart, at 1.05, 1.15, 1.25 and so on; the tolerance
        // allows for whole frames.
        Assert.All(_coins.Times, (time, i) => Assert.Equal(1 + (2 * i + 1) * 0.05, time - start, 0.02));
        // A flight ends once however many icons it has, and a negative amount reports no ending at
        // all.
        Assert.Equal((Math.Sign(icons), false), (_coins.Endings, CoinEffect.IsPlaying));
        Assert.Empty(CoinEffect.Node.Children);
    }

    [Fact]
    public void KindsFollowHalfASecondApartAndAnUnknownOneTakesNoTime()
    {
        _player.Switch(true);
        // An unknown kind that took its turn would put a whole second between hints and freeze.
        Manager.RequestMultipleFlyingFx([new("hints", 1, default), new("unknown", 1, default), new("freeze", 1, default)]);
        _player.Switch(false);
        // Requested while the player is switched off, so no coin may arrive, even later.
        Manager.RequestFlyingFx(new("coins", 1, default));

        _host.Run(3);

        Assert.Equal((2, 0), (_others.Endings, _coins.Endings));
        Assert.Equal(0.5, _others.Times[1] - _others.Times[0], 0.02);
    }

    [Fact]
    public void EveryShippedEffectFliesItsIcon()
    {
        foreach (var effect in _player._flyingItemFxs)
        {
            Assert.True(effect._config.itemFxData.fxData is var tuning && tuning.Duration > tuning.Delay);
            // All effects are started without waiting, and so fly side by side within the three
            // seconds.
            effect.Play().Forget();
        }

        _host.Run(3);

        Assert.Equal(_player._flyingItemFxs.Count, _coins.Endings + _others.Endings);
        Assert.Empty(_host.Errors);
    }

    [Fact]
    public void AFailedLoadIsLoggedAndTheNextPlayTriesAgain()
    {
        // No template has this path yet. The failure must not be remembered, or the second play
        // would fail although the template exists by then.
        CoinEffect._config.itemFxData.templatePath = "late";
        _host.Finish(CoinEffect.Play());
        Assert.NotEmpty(_host.Errors);

        AssetStore.AddTemplate("late", () => new Node("icon").Add(new SpriteRenderer()));
        _host.Finish(CoinEffect.Play());

        Assert.Equal(1, _coins.Endings);
    }

    [Fact]
    public void DestroyingThePlayerEndsItsFlightsQuietly()
    {
        Manager.RequestMultipleFlyingFx([new("coins", 9, default), new("hints", 1, default), new("freeze", 1, default)]);
        // Stops before any icon lands: coins and hints have had their turn, while freeze, due
        // after a full second, is still waiting.
        _host.Run(0.8);

        _player.Node.DestroyNow();
        // A request made after the destruction must not reach the dead player or raise an error.
        Manager.RequestFlyingFx(new("coins", 1, default));
        _host.Run(3);

        Assert.Empty(_coins.Shares.Concat(_others.Shares));
        Assert.Empty(_host.Errors);
    }

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// Shares and Times grow together, so the same index in both means the same landing.
    /// </summary>
    private sealed class Receiver : Component, IFlyingItemReceiver
    {
        public List<float> Shares { get; } = [];

        public List<double> Times { get; } = [];

        public int Endings { get; private set; }

        public Node GetTargetTransform() => Node;

        public void OnItemReached(float percent)
        {
            Shares.Add(percent);
            Times.Add(Time.Now);
        }

        public void OnAllItemsReached() => Endings++;
    }
}
