namespace Vestry.Game.Monetisation.Telemetry.Upload;

/// <summary>The outcome of one upload. The status is 0 when no answer came.</summary>
public readonly record struct LogResponse(bool success, long statusCode)
{
    public bool IsBadRequest => statusCode == 400;
}
