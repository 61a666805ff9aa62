/*
 * Starts a GameServer when constructed, then completes the world setup with the demonstration
 * scene and that server's API settings.
 */
namespace Vestry.Desktop;

/// <summary>Joins the game to the services around it.</summary>
internal sealed class GameRun(LaunchOptions options) : IRun
{
    private readonly GameServer _server = new(options.DataFolder, ContentFolder.Shipped, TimeProvider.System);

    public WorldSetup Complete(WorldSetup setup)
    {
        // Waits for a local backend to start; a StorageException from a failed start leaves here.
        var apiSettings = _server.Connect();
        return setup with
        {
            Scenes = [DemonstrationScene.Definition],
            IsDevelopment = options.IsAdmin,
            Prepare = () => PerRun.Set(apiSettings),
        };
    }

    public void Dispose() => _server.Dispose();
}
