namespace Vestry.Game.Player.Backend;

/// <summary>The staging server, for a composition that has no settings file.</summary>
public sealed class APIBaseSettings : IAPIBaseSettings
{
    public string BackendUrl => "https://staging.vestry.invalid";

    public string BugTrackerUrl => BackendUrl;

    public string BugTrackerCredential => "";

    public int TimeoutSeconds => APISettings.DefaultTimeoutSeconds;
}
