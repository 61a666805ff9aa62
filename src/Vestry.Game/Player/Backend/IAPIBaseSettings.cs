namespace Vestry.Game.Player.Backend;

public interface IAPIBaseSettings
{
    /// <summary>Without a trailing slash.</summary>
    string BackendUrl { get; }

    string BugTrackerUrl { get; }

    /// <summary>"user:password". It belongs to an installation and never appears in code or in a log.</summary>
    string BugTrackerCredential { get; }

    /// <summary>A request that is still unanswered after this long counts as having no answer.</summary>
    int TimeoutSeconds { get; }
}
