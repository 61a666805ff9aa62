namespace Vestry.Game.Monetisation.Telemetry.Upload;

/// <summary>The outcome of one upload. The status is 0 when no answer came.</summary>
public readonly record struct LogResponse(bool success, long statusCode)
{
    /// <summary>The server's answer to a record that is larger than it takes, or than the player may keep there.</summary>
    public const long TooLarge = 413;

    public bool IsBadRequest => statusCode == 400;

    /// <summary>Sent again, the record would be refused again: it is dropped.</summary>
    public bool IsRefusedForGood => IsBadRequest || statusCode == TooLarge;
}
