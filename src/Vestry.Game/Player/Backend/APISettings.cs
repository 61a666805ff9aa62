namespace Vestry.Game.Player.Backend;

/// <summary>Which servers the game talks to. While no backend is named, the launcher starts the local one.</summary>
public sealed class APISettings : IAPIBaseSettings
{
    public const int DefaultTimeoutSeconds = 30;

    // Part of the file's format, but the game reads the second pair of addresses on every platform.
    [Stored] internal string _backendUrl = "";
    [Stored] internal string _bugTrackerUrl = "";

    [Stored] internal string _backendUrlAndroid = "";
    [Stored] internal string _bugTrackerUrlAndroid = "";
    [Stored] internal string _bugTrackerCredential = "";
    [Stored] internal int _timeoutSeconds = DefaultTimeoutSeconds;

    public string BackendUrl => _backendUrlAndroid;

    public string BugTrackerUrl => _bugTrackerUrlAndroid;

    public string BugTrackerCredential => _bugTrackerCredential;

    public int TimeoutSeconds => _timeoutSeconds;

    public bool NamesServer => BackendUrl != "";

    /// <summary>Makes one server both the backend and the bug tracker.</summary>
    public APISettings PointAt(string url, string bugTrackerCredential)
    {
        _backendUrlAndroid = _bugTrackerUrlAndroid = url;
        _bugTrackerCredential = bugTrackerCredential;
        return this;
    }
}
