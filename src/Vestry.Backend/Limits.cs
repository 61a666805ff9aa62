namespace Vestry.Backend;

/// <summary>
/// What the server takes from one client. Any local process may log in, and the server runs inside the game, so whatever
/// it keeps or holds in memory is bounded. Each limit lies far above what the game itself sends; past one a request is
/// answered 413 and nothing of it is kept.
/// </summary>
public static class Limits
{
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
    /// Any file of the database. The limits above keep it to some hundreds of megabytes at worst; a file larger still did not
    /// come from this server, and is set aside as a damaged one is.
    /// </summary>
    public const long DatabaseFileBytes = 2L << 30;
}
