namespace Vestry.Backend;

public sealed record BackendOptions
{
    /// <summary>Where the database lives; made when it is missing.</summary>
    public required string Folder { get; init; }

    /// <summary>The JSON object that the configuration request is answered with: advert cases and shop packs.</summary>
    public required string Configuration { get; init; }

#pragma warning disable RS0030 // The real calendar, unless the tests give theirs.
    public TimeProvider Clock { get; init; } = TimeProvider.System;
#pragma warning restore RS0030

    /// <summary>0 takes any free port.</summary>
    public int Port { get; init; }

    /// <summary>Drops every connection, as if no server ran, until the faults are cleared.</summary>
    public bool Off { get; init; }

    public bool RefuseVersion { get; init; }

    /// <summary>Left for every player who logs in with no reward waiting.</summary>
    public IReadOnlyList<Gift> SeedRewards { get; init; } = [];

    /// <summary>How long a connection may stay open without a request.</summary>
    public TimeSpan IdleTime { get; init; } = Limits.IdleTime;

    /// <summary>What the database may hold in all, across players.</summary>
    public long DatabaseBytes { get; init; } = Limits.DatabaseBytes;

    /// <summary>How many of its newest records each telemetry journal keeps.</summary>
    public int JournalLength { get; init; } = 2000;
}
