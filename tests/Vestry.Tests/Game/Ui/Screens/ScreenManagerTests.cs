/*
 * Drives ScreenManager through loading, switching, restarting and failing, with a DialogStage
 * supplying the host and the dialogs. The constructor registers a template for each screen, adds
 * the loaders and records the manager's events in a list that the tests compare in order. GoTo
 * takes the long way, from loader view to preload to start, while SwitchTo is tested as the single
 * call that also carries startup data. The first screen to load raises only the "first" event, and
 * later ones only "changed".
 */
using Vestry.Engine.Assets;
using Vestry.Game.Monetisation.Telemetry;
using Vestry.Game.Ui.Screens;
using Vestry.Tests.Game.Ui.Dialogs;

namespace Vestry.Tests.Game.Ui.Screens;

public sealed class ScreenManagerTests : IDisposable
{
    private const string GameKey = "Game";

    /// <summary>
    /// Built by its initializer, before the constructor body, which needs ScreenManager.Instance to
    /// exist.
    /// </summary>
    private readonly DialogStage _stage = new();
    private readonly ScreenManager _screens;
    private readonly List<string> _events = [];

    public ScreenManagerTests()
    {
        AssetStore.AddTemplate(MainScreenLoader.ScreenKey, BuildScreen);
        AssetStore.AddTemplate(GameKey, BuildScreen);
        _screens = ScreenManager.Instance!.Add<MainScreenLoader>(ScreenName.Main).Add<GameLoader>(ScreenName.Game);
        _screens.OnFirstScreenLoaded += name => _events.Add($"first {name}");
        _screens.OnScreenChanged += name => _events.Add($"changed {name}");
    }

    private static ScreenComponent Current => AddressableScreenManager.Instance.CurrentScreen!;

    public void Dispose() => _stage.Dispose();

    [Fact]
    public void ASwitchReplacesTheScreenClosesItsDialogsAndLeavesTheOverlayOnlyToTheGame()
    {
        Assert.Equal(("none", false), (TelemetryContext.Screen, ScreenManager.IsLoadingCompleted));
        GoTo(ScreenName.Main);
        Assert.Equal((MainScreenLoader.ScreenKey, true), (TelemetryContext.Screen, ScreenManager.IsLoadingCompleted));
        var main = Current;
        _screens.HideScreenLoader();
        _stage.Queue("old");
        // A dialog queued by a listener belongs to the new screen: it must survive the switch that
        // closes "old".
        _screens.OnScreenChanged += name => _stage.Queue($"for {name}");

        GoTo(ScreenName.Game);
        _stage.Settle();
        // GoTo shows the loader view on each call. After a switch to the game it stays up, after
        // one to the main screen it is gone.
        Assert.True(main.IsDestroyed && _screens.IsInCoreGame && _screens.ScreenLoaderView.IsActive);
        Assert.Equal(("for Game", "for Game"), (_stage.InView, TelemetryContext.Dialog));

        GoTo(ScreenName.Main);
        Assert.False(_screens.IsInCoreGame || _screens.ScreenLoaderView.IsActive);
        Assert.Equal(["first Main", "changed Game", "changed Main"], _events);
    }

    [Fact]
    public void TheRunningScreenRestartsOnlyAfterAReset()
    {
        GoTo(ScreenName.Game);
        var first = Current;
        // The reset is what lets the running screen be preloaded again; without it, the same
        // request throws, as the last assert shows for the main screen.
        _screens.GetLoader(ScreenName.Game).Reset();
        _screens.Preload(ScreenName.Game);
        // Until the preload is started, another preload is refused with the name of the pending
        // screen, and so is a reset.
        Assert.Equal("Game scene Game is already preloading", MessageOf(() => _screens.Preload(ScreenName.Main)));
        Assert.Equal("Can't reset while loading", MessageOf(_screens.GetLoader(ScreenName.Game).Reset));
        _stage.Host.Finish(_screens.StartScreen(ScreenName.Game));
        Assert.NotSame(first, Current);

        GoTo(ScreenName.Main);
        Assert.Equal("Can't start twice", MessageOf(() => GoTo(ScreenName.Main)));
    }

