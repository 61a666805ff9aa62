using Vestry.Game.Scenes;
using Vestry.StandIns;

namespace Vestry.Desktop;

/// <summary>Joins the game to the services around it. The backend starts while the window opens.</summary>
internal sealed class LaunchedGame(LaunchOptions options) : IRun
{
    private readonly GameServer _server = Serve(options);

    public WorldSetup Complete(WorldSetup setup) => setup with
    {
        Scenes = GameScenes.All,
        StartScene = options.StartScene,
        IsDevelopment = options.IsAdmin,
        Prepare = new StandInServices().With(_server.Connect()).Install,
    };

    public void Dispose() => _server.Dispose();

    private static GameServer Serve(LaunchOptions options)
    {
#pragma warning disable RS0030 // The player's own calendar.
        var server = new GameServer(options.DataFolder, ContentFolder.Shipped, TimeProvider.System);
#pragma warning restore RS0030
        server.FollowSettings();
        return server;
    }
}
