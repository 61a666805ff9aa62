namespace Vestry.Desktop;

/// <summary>Joins the game to the services around it.</summary>
internal sealed class GameRun(LaunchOptions options) : IRun
{
    public WorldSetup Complete(WorldSetup setup) =>
        setup with { Scenes = [DemonstrationScene.Definition], IsDevelopment = options.IsAdmin };

    public void Dispose() { }
}
