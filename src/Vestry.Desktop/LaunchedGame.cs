using Vestry.Game.Rooms.Play;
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
        StartScene = options.PlaysMap ? GameScenes.Debug.Name : options.StartScene,
        IsDevelopment = options.IsAdmin,
        Prepare = Prepare(new StandInServices().With(_server.Connect()).Install),
    };

    private Action Prepare(Action installServices) => () =>
    {
        installServices();
        if (options.PlaysMap)
            SaveLoadManagerGame.LoadPath = MapPath(options.MapName);
    };

    /// <summary>A name of the maps folder, a file's path, or the first map of the folder.</summary>
    private static string MapPath(string? name)
    {
        if (name is not null && File.Exists(name))
            return Path.GetFullPath(name);
        if (name is not null)
            return SaveLoadManagerGame.GetSavePath(name);
        string folder = Path.GetDirectoryName(SaveLoadManagerGame.GetSavePath("map"))!;
        return Directory.Exists(folder) && Directory.GetFiles(folder, "*.json").Order(StringComparer.Ordinal).FirstOrDefault() is { } first
            ? first
            : SaveLoadManagerGame.GetSavePath("demo");
    }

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
