using Vestry.Desktop.Window;

namespace Vestry.Desktop;

/// <summary>What the launcher starts. It is made before the window opens, and disposed after the world has quit.</summary>
public interface IRun : IDisposable
{
    /// <summary>Adds the scenes and their services to a setup that already has its data folder, platform and log.</summary>
    WorldSetup Complete(WorldSetup setup);

    /// <summary>The window and its world stand, and the first frame is still to come.</summary>
    void Opened(WindowHost host)
    {
    }
}
