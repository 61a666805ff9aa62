using Vestry.Desktop;

namespace Vestry.Playtest.Probe;

/// <summary>The window host without the game: for trying it on a new machine, and for the tests of the real window.</summary>
internal sealed class ProbeCommand : ICommand, IRun
{
    public string Name => "probe";

    public string Arguments => "[--ignore-focus]";

    public string Summary => "opens a test card that prints what the window reports";

    public int Run(string[] arguments) => LaunchOptions.Parse(arguments) is { } options
        ? Launcher.Run(options with { DataFolder = Path.Combine(options.DataFolder, "Probe") }, () => this)
        : 2;

    public WorldSetup Complete(WorldSetup setup) => setup with
    {
        Scenes = [TestCard.Scene("Portrait", SceneDefinition.Portrait), TestCard.Scene("Landscape", SceneDefinition.Landscape)],
    };

    public void Dispose() { }
}
