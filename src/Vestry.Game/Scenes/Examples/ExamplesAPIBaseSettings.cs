using Vestry.Game.Player.Backend;

namespace Vestry.Game.Scenes.Examples;

/// <summary>The example scenes talk to the staging backend, which here is the local one, for reports too.</summary>
public sealed class ExamplesAPIBaseSettings : IAPIBaseSettings
{
    private static APISettings Local => PerRun.Get<APISettings>() ?? new APISettings();

    public string BackendUrl => Local.BackendUrl;

    public string BugTrackerUrl => Local.BackendUrl;

    public string BugTrackerCredential => Local.BugTrackerCredential;

    public int TimeoutSeconds => Local.TimeoutSeconds;
}
