namespace Vestry.Game.Monetisation.Telemetry.Upload;

/// <summary>
/// The content of one queue file. It has no parameterless constructor on purpose: read from JSON without a version, it
/// then has version 0, so that an old file with a single record on its one line is not taken for an empty queue.
/// </summary>
public sealed class StoredLogs(params IEnumerable<string> records)
{
    public const int CurrentVersion = 2;

    /// <summary>Oldest first; each is the JSON text of one record.</summary>
    public List<string> logs = [.. records];

    public int version = CurrentVersion;
}
