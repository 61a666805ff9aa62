namespace Vestry.Backend;

/// <summary>
/// What the server takes from one client. Any local process may log in, and the server runs inside the game, so whatever
/// it keeps or holds in memory is bounded. Each limit lies far above what the game itself sends; past one a request is
/// answered 413 and nothing of it is kept.
/// </summary>
public static class Limits
{
    /// <summary>Connections open at once. The game itself keeps a few.</summary>
    public const int Connections = 256;

    /// <summary>
    /// How long a connection may stay open without a request, or with one whose head has not all come. While a crowd that
    /// asks nothing holds every place, the game's own requests are refused, and a start's login shows the player that it
    /// tries again: the places come free within the login's first wait, before it says to check the network.
    /// </summary>
    public static readonly TimeSpan IdleTime = TimeSpan.FromSeconds(2);

    /// <summary>A login, a claim and any other small request, in bytes of its body.</summary>
    public const int RequestBytes = 64 << 10;

    /// <summary>One telemetry record, as sent and as stored.</summary>
    public const int RecordBytes = 64 << 10;

    /// <summary>One upload of the profile, as sent and as stored.</summary>
    public const int ProfileBytes = 4 << 20;

    /// <summary>
    /// What one player may keep: the stored profile and the analytics records still in the journal. Only a record is refused
    /// for it, never the profile, so that a flood of records cannot keep the player's progress off the server.
    /// </summary>
    public const int PlayerBytes = 16 << 20;

    /// <summary>
    /// What the database may hold in all, across players, in bytes of the pages in use. Past it the oldest telemetry records
    /// make way, and when they are gone new players and larger profiles are refused; no one already kept loses anything, and
    /// a database is never set aside for its size.
    /// </summary>
    public const long DatabaseBytes = 1L << 30;
}
