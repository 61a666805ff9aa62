using Vestry.Backend;
using Vestry.StandIns;

namespace Vestry.Playtest;

public sealed record GameRunOptions
{
    /// <summary>Null for a first start on an empty data folder.</summary>
    public SavedPlayer? Player { get; init; }

    /// <summary>A makers' run, with the admin panel.</summary>
    public bool IsAdmin { get; init; }

    /// <summary>They then wait for <see cref="AdvertViewing.CloseAdvert"/>, as for a player; else they close at once.</summary>
    public bool StopsAtInterstitials { get; init; }

    public string? StartScene { get; init; }

    /// <summary>Each component that starts is held to what its layout must set; off where a player's run is timed.</summary>
    public bool ChecksLayouts { get; init; } = true;

    public int Seed { get; init; }

    /// <summary>How far past the headless host's first day the calendar stands when the game first starts.</summary>
    public TimeSpan StartsLater { get; init; }

    /// <summary>How far the server's clock stands ahead of the game's, or behind where negative.</summary>
    public TimeSpan ServerClockOffset { get; init; }

    /// <summary>What the local backend may hold in all, across players.</summary>
    public long ServerDatabaseBytes { get; init; } = Limits.DatabaseBytes;

    /// <summary>How long the game waits for an answer of its server; the game's own setting when null.</summary>
    public int? ServerTimeoutSeconds { get; init; }

    /// <summary>
    /// Where the game keeps its data, with the backend's beneath it as the launcher has them, and leaves them afterwards.
    /// Null for folders of their own that are deleted.
    /// </summary>
    public string? DataFolder { get; init; }

    /// <summary>Runs at every start, before the first scene is built: the place to make a service misbehave.</summary>
    public Action<StandInServices, LocalBackend>? Prepare { get; init; }
}
