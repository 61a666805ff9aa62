using Vestry.Game.Editor.Maps;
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

        // Makers hear at once of a layout that left a reference unset; a player's run does not pay for looking.
        ChecksLayouts = options.IsAdmin || options.PlaysMap || options.StartScene is not null,
        Prepare = Prepare(new StandInServices().With(_server.Connect()).Install),
    };

    private Action Prepare(Action installServices) => () =>
    {
        installServices();
        if (options.PlaysMap)
            SaveLoadManagerGame.LoadPath = MapPath(options.MapName, MakersMaps.Prepare(options.DataFolder, ContentFolder.Shipped));
    };

    /// <summary>A name of the makers' maps folder, a file's path, or else the demo map, or the first map of the folder.</summary>
    private static string MapPath(string? name, string folder)
    {
        if (name is not null && File.Exists(name))
            return Path.GetFullPath(name);
        if (name is not null)
            return Path.Combine(folder, Path.GetFileName(name) + ".json");
        string demo = Path.Combine(folder, MakersMaps.DemoMap + ".json");
        if (File.Exists(demo))
            return demo;
        return Directory.GetFiles(folder, "*.json").Order(StringComparer.Ordinal).FirstOrDefault()
            ?? Path.Combine(folder, "demo.json");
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
