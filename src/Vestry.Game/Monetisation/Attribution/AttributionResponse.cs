namespace Vestry.Game.Monetisation.Attribution;

public sealed class AttributionResponse(int statusCode) : EventArgs
{
    /// <summary>An HTTP status, or 0 for no answer.</summary>
    public int StatusCode => statusCode;

    public bool IsSuccess => statusCode is >= 200 and < 300;
}
