using Vestry.Backend;
using Vestry.Desktop;
using Vestry.Engine.Headless;
using Vestry.Game.Player.Consent;
using Vestry.Game.Player.Profile;
using Vestry.Game.Player.Startup;
using Vestry.Game.Scenes;
using Vestry.StandIns;
using Vestry.StandIns.Consent;

namespace Vestry.Playtest;

/// <summary>
/// The whole game in the headless host, with its stand-ins and a real local backend, on a data folder that is deleted
/// afterwards. As with <see cref="HeadlessHost"/>, make it inside the test that uses it.
/// </summary>
public sealed class GameRun : IDisposable
{
    private readonly DirectoryInfo? _serverFolder;
    private readonly GameRunOptions _options;
    private GameServer _server = null!;
    private bool _hasRunBefore;

    /// <summary>Builds the first scene and steps no frame; <see cref="Open"/> goes on to the first screen.</summary>
    public GameRun(GameRunOptions? options = null)
    {
        _options = options ?? new GameRunOptions();
        if (_options.DataFolder is null)
            _serverFolder = Directory.CreateTempSubdirectory("vestry-server-");
        Host = new HeadlessHost(setup =>
        {
            // Before anything reads the calendar: a game that first read another day would take it for a clock put right.
            ((SteppedClock)setup.Clock).Advance(_options.StartsLater);
            ServerClock = new OffsetClock(setup.Clock) { Offset = _options.ServerClockOffset };
            _server = new GameServer(
                _options.DataFolder ?? _serverFolder!.FullName, ContentFolder.Shipped, ServerClock, _options.ServerDatabaseBytes);
            WallClock = new OffsetClock(setup.Clock);
            return setup with
            {
                // As the window's: the wall clock as each run begins, carried on by the stepped one.
                Clock = WallClock,
                Elapsed = setup.Clock,
                DataFolder = _options.DataFolder ?? setup.DataFolder,
                Scenes = GameScenes.All,
                StartScene = _options.StartScene,
                Seed = _options.Seed,
                IsDevelopment = _options.IsAdmin,
                ChecksLayouts = _options.ChecksLayouts,
                Prepare = Prepare,
            };
        });
        Robot = new Robot(Host);
    }

    public HeadlessHost Host { get; }

    public Robot Robot { get; }

    /// <summary>It stays up, with all that it has stored, across a restart.</summary>
    public LocalBackend Server => _server.Local!;

    /// <summary>The server's calendar: the game's, moved by as much as its offset says, which may change as the run goes.</summary>
    public OffsetClock ServerClock { get; private set; } = null!;

    /// <summary>The machine's wall clock, which a run reads as it begins: move it to set the clock while the game runs.</summary>
    public OffsetClock WallClock { get; private set; } = null!;

    /// <summary>Made anew at each restart.</summary>
    public StandInServices StandIns { get; private set; } = null!;

    /// <summary>Ask each time: a login's merge or a restart replaces it.</summary>
    public UserClientData Profile => UserManager.Instance.User.clientData;

    /// <summary>The loading view is gone, and the first screen shows.</summary>
    public bool IsOpen => Loader.Instance is { View.Node.IsActive: false };

    /// <param name="player">Null for a first start, which opens on the first level.</param>
    public static GameRun Start(SavedPlayer? player = null) => Start(new GameRunOptions { Player = player });

    public static GameRun Start(GameRunOptions options)
    {
        var game = new GameRun(options);
        try
        {
            game.Open();
            return game;
        }
        catch
        {
            game.Dispose();
            throw;
        }
    }

    /// <summary>Plays through start-up to the first screen, accepting whatever is asked on the way.</summary>
    public void Open() => AcceptConsentUntil(() => IsOpen);

    /// <exception cref="TimeoutException">Start-up did not get that far.</exception>
    public void AcceptConsentUntil(Func<bool> isThere)
    {
        while (true)
        {
            Host.RunUntil(() => isThere() || ConsentButton() is not null, what: "start-up");
            if (isThere())
                return;
            var button = ConsentButton()!;
            Robot.Tap(button);
            Host.RunUntil(() => button.IsDestroyed);
        }
    }

    /// <summary>Closes the game as the window's button does, starts it again on the same data, and opens it.</summary>
    public void Restart(Action? whileClosed = null)
    {
        Host.Restart(whileClosed);
        Open();
    }

    /// <summary>Ends the game as a killed process ends, between two frames, starts it again on the same data, and opens it.</summary>
    public void Kill(Action? whileDead = null)
    {
        Host.Kill(whileDead);
        Open();
    }

    public void Dispose()
    {
        Host.Dispose();
        _server.Dispose();
        _serverFolder?.Delete(recursive: true);
    }

    internal static Node? ConsentButton() =>
        SceneTree.Find<GDPRWindowController>()?._acceptButton.Node
        ?? SceneTree.Current.Root.Child(nameof(ConsentBanner))?.Subtree().Find(node => node.Name == ConsentBanner.Allow);

    private void Prepare()
    {
        if (!_hasRunBefore)
            _options.Player?.Store();
        _hasRunBefore = true;

        StandIns = new StandInServices();
        StandIns.Ads.Interstitials.ClosesItself = !_options.StopsAtInterstitials;
        var server = _server.Connect();
        server._timeoutSeconds = _options.ServerTimeoutSeconds ?? server._timeoutSeconds;
        StandIns.With(server).Install();
        _options.Prepare?.Invoke(StandIns, Server);
    }
}