    [Theory]
    [InlineData(true, true)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void AScreenThatFailsLeavesThePlayerOnTheOldOneFreeToTryAgain(bool failsToLoad, bool awaitsTheLoad)
    {
        GoTo(ScreenName.Main);
        var main = Current;
        // The outer function fetches the template and the inner one builds the screen, so
        // failsToLoad picks whether the load or the later build throws.
        AssetStore.Add<Template<ScreenComponent>>(
            GameKey, () => failsToLoad ? throw new IOException() : () => throw new IOException());

        Assert.ThrowsAny<Exception>(() => GoTo(ScreenName.Game, awaitsTheLoad));
        Assert.Same(main, Current);
        // The loader view that GoTo put up must not be left covering the old screen, or the player
        // could not tap to try again.
        Assert.True(main._canvas!.TakesHits && _stage.TapReachesScreen());

        AssetStore.AddTemplate(GameKey, BuildScreen);
        GoTo(ScreenName.Game);
        // The failed attempt leaves no event behind.
        Assert.Equal(["first Main", "changed Game"], _events);
    }

    [Fact]
    public void ASwitchHandsTheRecordToTheNewScreenAndMakesTheOneThatIsUpAnew()
    {
        AssetStore.AddTemplate(GameKey, () => new RectNode("Screen", new Canvas(), new Recorder()).Add(new ScreenComponent()));
        GoTo(ScreenName.Main);

        _stage.Host.Finish(_screens.SwitchTo(ScreenName.Game, "first"));
        var first = Current.Node.Get<Recorder>()!;
        // The game is already up here, yet SwitchTo needs no reset: it destroys the first
        // instance, builds another and raises "changed Game" a second time.
        _stage.Host.Finish(_screens.SwitchTo(ScreenName.Game, "again"));
        var again = Current.Node.Get<Recorder>()!;
        Assert.True(first.IsDestroyed && _screens.IsInCoreGame);
        Assert.Equal(("first", "again"), (first.Record, again.Record));

        _stage.Host.Finish(_screens.SwitchTo(ScreenName.Main));
        Assert.False(_screens.IsInCoreGame || _screens.ScreenLoaderView.IsActive);
        Assert.Equal(["first Main", "changed Game", "changed Game", "changed Main"], _events);
    }

    [Fact]
    public void ATapHidesTheSpinnerOnlyIfAllItsOwnersAgree()
    {
        object[] owners = [new(), new()];
        _screens.SubscribeSpinnerHiddenByTap(() => _events.Add("hidden"));
        Array.ForEach(owners, _screens.ShowSpinner);
        foreach (object owner in owners)
        {
            Assert.Empty(_events);
            _screens.SetSpinnerHideOnTap(true, owner);
            // This tap is also the one that may hide the spinner. Even after the second owner has
            // agreed, the spinner takes the tap itself, so it doesn't reach the screen; only the
            // next one does.
            Assert.False(_stage.TapReachesScreen());
        }

        Assert.Equal(["hidden"], _events);
        Assert.True(_stage.TapReachesScreen());
    }

    private static ScreenComponent BuildScreen() => new RectNode("Screen", new Canvas()).Add(new ScreenComponent());

    /// <summary>
    /// Assert.Throws wants exactly this exception type, so a derived one fails the test.
    /// </summary>
    private static string MessageOf(Action misuse) => Assert.Throws<InvalidOperationException>(misuse).Message;

    /// <summary>
    /// Without awaitsTheLoad, StartScreen is called straight after Preload and has to cope with a
    /// load that may still be running or have failed.
    /// </summary>
    private void GoTo(ScreenName name, bool awaitsTheLoad = true)
    {
        _screens.ShowScreenLoader();
        var loader = _screens.Preload(name);
        if (awaitsTheLoad)
            _stage.Host.Finish(loader.WhenLoaded);
        _stage.Host.Finish(_screens.StartScreen(name));
    }

    /// <summary>
    /// Sits on the screen's own node and keeps the data handed over, so a test can tell which
    /// instance received which record.
    /// </summary>
    private sealed class Recorder : Component, IStartupDataReceiver<string>
    {
        public string? Record { get; private set; }

        public void SetStartupData(string data) => Record = data;
    }

    private sealed class GameLoader : ScreenLoaderBase
    {
        protected override float GetLoadingProgress() => 0;

        protected override Task Load() => AddressableScreenManager.Instance.LoadNextScreenAsync(GameKey);

        protected override void Unload() { }
    }
}
