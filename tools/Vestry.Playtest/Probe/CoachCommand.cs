/*
 * Starts the game through the launcher with its data kept in a "Coached" subfolder, and wraps it
 * so that each scene it sets up is built with a coach component added.
 */
using Vestry.Desktop;

namespace Vestry.Playtest.Probe;

/// <summary>The game as the launcher starts it, with a <see cref="Coach"/> looking on.</summary>
internal sealed class CoachCommand : ICommand
{
    public string Name => "coach";

    public string Arguments => "[--ignore-focus]";

    public string Summary => "opens the game, and at F1 prints the mouse's next step for a script to take";

    public int Run(string[] arguments)
    {
        if (LaunchOptions.Parse(arguments) is not { } asked)
            return 2;
        var options = asked with { DataFolder = Path.Combine(asked.DataFolder, "Coached") };
        return Launcher.Run(options, () => new CoachedGame(new LaunchedGame(options)));
    }

    private sealed class CoachedGame(IRun game) : IRun
    {
        public WorldSetup Complete(WorldSetup setup)
        {
            // The game completes the setup first, because only scenes already listed get wrapped.
            // The coach is created inside the build function, so each build has its own.
            setup = game.Complete(setup);
            return setup with { Scenes = [.. setup.Scenes.Select(scene => scene with { Build = () => scene.Build().With(new Coach()) })] };
        }

        public void Dispose() => game.Dispose();
    }
}
